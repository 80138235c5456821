namespace Quorvane.Game;

/// <summary>The rewards of the Mission levels.</summary>
public sealed class StageRewardDatabase
{
    public List<StageReward> lsStageReward = [];

    /// <summary>A copy of the level's row, or null without one.</summary>
    public StageReward? GetStageReward(int stage) => lsStageReward.Find(row => row.stage == stage) is { } found
        ? new StageReward { stage = stage, coinReward = found.coinReward, gemReward = found.gemReward }
        : null;
}
