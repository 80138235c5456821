namespace Quorvane.Game;

/// <summary>One milestone: the levels to pass since the one before, and the green knives that it earns.</summary>
public sealed class DataRewardEnlessModel
{
    public int requirePass;
    public int numReward;
}
