/*
 * Tracks progress towards the day's item total and hands out the chests along the way. InitQuest
 * loads the data, renews an outdated quest and starts the daily check. CollectItem then adds to
 * the stored progress, GetStatusQuest derives each chest's state from it, and ClaimChest opens a
 * finished one.
 */
namespace Quorvane.Game;

/// <summary>The daily quest: collect the day's item in levels, and open chests on the way to the total.</summary>
public sealed partial class DailyQuestController : Component
{
    private const int TestAmount = 5;

    public DailyQuestDatabase dataDailyQuest = new();

    private DailyQuestView? _view;

    public static int CurProgress
    {
        get => DataManager.DailyQuestProgress;
        set => DataManager.DailyQuestProgress = value;
    }

    public static int AmountRequire
    {
        get => DataManager.DailyQuestAmountRequire;
        set => DataManager.DailyQuestAmountRequire = value;
    }

    /// <summary>No kind at all before the first quest has been drawn.</summary>
    public static TypeItem CurItemRequire => (TypeItem)DataManager.DailyQuestCurItemRequire;

    /// <summary>
    /// Without the first test, 0 of 0 would count as finished before a quest has been drawn.
    /// </summary>
    public static bool IsFinishCurrentDay => AmountRequire > 0 && CurProgress >= AmountRequire;

    public DailyQuestView View => _view ??= Node.Get<DailyQuestView>().SetController(this);

    public List<DailyQuest> ListQuests => dataDailyQuest.quests;

    public static void CollectItem(TypeItem item, int sum)
    {
        if (item == CurItemRequire)
            CurProgress += sum;
    }

    public static float GetPecentOpenChest(int chestId) => DataManager.GetDailyQuestAmountItemOpenChest(chestId) / 100f;

    public static int GetTimesOpenedChest(int idChest) => DataManager.GetDailyQuestTimesOpenedChest(idChest);

    public static void SetTimesOpenedChest(int idChest) =>
        DataManager.SetDailyQuestTimesOpenedChest(idChest, GetTimesOpenedChest(idChest) + 1);

    public static void SetClaimChest(int idChest) => DataManager.SetDailyQuestChestClaimed(idChest);

    public void InitQuest()
    {
        // Must come first, since CreateNew draws from this data.
        dataDailyQuest = GameController.Instance.dataContains.dailyQuestDatabase;
        if (IsResetQuest)
            CreateNew();
        View.UpdateView();
        Run(CheckTimeReset());
    }

    public QuestStatus GetStatusQuest(int idQuest)
    {
        // The range and zero tests guard the lookup and the division. The percentage is rounded
        // down, and 100L keeps the product from overflowing an int: 20 of 30 gives 66, so a chest
        // at 67 waits for item 21, which gives 70.
        bool isReached = idQuest >= 0 && idQuest < ListQuests.Count && AmountRequire > 0
            && 100L * CurProgress / AmountRequire >= DataManager.GetDailyQuestAmountItemOpenChest(idQuest);
        if (!isReached)
            return QuestStatus.Doing;

        return DataManager.IsDailyQuestChestClaimed(idQuest) ? QuestStatus.Claimed : QuestStatus.Finished;
    }

    public void ClaimChest(int idChest)
    {
        if (GetStatusQuest(idChest) != QuestStatus.Finished)
            return;

        // Picked before the count goes up: counts 0 and 1 draw from the first list, and the third
        // opening, at count 2, from the second.
        List<ChestReward> rewards = ListQuests[idChest].chestReward.PickRandomReward(GetTimesOpenedChest(idChest) > 1);
        // Marked claimed before the popup opens, so another press finds the status Claimed and
        // returns.
        SetClaimChest(idChest);
        SetTimesOpenedChest(idChest);
        View.UpdateView();
        OpenChestController.Setup().OpenChest(rewards, idChest);
    }

    /// <summary>For a developer's button: finds a few items of a random kind.</summary>
    public void PickRandomItem()
    {
        // Progress moves only if the random kind is the one the day asks for.
        CollectItem(Chance.Pick(dataDailyQuest.ListItemCollect), TestAmount);
        View.UpdateProgress();
    }
}
