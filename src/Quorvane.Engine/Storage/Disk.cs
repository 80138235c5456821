namespace Quorvane.Engine;

/// <summary>Tells trouble with the disk from a fault in the program.</summary>
public static class Disk
{
    // The numbers by which the systems tell these apart: an error number on Linux and macOS, an HRESULT on Windows.
    private const int HardwareError = 5;
    private const int FileInTheWay = 17;
    private const int IsAFolder = 21;
    private const int TooManyOpenInSystem = 23;
    private const int TooManyOpen = 24;
    private const int NoSpace = 28;
    private const int ReadOnlyDisk = 30;
    private const int LinuxQuotaExceeded = 122;
    private const int MacQuotaExceeded = 69;
    private const int WindowsWriteProtected = unchecked((int)0x80070013);
    private const int WindowsHandleDiskFull = unchecked((int)0x80070027);
    private const int WindowsDiskFull = unchecked((int)0x80070070);
    private const int WindowsQuotaExceeded = unchecked((int)0x8007050F);

    private const string AFolder = "it is a folder, not a file";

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

    /// <summary>
    /// Takes away a draft whose write failed, which would stay behind, often empty, as on a full disk. What stops that
    /// too only leaves it for the next write, which begins by taking it away.
    /// </summary>
    public static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception exception) when (Refused(exception))
        {
        }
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
        ? AFolder
        : Describe(exception);

    /// <inheritdoc cref="Describe(string, Exception)"/>
    /// <remarks>
    /// In the player's words, not the system's: its text is terse, names a path that the sentence around it names
    /// already, and is what a full disk looked like to the player before.
    /// </remarks>
    public static string Describe(Exception exception) => exception switch
    {
        _ when IsFull(exception) => "the disk is full",
        UnauthorizedAccessException => "permission denied",
        DirectoryNotFoundException => "a folder on the way to it is missing, or is a file",

        // Where a write meets it, as in making a folder in a place that holds none, such as /proc.
        FileNotFoundException => "it is missing and cannot be made",
        PathTooLongException => "the path to it is too long",
        IOException { HResult: ReadOnlyDisk or WindowsWriteProtected } => "the disk is read-only",
        IOException { HResult: FileInTheWay } => "a file stands where a folder should be",
        IOException { HResult: IsAFolder } => AFolder,
        IOException { HResult: HardwareError } => "the disk failed to read or write",
        IOException { HResult: TooManyOpen or TooManyOpenInSystem } => "too many files are open",
        _ => WithoutPath(exception.Message),
    };

    /// <summary>
    /// True when the disk, or the share of it that this user may fill, has no room left. Both are a full disk to the
    /// player, who mends them the same way.
    /// </summary>
    public static bool IsFull(Exception exception) => exception is IOException { HResult: var code }
        && (code is NoSpace or WindowsDiskFull or WindowsHandleDiskFull or WindowsQuotaExceeded
            || code == (OperatingSystem.IsMacOS() ? MacQuotaExceeded : LinuxQuotaExceeded));

    // The system's text for an error without a name of its own ends by naming the path: " : '/the/path'".
    private static string WithoutPath(string message)
    {
        int path = message.IndexOf(" : '", StringComparison.Ordinal);
        string bare = (path >= 0 ? message[..path] : message).TrimEnd('.');
        return bare.Length > 1 && char.IsUpper(bare[0]) && !char.IsUpper(bare[1])
            ? char.ToLowerInvariant(bare[0]) + bare[1..]
            : bare;
    }
}
