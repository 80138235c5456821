namespace Quorvane.Engine;

/// <summary>The engine log. Any thread may write; the host decides where lines go.</summary>
[OutlivesRun]
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static bool DebugEnabled { get; set; }

    public static void Debug(string message)
    {
        if (DebugEnabled)
            Write(LogLevel.Debug, message);
    }

    /// <summary>An interpolated line is not even formatted while debug lines are off.</summary>
    public static void Debug(ref DebugLine message)
    {
        if (DebugEnabled)
            Write(LogLevel.Debug, message.Finish());
    }

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>A warning that the player must hear of even where no window shows it.</summary>
    public static void Alert(string message) =>
        Written?.Invoke(new LogEntry(LogLevel.Warning, message) { IsAlert = true });

    public static void Exception(Exception exception) =>
        Written?.Invoke(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    private static void Write(LogLevel level, string message) => Written?.Invoke(new LogEntry(level, message));
}
