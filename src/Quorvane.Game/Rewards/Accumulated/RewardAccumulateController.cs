using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>Keeps the bar that won Mission levels fill.</summary>
public sealed class RewardAccumulateController : Component
{
    public const float Full = 100;

    private const string PercentKey = "percent_reward_accumulate";
    private const string ValueKey = "Current_Value_RewardAccumulate";

    public float CurrentPercent
    {
        // Above full is full: it opens the gifts as a full bar does.
        get => Stored.GetFloatInRange(PercentKey, 0, 0);
        set
        {
            Saves.SetFloat(PercentKey, value);
            Saves.Save();
        }
    }

    public int CurrentValueReward
    {
        get => Saves.GetInt(ValueKey, 2);
        set => Stored.SaveInt(ValueKey, value);
    }

    /// <summary>A full bar takes no more until its gifts have been offered.</summary>
    public void AddCurrentPercent()
    {
        float step = RemoteConfigController.GetFloatConfig(PERCENT_ACCUMULATE_ADD_REWARD_LEVEL, 25);
        if (CurrentPercent < Full)
            CurrentPercent += Math.Clamp(step, 0, Full);
    }

    public RewardDatabase.Reward? RandomRewardValue() =>
        GameController.Instance.dataContains.rewardAccumulateData.PickRandomReward();

    /// <summary>Does nothing: each gift is claimed in the reward popup.</summary>
    public void ClaimReward(Action? callback)
    {
    }
}
