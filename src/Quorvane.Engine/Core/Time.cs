using System.Reactive.Disposables;

namespace Quorvane.Engine;

/// <summary>Frame time, in seconds. Game time follows <see cref="Scale"/>; real time does not.</summary>
public static class Time
{
    public const int StepsPerSecond = 60;
    public const float RealDelta = 1f / StepsPerSecond;

    /// <summary>Slack for comparing times, so that rounding never costs a wait an extra frame.</summary>
    internal const double Tolerance = 1e-5;

    public static int Frame => Clock.Frame;

    /// <summary>The game time that this frame covers.</summary>
    public static float Delta => Clock.Delta;

    public static double Now => Clock.Game;

    public static double RealNow => Clock.Real;

    /// <summary>The pace of game time, from the next frame on.</summary>
    public static float Scale
    {
        get => Clock.Scale;
        set => Clock.Scale = Math.Max(value, 0);
    }

    public static bool IsFrozen => Clock.Freezes > 0;

    private static FrameClock Clock => Runtime.Current.Clock;

    /// <summary>Holds game time still, whatever the scale, until the result is disposed.</summary>
    public static IDisposable Freeze()
    {
        FrameClock clock = Clock;
        clock.Freezes++;
        return Disposable.Create(() => clock.Freezes--);
    }
}
