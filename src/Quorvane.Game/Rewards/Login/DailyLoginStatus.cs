namespace Quorvane.Game;

/// <summary>The look of a day in the login calendar.</summary>
public enum DailyLoginStatus
{
    CLAIMED = 0,
    READY = 1,
    WAIT = 2,
}
