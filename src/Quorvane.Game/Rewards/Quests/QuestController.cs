namespace Quorvane.Game;

/// <summary>The home screen's board of three quests, each of a different kind.</summary>
public sealed class QuestController : Component
{
    public const int Slots = 3;

    public QuestItem?[] questItems = new QuestItem?[Slots];

    private static QuestDatabase Database => GameController.Instance.dataContains.questDatabase;

    private static int[] HeldKinds => [DataManager.QuestCurrent_0, DataManager.QuestCurrent_1, DataManager.QuestCurrent_2];

    public void InitQuest()
    {
        for (int slot = 0; slot < Slots; slot++)
        {
            if (questItems[slot] is not { } item)
                continue;

            // A kind that the table lacks would leave the slot empty for good.
            if (HeldKinds[slot] < 0 || Database.GetQuestByType((QuestEnum)HeldKinds[slot]) is not { } quest)
                RandomNewQuest(slot);
            else
                item.Init(quest, slot);
        }
    }

    /// <summary>The new kind also differs from the one that the slot held.</summary>
    public void RandomNewQuest(int slot)
    {
        if (slot is < 0 or >= Slots)
            return;

        int kind = Helper.RandomUnduplicated(Database.GetAllTypeQuest(), HeldKinds);
        if (slot == 0)
            DataManager.QuestCurrent_0 = kind;
        else if (slot == 1)
            DataManager.QuestCurrent_1 = kind;
        else
            DataManager.QuestCurrent_2 = kind;

        Quest? quest = Database.GetQuestByType((QuestEnum)kind);
        quest?.ResetQuest();
        questItems[slot]?.Init(quest, slot);
    }
}
