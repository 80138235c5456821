namespace Quorvane.Engine;

/// <summary>Copies the log into a size-capped file in the data folder, until disposed.</summary>
public sealed class LogFile : IDisposable
{
    private readonly CappedFile file;

    public LogFile(string dataFolder)
    {
        file = new CappedFile(Path.Combine(dataFolder, "game.log"));
        Log.Written += Append;
    }

    public string FullPath => file.FullPath;

    /// <inheritdoc cref="CappedFile.LastLineKept"/>
    public bool LastLineKept => file.LastLineKept;

    public void Dispose()
    {
        Log.Written -= Append;
        file.Dispose();
    }

    private void Append(LogEntry entry) => file.AppendLine($"{DateTime.UtcNow:O} {entry.Level,-7} {entry.Message}");
}
