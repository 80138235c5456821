namespace Quorvane.Game;

/// <summary>A logging facade that stays silent, so that server traffic never reaches the player's log.</summary>
public static class DebugManager
{
    public static void Log(object? message)
    {
    }

    public static void Log(string tag, object? message)
    {
    }

    public static void LogError(object? message)
    {
    }

    public static void LogErrorFormat(string format, params object?[] arguments)
    {
    }
}
