namespace Quorvane.Game;

/// <summary>One chest on the daily quest's bar.</summary>
public sealed class DailyQuest
{
    /// <summary>Where the chest stands, in percent of the day's total.</summary>
    public AmountRange rangePercentFinished;
    public ChestDailyQuest chestReward = new();
}
