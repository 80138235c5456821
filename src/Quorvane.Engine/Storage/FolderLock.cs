using System.Reactive.Disposables;

namespace Quorvane.Engine;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of the lock however the process ends.</summary>
public static class FolderLock
{
    // What each system reports for a file that another process holds.
    private const int LinuxWouldBlock = 11;
    private const int MacWouldBlock = 35;
    private const int WindowsSharingViolation = unchecked((int)0x80070020);

    /// <summary>The lock, or null when another process holds it.</summary>
    /// <exception cref="UnreadableFileException">The lock is there but cannot be opened, so it guards nothing.</exception>
    public static IDisposable? TryAcquire(string folder)
    {
        string path = Path.Combine(folder, "lock");
        try
        {
            Directory.CreateDirectory(folder);
            return File.OpenHandle(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException exception) when (exception.HResult is LinuxWouldBlock or MacWouldBlock or WindowsSharingViolation)
        {
            return null;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            // A folder that takes no lock takes no save either, so two copies cannot harm each other there. A lock that
            // is there but cannot be opened, or a folder that hides whether one is there, says nothing of the folder.
            return Path.Exists(path) || Disk.Hidden(path) ? throw Disk.Unreadable(path, exception) : Disposable.Empty;
        }
    }
}
