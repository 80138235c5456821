namespace Quorvane.Engine;

/// <summary>
/// Finds the shipped content files by their path below the content folder. The game cannot go on without one that it
/// asks for, so a file that is missing, cannot be read or does not parse is a <see cref="DamagedInstallException"/>.
/// </summary>
public static class Assets
{
    private const string Folder = "content";

    public static string PathOf(string path) => Path.Combine(AppContext.BaseDirectory, Folder, path);

    /// <summary>The path that the player is told of, in the game's folder.</summary>
    public static string Shown(string path) => $"{Folder}/{path}";

    public static bool Exists(string path) => File.Exists(PathOf(path));

    /// <exception cref="DamagedInstallException">The file is missing or cannot be read.</exception>
    public static string ReadText(string path) => Reading(path, File.ReadAllText);

    /// <exception cref="DamagedInstallException">The file is missing or cannot be read.</exception>
    public static byte[] ReadBytes(string path) => Reading(path, File.ReadAllBytes);

    /// <summary>Makes of a file's text what the game needs: what <paramref name="parse"/> throws is the file's fault.</summary>
    /// <exception cref="DamagedInstallException">The file is missing, empty, cut short, or cannot be read or parsed.</exception>
    public static T Read<T>(string path, Func<string, T> parse)
    {
        string text = ReadText(path);
        if (string.IsNullOrWhiteSpace(text))
            throw DamagedInstallException.Empty(Shown(path));
        if (!text.EndsWith('\n'))
            throw CutShort(path, text.Count(letter => letter == '\n') + 1);

        try
        {
            return parse(text);
        }
        catch (Exception exception) when (!DamagedInstallException.IsIn(exception))
        {
            throw DamagedInstallException.Unreadable(Shown(path), exception);
        }
    }

    /// <summary>
    /// Every shipped text file ends with the newline of its last line, so one that does not was cut short, even where what
    /// is left of it still reads.
    /// </summary>
    /// <param name="line">The line within which the file ends.</param>
    public static DamagedInstallException CutShort(string path, int line) => DamagedInstallException.Unreadable(
        Shown(path), new InvalidDataException($"{path} ends within line {line}, which has no newline: it was cut short."), line);

    /// <summary>The names of the files in a shipped folder that end in <paramref name="extension"/>.</summary>
    /// <exception cref="DamagedInstallException">The folder is missing or cannot be read.</exception>
    public static string[] NamesIn(string folder, string extension) => Reading<string[]>(folder, path =>
        [.. Directory.EnumerateFiles(path, "*" + extension).Select(file => Path.GetFileNameWithoutExtension(file)).Order()]);

    /// <summary>The names of the files below a shipped folder, at any depth, as paths from it without the extension.</summary>
    /// <exception cref="DamagedInstallException">The folder is missing or cannot be read.</exception>
    public static string[] NamesUnder(string folder, string extension) => Reading<string[]>(folder, path =>
    [
        .. Directory.EnumerateFiles(path, "*" + extension, SearchOption.AllDirectories)
            .Select(file => Path.ChangeExtension(Path.GetRelativePath(path, file), null).Replace('\\', '/'))
            .Order(),
    ]);

    private static T Reading<T>(string path, Func<string, T> read)
    {
        try
        {
            return read(PathOf(path));
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            throw DamagedInstallException.Missing(Shown(path));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw DamagedInstallException.Unreadable(Shown(path), exception);
        }
    }
}
