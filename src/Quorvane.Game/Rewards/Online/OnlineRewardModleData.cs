namespace Quorvane.Game;

/// <summary>One row of the ladder.</summary>
public sealed class OnlineRewardModleData
{
    /// <summary>The row's index.</summary>
    public int IDReward;
    public TypeItem typeItemReward;
    public int valueReward;
    public int IDPlane;

    /// <summary>Seconds in the game since the previous claim.</summary>
    public int timeOnlineReward;
}
