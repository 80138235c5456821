namespace Quorvane.Engine;

/// <summary>A sound under content/sounds. Its length comes from its recipe; samples are rendered only for a device.</summary>
public sealed class SoundClip
{
    private const string Folder = "sounds";
    private const string Extension = ".sound";

    private readonly string path;
    private volatile float[]? samples;
    private Task? rendering;

    private SoundClip(string name)
    {
        Name = name;
        path = Assets.PathOf(Path.Combine(Folder, name + Extension));
        if (!File.Exists(path))
            throw new FileNotFoundException($"There is no sound named \"{name}\".", path);
    }

    /// <summary>The names of all shipped sounds.</summary>
    public static IEnumerable<string> Names =>
        Directory.EnumerateFiles(Assets.PathOf(Folder), "*" + Extension).Select(file => Path.GetFileNameWithoutExtension(file));

    public string Name { get; }

    public double Seconds => Recipe.Seconds;

    public Recipe Recipe => field ??= Recipe.Parse(Name, File.ReadAllText(path));

    /// <summary>Interleaved stereo, or null until <see cref="Prepare"/> has finished.</summary>
    internal float[]? Samples => samples;

    /// <summary>The same name gives the same clip for the whole run.</summary>
    public static SoundClip Load(string name)
    {
        Dictionary<string, SoundClip> loaded = Runtime.Local<Dictionary<string, SoundClip>>();
        return loaded.TryGetValue(name, out SoundClip? clip) ? clip : loaded[name] = new SoundClip(name);
    }

    public override string ToString() => Name;

    /// <summary>Renders the samples, once, on a pool thread. A faulty recipe is logged and stays silent.</summary>
    internal Task Prepare() => rendering ??= Task.Run(() =>
    {
        float[] rendered = [];
        Guarded.Run(() => rendered = Synthesiser.Render(Recipe));
        samples = rendered;
    });
}
