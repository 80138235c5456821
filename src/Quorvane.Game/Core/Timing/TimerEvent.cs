namespace Quorvane.Game;

/// <summary>One timer of a <see cref="TimerEventController"/>. Times are seconds of game time.</summary>
public sealed class TimerEvent
{
    public bool isCanRun = true;
    public float time;
    public float timer;
    public Action? action;
}
