namespace Quorvane.Game;

/// <summary>The daily quest's table: what a day can ask for, and its chests in order.</summary>
public sealed class DailyQuestDatabase
{
    public List<TypeItem> ListItemCollect = [];
    public AmountRange rangeItemRequire;
    public List<DailyQuest> quests = [];
}

/// <summary>One chest on the daily quest's bar.</summary>
public sealed class DailyQuest
{
    /// <summary>Where the chest stands, in percent of the day's total.</summary>
    public AmountRange rangePercentFinished;
    public ChestDailyQuest chestReward = new();
}

/// <summary>The whole numbers from <see cref="min"/> up to, but without, <see cref="max"/>.</summary>
public struct AmountRange
{
    public int min;
    public int max;

    public readonly int Draw() => Chance.Range(min, max);
}
