/*
 * Mixes a whole Recipe into one array in which left and right samples alternate. Render sends the
 * layers, and through Play the notes of each section, to Sound, which takes a rendered note from
 * the cache or from NoteRenderer and has Add lay it into the mix and the sends. Room and echo
 * follow once their sends are complete, and Master comes last because it scales by the loudest
 * sample of the finished mix. The buffers belong to one rendering, so the static Render makes a
 * new instance each time.
 */
namespace Quorvane.Engine;

/// <summary>Turns a recipe into interleaved stereo samples. It needs no running game, and always gives the same result.</summary>
public sealed class Synthesiser
{
    private const int FadeOutFrames = Mixer.SampleRate / 50;

    private readonly Recipe recipe;
    private readonly int frames;
    private readonly float[] mix;
    /// <summary>
    /// The fixed seed makes repeated renderings alike. One generator serves note after note, so a
    /// change in their order can change the result.
    /// </summary>
    private readonly Random noise = new(1);

    /// <summary>Music repeats itself, so most notes are rendered once and copied many times.</summary>
    private readonly Dictionary<(Timbre, float?, float), float[]> rendered = [];

    /// <summary>
    /// The sends have one channel and are made on first use, so an effect that no timbre asks for
    /// is skipped.
    /// </summary>
    private float[]? roomSend;
    private float[]? echoSend;

    private Synthesiser(Recipe recipe)
    {
        this.recipe = recipe;
        frames = ToFrames(recipe.Seconds);
        mix = new float[frames * Mixer.Channels];
    }

    public static float[] Render(Recipe recipe) => new Synthesiser(recipe).Render();

    private static int ToFrames(double seconds) => (int)Math.Round(seconds * Mixer.SampleRate);

    private float[] Render()
    {
        foreach (Timbre layer in recipe.Layers)
            Sound(layer, start: 0, hertz: null, hold: null, strength: 1);

        int bar = 0;
        foreach (Recipe.Section section in recipe.Sections)
        {
            foreach (Pattern pattern in section.Patterns)
                Play(pattern, bar, bar + section.Bars);
            bar += section.Bars;
        }

        if (roomSend is not null)
            Ambience.AddRoom(mix, roomSend, recipe.Loops);
        // The delay handed over is one beat in frames, which is half a second at a tempo of 120.
        if (echoSend is not null)
            Ambience.AddEcho(mix, echoSend, ToFrames(recipe.BarSeconds / Recipe.BeatsPerBar), recipe.Loops);
        Master();
        return mix;
    }

    private void Play(Pattern pattern, int firstBar, int endBar)
    {
        // A pattern of 2 bars in a section of 5 starts at bars 0, 2 and 4 of it, and its last pass
        // is cut after one bar.
        for (int bar = firstBar; bar < endBar; bar += pattern.Bars)
        {
            // TakeWhile stops at the first note beyond the section, so it relies on the notes
            // being in order of Start.
            foreach (Pattern.Note note in pattern.Notes.TakeWhile(note => bar + note.Start < endBar))
            {
                double start = Swung(bar + note.Start);
                // Both ends are swung, so a note's length follows the shuffle. Rounding to
                // milliseconds lets lengths that differ only by floating-point error share a cache
                // entry. An unpitched note leaves the hold to its timbre.
                float? hold = note.Hertz is null ? null : (float)Math.Round(Swung(bar + note.Start + note.Length) - start, 3);
                foreach (Timbre timbre in pattern.Instrument)
                    Sound(timbre, start, note.Hertz, hold, note.Strength);
            }
        }
    }

    /// <summary>Seconds from bars, with the first half of every beat stretched and the second squeezed.</summary>
    private double Swung(double bars)
    {
        double beats = bars * Recipe.BeatsPerBar;
        double within = beats % 1;
        // The shift is zero on the beat and greatest halfway: with a swing of 0.67, 0.5 of a beat
        // moves to 0.67 and 0.25 to 0.335.
        double late = (recipe.Swing - 0.5) * 2 * Math.Min(within, 1 - within);
        return (beats + late) / Recipe.BeatsPerBar * recipe.BarSeconds;
    }

    private void Sound(Timbre timbre, double start, float? hertz, float? hold, float strength)
    {
        float held = hold ?? timbre.Hold ?? (timbre.Attack + timbre.Decay);
        // Strength is not in the key, as it only scales the copy below. Timbres are compared by
        // reference, so one must not change once it has been rendered.
        if (!rendered.TryGetValue((timbre, hertz, held), out float[]? note))
            note = rendered[(timbre, hertz, held)] = NoteRenderer.Render(timbre, hertz, held, noise);

        float gain = timbre.Gain * strength;
        foreach (float offset in timbre.Starts)
        {
            int first = ToFrames(start + offset);
            // Panning lowers the far side and leaves the near one full: a pan of 0.5 gives left
            // 0.5 and right 1.
            Add(note, first, gain * Math.Min(1 - timbre.Pan, 1), mix, Mixer.Channels, channel: 0);
            Add(note, first, gain * Math.Min(1 + timbre.Pan, 1), mix, Mixer.Channels, channel: 1);
            if (timbre.Room > 0)
                Add(note, first, gain * timbre.Room, roomSend ??= new float[frames]);
            if (timbre.Echo > 0)
                Add(note, first, gain * timbre.Echo, echoSend ??= new float[frames]);
        }
    }

    private void Add(float[] note, int frame, float gain, float[] target, int channels = 1, int channel = 0)
    {
        foreach (float sample in note)
        {
            if (frame >= frames)
            {
                if (!recipe.Loops)
                    return;
                // A remainder, not zero, because a note can start well past a stated length that
                // is shorter than the score.
                frame %= frames;
            }

            target[(frame++ * channels) + channel] += gain * sample;
        }
    }

    /// <summary>Sets the peak level, and takes a clip that does not loop down to silence at its end.</summary>
    private void Master()
    {
        // Starting above zero keeps a silent mix from dividing zero by zero, which would fill it
        // with NaN.
        float loudest = float.Epsilon;
        foreach (float sample in mix)
            loudest = Math.Max(loudest, Math.Abs(sample));

        float peak = Decibels.ToGain(recipe.Peak);
        for (int i = 0; i < mix.Length; i++)
        {
            // Counts the frames still to come, so the last one is silent. The integer division
            // gives both channels of a frame the same fade.
            float fade = recipe.Loops ? 1 : Math.Min((float)(frames - 1 - (i / Mixer.Channels)) / FadeOutFrames, 1);
            mix[i] = mix[i] / loudest * peak * fade;
        }
    }
}
