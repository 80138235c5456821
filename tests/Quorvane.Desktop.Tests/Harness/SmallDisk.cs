namespace Quorvane.Desktop.Tests;

/// <summary>A disk of its own, small enough to fill at will, mounted on a folder until disposed. Needs root.</summary>
internal sealed class SmallDisk : IDisposable
{
    private const string Size = "1m";

    private readonly string ballast;

    public SmallDisk(string folder)
    {
        Directory.CreateDirectory(folder);
        Folder = folder;
        ballast = Path.Combine(folder, "ballast");
        Assert.Null(Mount(folder));
    }

    /// <summary>Null when such a disk can be had here; otherwise why not.</summary>
    public static string? Unavailable { get; } = Check();

    public string Folder { get; }

    /// <summary>Takes every byte that is left, so that the next write fails as a full disk does.</summary>
    public void Fill()
    {
        using var stream = new FileStream(ballast, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 0);
        byte[] block = new byte[4096];
        try
        {
            while (true)
                stream.Write(block);
        }
        catch (IOException exception) when (Disk.IsFull(exception))
        {
            // Full, as asked.
        }
    }

    public void Clear() => File.Delete(ballast);

    public void Dispose() => Unmount(Folder);

    /// <summary>Null once mounted; otherwise what the mount said.</summary>
    private static string? Mount(string folder)
    {
        using var mount = new ChildProcess("mount", ["-t", "tmpfs", "-o", $"size={Size},mode=0777", "tmpfs", folder]);
        return mount.WaitForExit() == 0 ? null : $"mount says: {string.Join(' ', mount.Errors)}";
    }

    private static void Unmount(string folder)
    {
        using var unmount = new ChildProcess("umount", ["--lazy", folder]);
        unmount.WaitForExit();
    }

    private static string? Check()
    {
        if (!OperatingSystem.IsLinux())
            return "Needs Linux.";
        if (Environment.UserName != "root")
            return "Needs root, to mount a small disk.";

        string folder = Directory.CreateTempSubdirectory("quorvane-disk-").FullName;
        try
        {
            if (Mount(folder) is { } refused)
                return $"Cannot mount a small disk here: {refused}";
            Unmount(folder);
            return null;
        }
        catch (InvalidOperationException exception)
        {
            // How ChildProcess says that mount itself cannot be started; its advice is for the window tests.
            return $"Cannot mount a small disk here: {exception.InnerException?.Message ?? exception.Message}";
        }
        finally
        {
            Directory.Delete(folder);
        }
    }
}
