namespace Quorvane.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}

/// <summary>One line of the log.</summary>
public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null)
{
    /// <summary>The player must hear of it even where no window shows it, so the host also puts it on the terminal.</summary>
    public bool IsAlert { get; init; }
}
