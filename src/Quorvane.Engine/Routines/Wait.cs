namespace Quorvane.Engine;

/// <summary>What a routine yields to say when it goes on. Every wait lasts until the next frame at least.</summary>
public sealed class Wait
{
    private Wait()
    {
    }

    public static Wait Frame { get; } = new();

    internal float Duration { get; private init; }

    internal bool InRealTime { get; private init; }

    internal Func<bool>? Condition { get; private init; }

    public static Wait Seconds(float seconds) => new() { Duration = seconds };

    public static Wait RealSeconds(float seconds) => new() { Duration = seconds, InRealTime = true };

    /// <summary>The condition is tested once a frame.</summary>
    public static Wait Until(Func<bool> condition) => new() { Condition = condition };

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}
