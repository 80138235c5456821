namespace Quorvane.Game;

/// <summary>How a level ended.</summary>
public enum StatusGamePlay
{
    Win,
    Lose,
}

/// <summary>The table of rewards by level and outcome.</summary>
public sealed class RewardLevelData
{
    public List<RewardLevelDataModle> datas = [];
}

/// <summary>What one outcome of one level pays.</summary>
public sealed class RewardLevelDataModle
{
    public int level;
    public StatusGamePlay status;
    public RewardDatabase.Reward[] rewards = [];
}
