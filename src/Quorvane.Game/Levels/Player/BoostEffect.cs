namespace Quorvane.Game;

/// <summary>
/// What a kind of boost does to the player as it is used, and for one that lasts its boost's countdown, the timer that
/// runs it down and what it undoes at the end.
/// </summary>
public sealed record BoostEffect(
    Action<PlayerController, BoostsItem> Start, TimerEventName? Timer = null, Action<PlayerController>? End = null);
