namespace Quorvane.Game;

/// <summary>A row of the quest table. Progress and target are stored by kind.</summary>
public sealed class Quest
{
    public QuestEnum questType;
    public int requirementMin;

    /// <summary>The target stays below this.</summary>
    public int requirementMax;
    public TypeItem itemType;
    public int reward;

    /// <summary>The key of a text with "{0}" for the target.</summary>
    public string description = "";
    public Sprite? iconQuest;

    public int QuestId => (int)questType;

    public int Progress
    {
        get => Saves.GetInt(StringHelper.QUEST_PROGRESS + QuestId);
        set => Stored.SaveInt(StringHelper.QUEST_PROGRESS + QuestId, value);
    }

    /// <summary>
    /// The target. One below 1, which no draw gives, reads as the row's smallest: it would make the quest complete at once
    /// and pay a claim that nothing earned. A larger one is kept, since the table's ranges may be retuned under a held quest.
    /// </summary>
    public int Requirement
    {
        get => Stored.GetInRange(StringHelper.QUEST_REQUIREMENT + QuestId, Math.Max(requirementMin, 1), lowest: 1);
        set => Stored.SaveInt(StringHelper.QUEST_REQUIREMENT + QuestId, value);
    }

    public bool IsQuestComplete => Progress >= Requirement;

    public bool IsCurrentQuest =>
        QuestId == DataManager.QuestCurrent_0 || QuestId == DataManager.QuestCurrent_1 || QuestId == DataManager.QuestCurrent_2;

    /// <summary>The counters are refreshed whatever <paramref name="isUpdateUI"/> says.</summary>
    public void ClaimReward(bool isUpdateUI = true)
    {
        Progress = 0;
        GameController.Instance.rewardDatabase.Claim(itemType, reward, Reason.QuestReward);
    }

    public void ResetQuest()
    {
        Progress = 0;
        Requirement = Chance.Range(requirementMin, requirementMax);
    }
}
