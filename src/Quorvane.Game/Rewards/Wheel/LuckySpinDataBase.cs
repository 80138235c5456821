namespace Quorvane.Game;

/// <summary>What the wheel pays, one row for each slot, and what its chest holds.</summary>
public sealed class LuckySpinDataBase
{
    public List<RewardDatabase.Reward> rewards = [];
    public List<RewardDatabase.Reward> rewardsChest = [];

    public RewardDatabase.Reward? PickRandomReward() => rewards.PickWeighted();

    public RewardDatabase.Reward? PickRandomRewardChest() => rewardsChest.PickWeighted();

    /// <summary>A copy of the first gem row, which the popup advertises.</summary>
    public RewardDatabase.Reward? GetGemReward() =>
        rewards.Find(row => row.item == TypeItem.Gem) is { } gem ? new(gem.item, gem.amount, gem.weight) : null;

    /// <summary>No character is won on the wheel.</summary>
    public RewardDatabase.Reward? GetRewardCharacter() => null;
}
