namespace Quorvane.Desktop.Tests;

/// <summary>
/// The built game, copied whole into a folder of its own, so that a test can damage what it ships as an interrupted
/// copy or a bad disk would, and leave the build that every other test runs as it was.
/// </summary>
public sealed class GameCopy : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-game-").FullName;

    public GameCopy()
    {
        string built = Path.GetDirectoryName(VirtualDesktop.GamePath)!;
        foreach (string path in Directory.EnumerateFiles(built, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(folder, Path.GetRelativePath(built, path));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(path, copy);
        }
    }

    /// <summary>The copy's game, to run as the built one is run.</summary>
    public string GamePath => Path.Combine(folder, Path.GetFileName(VirtualDesktop.GamePath));

    /// <summary>The copy's probe, which runs the copy's game with watchers that print what it does.</summary>
    public string ProbePath => Path.Combine(folder, Path.GetFileName(typeof(Probe).Assembly.Location));

    /// <summary>A file or folder of the copy, by its path in the game's folder, such as content/tables/store.json.</summary>
    public string PathOf(string shipped) => Path.Combine(folder, shipped);

    public byte[] Read(string shipped) => File.ReadAllBytes(PathOf(shipped));

    public void Write(string shipped, byte[] bytes) => File.WriteAllBytes(PathOf(shipped), bytes);

    public void Remove(string shipped)
    {
        if (Directory.Exists(PathOf(shipped)))
            Directory.Delete(PathOf(shipped), recursive: true);
        else
            File.Delete(PathOf(shipped));
    }

    public void Dispose() => Directory.Delete(folder, recursive: true);
}
