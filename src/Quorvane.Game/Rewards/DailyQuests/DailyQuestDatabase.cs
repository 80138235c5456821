namespace Quorvane.Game;

/// <summary>The daily quest's table: what a day can ask for, and its chests in order.</summary>
public sealed class DailyQuestDatabase
{
    public List<TypeItem> ListItemCollect = [];
    public AmountRange rangeItemRequire;
    public List<DailyQuest> quests = [];
}
