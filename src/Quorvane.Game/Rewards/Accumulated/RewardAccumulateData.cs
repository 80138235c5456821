namespace Quorvane.Game;

/// <summary>What the gifts at the end of the accumulated bar may hold.</summary>
public sealed class RewardAccumulateData
{
    public List<RewardDatabase.Reward> rewards = [];

    public RewardDatabase.Reward? PickRandomReward() => rewards.PickWeighted();
}
