/*
 * Builds a Recipe from its text in one pass from top to bottom. Parse hands lines that begin with
 * a bar sign to ReadBars and the rest, save blank lines and comments, to ReadStatement, which
 * matches the words of a line by their shape. Both work on the same recipe, the names defined so
 * far and the pattern that is open for bars, so an instance serves for one text only. A
 * FormatException thrown while a line is read passes through Parse, which puts the sound's name
 * and the line number in front of it.
 */
using System.Globalization;

namespace Quorvane.Engine;

/// <summary>Reads a recipe line by line. A name must be defined above the line that uses it.</summary>
internal sealed class RecipeParser(string name)
{
    private const StringSplitOptions Tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;

    private readonly Recipe recipe = new();
    /// <summary>
    /// Voice lines that share a name stack their timbres in one list, so that a single note sounds
    /// them all.
    /// </summary>
    private readonly Dictionary<string, List<Timbre>> instruments = [];
    private readonly Dictionary<string, Pattern> patterns = [];
    /// <summary>
    /// The pattern that bar lines add to. It is null until a pattern line sets it and again after
    /// any other statement, while blank lines and comments leave it open.
    /// </summary>
    private Pattern? openPattern;

    public Recipe Parse(string text)
    {
        // Trimming also removes the carriage return of a Windows line end. Empty lines are kept in
        // the split, so that index + 1 is the true line number.
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            try
            {
                // The list pattern below needs at least one character, so a blank line matches
                // neither branch and is passed over.
                if (line.StartsWith('|'))
                    ReadBars(line);
                else if (line is [not '#', ..])
                    ReadStatement(line.Split(' ', Tidy));
            }
            catch (FormatException fault)
            {
                throw new FormatException($"Sound \"{name}\", line {index + 1}: {fault.Message}", fault);
            }
        }

        // Without a stated length the sections give the duration, so a recipe made of layers alone
        // must have a length line.
        return recipe.Seconds > 0 ? recipe : throw new FormatException($"Sound \"{name}\" has no length and no section.");
    }

    private void ReadStatement(string[] words)
    {
        // Closed before the match, so that bars below a tempo line, say, are refused instead of
        // joining the pattern above it.
        openPattern = null;
        switch (words)
        {
            // These patterns fix the number of words too: "tempo" with no value, or with two,
            // falls through to the default. A repeated statement overwrites the earlier value.
            case ["length", var seconds]: recipe.Length = Number(seconds); break;
            case ["peak", var decibels]: recipe.Peak = Number(decibels); break;
            case ["tempo", var beatsPerMinute]: recipe.Tempo = Number(beatsPerMinute); break;
            case ["swing", var share]: recipe.Swing = Number(share); break;
            case ["loop"]: recipe.Loops = true; break;
            case ["layer", var wave, .. var settings]: recipe.Layers.Add(ReadTimbre(wave, settings)); break;
            case ["voice", var voice, var wave, .. var settings]:
                // TryAdd leaves an existing list alone, so a second line for the same voice adds
                // to it.
                instruments.TryAdd(voice, []);
                instruments[voice].Add(ReadTimbre(wave, settings));
                break;
            case ["pattern", var pattern, "on", var voice]:
                // The dictionary and openPattern share one object, so the bars read next reach the
                // pattern that sections look up by name.
                openPattern = patterns[pattern] = new Pattern(Known(instruments, voice));
                break;
            // The word after "section" is a label and is not kept: "section verse 8 bars: drums
            // bass" plays two patterns together for eight bars.
            case ["section", _, var bars, "bars:" or "bar:", .. var parts]:
                recipe.Sections.Add(new((int)Number(bars), [.. parts.Select(Playable)]));
                break;
            default: throw new FormatException($"\"{string.Join(' ', words)}\" is not a statement.");
        }
    }

    private void ReadBars(string line)
    {
        // One line can hold several bars: "|a b|c|" adds a bar of two words and then a bar of one,
        // as Tidy drops the empty pieces at the ends.
        foreach (string bar in line.Split('|', Tidy))
            (openPattern ?? throw new FormatException("Bars must follow a pattern line.")).AddBar(bar.Split(' ', Tidy));
    }

    /// <summary>
    /// Synthesiser.Play steps forward by the pattern's Bars, so a pattern of none would keep it
    /// looping for ever. The check runs as the section line is read, so the bars must stand above
    /// it.
    /// </summary>
    private Pattern Playable(string pattern) =>
        Known(patterns, pattern) is { Bars: > 0 } found ? found : throw new FormatException($"\"{pattern}\" has no bars.");

    private static Timbre ReadTimbre(string wave, string[] settings)
    {
        if (!Enum.TryParse(wave, ignoreCase: true, out Waveform waveform))
            throw new FormatException($"\"{wave}\" is not a waveform.");

        var timbre = new Timbre { Wave = waveform };
        // Settings that are not named keep the defaults of Timbre. Each must split into exactly a
        // key and a value, so "gain" and "gain=1=2" both end in the default case.
        foreach (string setting in settings)
        {
            switch (setting.Split('='))
            {
                case ["pitch", var value]: timbre.Pitch = Sweep.Parse(value); break;
                case ["glide", var value]: timbre.GlideTime = Number(value); break;
                case ["ratio", var value]: timbre.Ratio = Number(value); break;
                case ["vibrato", var value]: timbre.Vibrato = Number(value); break;
                case ["tremolo", var value]: timbre.Tremolo = Number(value); break;
                case ["rate", var value]: timbre.Rate = Number(value); break;
                case ["attack", var value]: timbre.Attack = Number(value); break;
                case ["decay", var value]: timbre.Decay = Number(value); break;
                case ["sustain", var value]: timbre.Sustain = Number(value); break;
                case ["release", var value]: timbre.Release = Number(value); break;
                case ["hold", var value]: timbre.Hold = Number(value); break;
                case ["low", var value]: timbre.LowPass = Sweep.Parse(value); break;
                case ["high", var value]: timbre.HighPass = Sweep.Parse(value); break;
                case ["band", var value]: timbre.BandPass = Sweep.Parse(value); break;
                case ["q", var value]: timbre.Resonance = Number(value); break;
                case ["sweep", var value]: timbre.SweepTime = Number(value); break;
                case ["drive", var value]: timbre.Drive = Number(value); break;
                case ["gain", var value]: timbre.Gain = Number(value); break;
                case ["pan", var value]: timbre.Pan = Number(value); break;
                case ["room", var value]: timbre.Room = Number(value); break;
                case ["echo", var value]: timbre.Echo = Number(value); break;
                // Replaces the single start at 0: "at=0,0.5" sounds the timbre twice, half a
                // second apart.
                case ["at", var value]: timbre.Starts = [.. value.Split(',').Select(Number)]; break;
                default: throw new FormatException($"\"{setting}\" is not a setting.");
            }
        }

        return timbre;
    }

    private static T Known<T>(Dictionary<string, T> defined, string key) =>
        defined.TryGetValue(key, out T? value) ? value : throw new FormatException($"\"{key}\" is not defined above.");

    /// <summary>
    /// The invariant culture reads "0.5" alike on every machine. This style allows no thousands
    /// separator, so "1,5" throws instead of being read as 15.
    /// </summary>
    private static float Number(string text) => float.Parse(text, NumberStyles.Float, CultureInfo.InvariantCulture);
}
