namespace Quorvane.Game;

/// <summary>Shared waits, so that a routine that waits often allocates nothing.</summary>
public static class Yielders
{
    private static readonly Dictionary<float, Wait> _timeInterval = new(capacity: 100);

    // Drawing and physics both step once a frame, so either wait is the wait for the next frame.
    private static readonly Wait _endOfFrame = Wait.Frame;
    private static readonly Wait _fixedUpdate = Wait.Frame;

    public static Wait EndOfFrame => _endOfFrame;

    public static Wait PhysicsStep => _fixedUpdate;

    /// <summary>A wait in game time. Each distinct duration is kept for the run.</summary>
    public static Wait Get(float seconds) =>
        _timeInterval.TryGetValue(seconds, out Wait? wait) ? wait : _timeInterval[seconds] = Wait.Seconds(seconds);
}
