namespace Quorvane.Game;

/// <summary>What one outcome of one level pays.</summary>
public sealed class RewardLevelDataModle
{
    public int level;
    public StatusGamePlay status;
    public RewardDatabase.Reward[] rewards = [];
}
