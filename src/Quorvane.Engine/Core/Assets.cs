namespace Quorvane.Engine;

/// <summary>Finds the shipped content files by their path below the content folder.</summary>
public static class Assets
{
    public static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, "content", path);

    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string ReadText(string path) => File.ReadAllText(PathOf(path));
}
