using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// An append-only text file. At its cap it becomes "name.old.ext" and starts again, so the pair never exceeds twice the cap.
/// Any thread may append. A line that the disk refuses is dropped.
/// </summary>
public sealed class CappedFile(string path, long maxBytes = CappedFile.DefaultCap) : IDisposable
{
    public const long DefaultCap = 1024 * 1024;

    private readonly Lock gate = new();
    private FileStream? stream;
    private bool disposed;

    public string FullPath { get; } = Path.GetFullPath(path);

    /// <summary>The newest line is in the file: false once the disk has refused it, as a full one does.</summary>
    public bool LastLineKept { get; private set; }

    public void AppendLine(string line)
    {
        byte[] bytes = Encoding.UTF8.GetBytes(line + "\n");
        lock (gate)
        {
            if (disposed)
                return;

            try
            {
                stream ??= Open();
                if (stream.Position > 0 && stream.Position + bytes.Length > maxBytes)
                    stream = StartAgain();
                stream.Write(bytes);
                LastLineKept = true;
            }
            catch (Exception exception) when (Disk.Refused(exception))
            {
                LastLineKept = false;
                Close();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            disposed = true;
            Close();
        }
    }

    // Unbuffered, so that the last lines before a crash are in the file.
    private FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(FullPath)!);
        return new FileStream(FullPath, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }

    private FileStream StartAgain()
    {
        Close();
        try
        {
            File.Move(FullPath, Path.ChangeExtension(FullPath, ".old" + Path.GetExtension(FullPath)), overwrite: true);
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            // An old copy that cannot be replaced must not silence the file for good: it starts again without one.
            return new FileStream(FullPath, FileMode.Create, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
        }

        return Open();
    }

    private void Close()
    {
        stream?.Dispose();
        stream = null;
    }
}
