namespace Quorvane.Engine;

/// <summary>Tells trouble with the disk from a fault in the program.</summary>
public static class Disk
{
    /// <summary>True for a full, read-only, forbidden or missing place.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>The bytes of a file, or null when there is none.</summary>
    /// <exception cref="UnreadableFileException">It is there but cannot be read.</exception>
    /// <exception cref="InvalidDataException">It is longer than any file that can be read, which says what it holds.</exception>
    public static byte[]? ReadIfThere(string path)
    {
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length > Array.MaxLength)
                throw new InvalidDataException($"It holds {file.Length} bytes, more than can be read.");
            return File.ReadAllBytes(path);
        }
        catch (Exception exception) when (exception is FileNotFoundException or DirectoryNotFoundException)
        {
            return null;
        }
        catch (Exception exception) when (Refused(exception))
        {
            throw Unreadable(path, exception);
        }
    }

    /// <summary>Fails as <see cref="ReadIfThere"/> would, but reads nothing.</summary>
    public static void CheckReadable(string path)
    {
        try
        {
            if (Path.Exists(path))
                File.OpenHandle(path).Dispose();
        }
        catch (Exception exception) when (Refused(exception) && Path.Exists(path))
        {
            throw Unreadable(path, exception);
        }
    }

    public static UnreadableFileException Unreadable(string path, Exception exception) =>
        new(path, Describe(path, exception), exception);

    /// <summary>Why the disk refused <paramref name="path"/>, in a few words for the end of a sentence.</summary>
    public static string Describe(string path, Exception exception) => Directory.Exists(path)
        ? "it is a folder, not a file"
        : Describe(exception);

    /// <inheritdoc cref="Describe(string, Exception)"/>
    public static string Describe(Exception exception) => exception switch
    {
        // The system's own text names a path that the sentence around it names already.
        UnauthorizedAccessException => "permission denied",
        _ => exception.Message.TrimEnd('.'),
    };
}
