namespace Quorvane.Game;

/// <summary>Where the day's ladder of online rewards stands.</summary>
public enum StateOnlineReward
{
    CoolDowning = 0,
    CanClaim = 1,

    /// <summary>Every row of the day is claimed.</summary>
    Over = 2,
}
