namespace Quorvane.Engine;

/// <summary>Tells trouble with the disk from a fault in the program.</summary>
public static class Disk
{
    /// <summary>True for a full, read-only, forbidden or missing place.</summary>
    public static bool Refused(Exception exception) => exception is IOException or UnauthorizedAccessException;

    /// <summary>
    /// Where to write a file before it takes the place of another. A draft left by a crash that only its owner may
    /// write, or a folder of that name, must not stop every later write: this is the first name that a draft can take,
    /// <paramref name="draft"/> itself or the same with a number before its extension, and nothing is left there.
    /// </summary>
    public static string FreeDraft(string draft)
    {
        string extension = Path.GetExtension(draft);
        string path = Enumerable.InfiniteSequence(0, 1)
            .Select(n => n == 0 ? draft : Path.ChangeExtension(draft, $".{n}{extension}"))
            .First(p => !Directory.Exists(p));
        File.Delete(path);
        return path;
    }

    /// <summary>The bytes of a file, or null when there is none.</summary>
    /// <exception cref="UnreadableFileException">It is there but cannot be read.</exception>
    public static byte[]? ReadIfThere(string path)
    {
        try
        {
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
