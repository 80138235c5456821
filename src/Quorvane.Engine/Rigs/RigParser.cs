/*
 * Turns rig text into a RigDefinition line by line: Parse cuts each line into words, and Read
 * picks a case by their shape. Lines build on earlier ones, since Bones searches only the bones
 * read so far and track lines go to the clip opened last. Helpers signal a fault with
 * FormatException, which Parse rethrows with the line number.
 */
namespace Quorvane.Engine;

/// <summary>Reads the text of a rig file. A fault is reported with its file and line.</summary>
internal sealed class RigParser(RigDefinition rig)
{
    private const string Nothing = "-";

    /// <summary>
    /// Null until the first clip line, which makes a track line before it a fault.
    /// </summary>
    private RigClip? clip;

    public static RigDefinition Parse(string name, string text)
    {
        var rig = new RigDefinition(name);
        var parser = new RigParser(rig);
        string[] lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            try
            {
                // Splitting on any white space also drops the carriage return of a Windows line
                // ending; a blank or comment-only line gives no words.
                parser.Read(lines[i].Split("//")[0].Split(default(char[]), StringSplitOptions.RemoveEmptyEntries));
            }
            catch (FormatException fault)
            {
                throw new InvalidDataException($"rigs/{name}.rig, line {i + 1}: {fault.Message}", fault);
            }
        }

        return rig;
    }

    /// <summary>
    /// Enum.TryParse also accepts numbers such as "3", so the word must start with a letter.
    /// </summary>
    private static BoneChannel Channel(string word) =>
        Enum.TryParse(word, ignoreCase: true, out BoneChannel channel) && char.IsLetter(word[0])
            ? channel
            : throw new FormatException($"\"{word}\" is not a channel.");

    private static KeyCurve Curve(string[] keys)
    {
        float[] times = new float[keys.Length], values = new float[keys.Length];
        // A key without a time is placed by its index: three bare keys get 0, 0.5 and 1. Math.Max
        // keeps a lone key from dividing zero by zero.
        for (int i = 0; i < keys.Length; i++)
        {
            (times[i], values[i]) = keys[i].Split(':') is [var time, var value]
                ? (float.Parse(time), float.Parse(value))
                : ((float)i / Math.Max(keys.Length - 1, 1), float.Parse(keys[i]));
            // KeyCurve divides by the gap between neighbouring times, so equal times cannot pass.
            if (i > 0 && times[i] <= times[i - 1])
                throw new FormatException("Key times must rise.");
        }

        return new KeyCurve(times, values);
    }

    private void Read(string[] words)
    {
        switch (words)
        {
            case []:
                break;
            case ["frame", var side]:
                rig.Frame = float.Parse(side);
                break;
            case ["bone", var name, var parent, var art, .. var rest] when rest.Length % 2 == 0:
                BonePose pose = rest.Chunk(2)
                    .Aggregate(BonePose.Identity, (at, pair) => at.Changed(Channel(pair[0]), float.Parse(pair[1])));
                // The bone is not in the list yet, so its parent's index is always lower, as
                // Rig.Draw needs to place parents first.
                rig.Bones.Add(new RigBone(name, parent == Nothing ? -1 : Bones(parent)[0], art == Nothing ? null : art, pose));
                break;
            case ["skin", var name, .. var colors]:
                rig.Skins[name] = [.. colors.SelectMany(SlotColors)];
                break;
            case ["clip", var names, var length]:
                float seconds = float.Parse(length);
                clip = seconds > 0 ? new RigClip(seconds) : throw new FormatException($"The clip \"{names}\" takes no time.");
                // Names joined by commas share one RigClip, so the tracks that follow reach them
                // all.
                foreach (string name in names.Split(','))
                    rig.Clips[name] = clip;
                break;
            case ["default", var name] when rig.Clips.ContainsKey(name):
                rig.DefaultClip = name;
                break;
            case ["opening", var name] when rig.Clips.ContainsKey(name):
                rig.OpeningClip = name;
                break;
            // Must stay below the keyword cases: once a clip is open, this pattern would also fit
            // "clip walk 2".
            case [var bones, var channel, .. var keys] when clip is not null && keys.Length > 0:
                KeyCurve curve = Curve(keys);
                clip.Tracks.AddRange(Bones(bones).Select(bone => (bone, Channel(channel), curve)));
                break;
            default:
                throw new FormatException($"Cannot read \"{string.Join(' ', words)}\".");
        }
    }

    private IEnumerable<(int Bone, Color Color)> SlotColors(string entry) =>
        entry.Split('=') is [var bones, var text] && Color.Parse(text) is { } color
            ? Bones(bones).Select(bone => (bone, color))
            : throw new FormatException($"\"{entry}\" is not bone=#colour.");

    /// <summary>The bones that a name means: one, or with a final * all that begin with it.</summary>
    private int[] Bones(string pattern)
    {
        // A lone * matches every bone read so far.
        bool Matches(string name) =>
            pattern is [.. var start, '*'] ? name.StartsWith(start, StringComparison.Ordinal) : name == pattern;
        int[] found = [.. Enumerable.Range(0, rig.Bones.Count).Where(bone => Matches(rig.Bones[bone].Name))];
        return found.Length > 0 ? found : throw new FormatException($"No bone is named \"{pattern}\".");
    }
}
