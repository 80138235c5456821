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
        if (Hidden(path))
            throw Unreadable(path, new UnauthorizedAccessException());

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

    /// <summary>
    /// True when a folder on the way to <paramref name="path"/> cannot be looked into, so that whether anything is
    /// there cannot be told.
    /// </summary>
    public static bool Hidden(string path)
    {
        try
        {
            _ = File.GetAttributes(path);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        catch (Exception exception) when (Refused(exception))
        {
            return false;
        }
    }

    /// <summary>
    /// What cannot be read and why. Behind a folder that cannot be looked into, that folder is what the player must
    /// mend, so it is the one named.
    /// </summary>
    public static UnreadableFileException Unreadable(string path, Exception exception) =>
        ClosedFolderOnTheWay(path) is { } folder
            ? new(folder, Describe(exception), exception)
            : new(path, Describe(path, exception), exception);

    /// <summary>The innermost folder that can be seen but not looked into, on the way to a hidden path.</summary>
    private static string? ClosedFolderOnTheWay(string path)
    {
        if (!Hidden(path))
            return null;

        string? folder = Path.GetDirectoryName(Path.GetFullPath(path));
        while (folder is not null && Hidden(folder))
            folder = Path.GetDirectoryName(folder);
        return folder;
    }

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
