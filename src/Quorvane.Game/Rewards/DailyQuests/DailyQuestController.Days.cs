/*
 * Decides when a new daily quest starts and draws what it asks for. CheckTimeReset compares the
 * stored creation date with the trusted clock about once a second, and on another day CreateNew
 * resets the progress and claims, draws the amounts and the kind, and stores the new date.
 */
namespace Quorvane.Game;

public sealed partial class DailyQuestController
{
    public static DateTime LastTimeCreated
    {
        get => Stored.ParseDate(DataManager.DailyQuestLastTime) ?? Stored.Yesterday;
        set => DataManager.DailyQuestLastTime = Stored.DateText(value);
    }

    public static bool IsResetQuest => TimeManager.IsOtherDay(LastTimeCreated, TrustedClock.Now);

    /// <summary>The kinds that this cycle has asked for. None comes again until all have had their day.</summary>
    public static List<int> ListItemColledRequired
    {
        get => Stored.ParseJson<ListItemRequire>(DataManager.DailyQuestListItemRequired)?.items ?? [];
        set => DataManager.DailyQuestListItemRequired = Stored.ToJson(new ListItemRequire(value));
    }

    public static void SetCurItemRequire(int item)
    {
        DataManager.DailyQuestCurItemRequire = item;
        // The getter parses a new list on each read, so the longer list must be assigned back to
        // be saved.
        ListItemColledRequired = [.. ListItemColledRequired, item];
    }

    public void CreateNew()
    {
        CurProgress = 0;
        for (int chest = 0; chest < ListQuests.Count; chest++)
            DataManager.SetDailyQuestChestNotClaimed(chest);
        SetRandomAmountItemRequire();
        SetRandomItemCollect();
        LastTimeCreated = TrustedClock.Now;
    }

    public void SetRandomAmountItemRequire()
    {
        AmountRequire = dataDailyQuest.rangeItemRequire.Draw();
        // These are percentages of AmountRequire, not item counts.
        foreach ((int chest, DailyQuest quest) in ListQuests.Index())
            DataManager.SetDailyQuestAmountItemOpenChest(chest, quest.rangePercentFinished.Draw());
    }

    public void SetRandomItemCollect()
    {
        List<int> kinds = dataDailyQuest.ListItemCollect.ConvertAll(kind => (int)kind);
        // Cleared before the pick, or nothing would be left to choose from. With three kinds and
        // two used, the third is certain; the day after, all three are open again.
        if (!kinds.Except(ListItemColledRequired).Any())
            DataManager.DailyQuestListItemRequired = "";
        SetCurItemRequire(Chance.Pick([.. kinds.Except(ListItemColledRequired)]));
    }

    private IEnumerator<Wait> CheckTimeReset()
    {
        while (true)
        {
            yield return Yielders.Get(1);
            if (!IsResetQuest)
                continue;

            CreateNew();
            View.UpdateView();
        }
    }
}
