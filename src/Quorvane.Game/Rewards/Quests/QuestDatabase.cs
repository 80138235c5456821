namespace Quorvane.Game;

/// <summary>The quest table, one row for each kind.</summary>
public sealed class QuestDatabase
{
    public List<Quest> lsQuest = [];

    /// <summary>Advances the quest if it is on the board and unfinished. The last step may overshoot the target.</summary>
    public void UpdateQuest(QuestEnum typeQuestUpgrade, int addProgress)
    {
        foreach (Quest quest in lsQuest)
        {
            if (quest.questType == typeQuestUpgrade && quest.IsCurrentQuest && !quest.IsQuestComplete)
                quest.Progress += addProgress;
        }
    }

    public Quest? GetQuestByType(QuestEnum type) => lsQuest.Find(quest => quest.questType == type);

    public List<int> GetAllTypeQuest() => lsQuest.ConvertAll(quest => quest.QuestId);
}
