namespace Quorvane.Engine;

/// <summary>A sound under content/sounds. Its length comes from its recipe; samples are rendered only for a device.</summary>
public sealed class SoundClip
{
    private const string Folder = "sounds";
    private const string Extension = ".sound";

    private volatile float[]? samples;
    private Task? rendering;

    /// <summary>The recipe is read at once, on the frame thread, so that a damaged file is told when it is asked for.</summary>
    /// <exception cref="DamagedInstallException">The sound's file is missing or is not a recipe.</exception>
    private SoundClip(string name)
    {
        Name = name;
        Recipe = ReadRecipe(name);
    }

    /// <summary>The names of all shipped sounds.</summary>
    public static IEnumerable<string> Names => Assets.NamesIn(Folder, Extension);

    public string Name { get; }

    public double Seconds => Recipe.Seconds;

    public Recipe Recipe { get; }

    /// <summary>Interleaved stereo, or null until <see cref="Prepare"/> has finished.</summary>
    internal float[]? Samples => samples;

    /// <summary>The same name gives the same clip for the whole run.</summary>
    public static SoundClip Load(string name)
    {
        Dictionary<string, SoundClip> loaded = Runtime.Local<Dictionary<string, SoundClip>>();
        return loaded.TryGetValue(name, out SoundClip? clip) ? clip : loaded[name] = new SoundClip(name);
    }

    /// <summary>Reads and parses the shipped sound of that name, on any thread, without keeping it.</summary>
    /// <exception cref="DamagedInstallException">The sound's file is missing or is not a recipe.</exception>
    public static Recipe ReadRecipe(string name) => Assets.Read($"{Folder}/{name}{Extension}", text => Recipe.Parse(name, text));

    public override string ToString() => Name;

    /// <summary>Renders the samples, once, on a pool thread. A faulty recipe is logged and stays silent.</summary>
    internal Task Prepare() => rendering ??= Task.Run(() =>
    {
        float[] rendered = [];
        Guarded.Run(() => rendered = Synthesiser.Render(Recipe));
        samples = rendered;
    });
}
