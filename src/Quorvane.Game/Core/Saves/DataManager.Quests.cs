/*
 * Keeps the daily quest board in the save store: three quest slots, progress and requirement, and
 * values kept per quest or chest. Several getters replace a stored number outside its range with
 * an empty value, so callers need not check it again. The setters here only change the store
 * through Saves.SetInt or Saves.SetString; asking for it to be written takes a later Saves.Save,
 * which every Save method of Stored makes.
 */
using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

public static partial class DataManager
{
    private const int NoQuest = -1;
    private const int NoItem = -1;
    /// <summary>
    /// Upper bound for all three slots. A kind placed after this one in QuestEnum would read as
    /// NoQuest until the bound moves too.
    /// </summary>
    private const int LastQuestKind = (int)QuestEnum.Unlock_New_X_Character;

    /// <summary>The quest kind in the first slot of the board; -1 while the slot is empty.</summary>
    public static int QuestCurrent_0
    {
        // NoQuest is both fallback and lowest value, so -1 passes as stored and LastQuestKind + 1
        // reads as -1.
        get => Stored.GetInRange(QUEST_CURRENT_0, NoQuest, NoQuest, LastQuestKind);
        set => Saves.SetInt(QUEST_CURRENT_0, value);
    }

    public static int QuestCurrent_1
    {
        get => Stored.GetInRange(QUEST_CURRENT_1, NoQuest, NoQuest, LastQuestKind);
        set => Saves.SetInt(QUEST_CURRENT_1, value);
    }

    public static int QuestCurrent_2
    {
        get => Stored.GetInRange(QUEST_CURRENT_2, NoQuest, NoQuest, LastQuestKind);
        set => Saves.SetInt(QUEST_CURRENT_2, value);
    }

    public static int DailyQuestProgress
    {
        get => Stored.GetInRange(DAILY_QUEST_PROGRESS, 0, 0);
        // Clamped on write as well as on read: setting -3 stores 0.
        set => Saves.SetInt(DAILY_QUEST_PROGRESS, Math.Max(value, 0));
    }

    public static int DailyQuestAmountRequire
    {
        get => Stored.GetInRange(DAILY_QUEST_AMOUNT_REQUIRE, 0, 0);
        set => Saves.SetInt(DAILY_QUEST_AMOUNT_REQUIRE, Math.Max(value, 0));
    }

    public static int DailyQuestCurItemRequire
    {
        // Tested against the enum's members, not a range, so a number in a gap between them also
        // reads as NoItem.
        get => Saves.GetInt(DAILY_QUEST_CURRENT_ITEM_REQUIRE, NoItem) is var item && Enum.IsDefined((TypeItem)item)
            ? item
            : NoItem;
        set => Saves.SetInt(DAILY_QUEST_CURRENT_ITEM_REQUIRE, value);
    }

    public static string DailyQuestListItemRequired
    {
        get => Saves.GetString(DAILY_QUEST_LIST_ITEM_REQUIRED);
        set => Saves.SetString(DAILY_QUEST_LIST_ITEM_REQUIRED, value);
    }

    public static string DailyQuestLastTime
    {
        get => Saves.GetString(DAILY_QUEST_LAST_TIME);
        set => Saves.SetString(DAILY_QUEST_LAST_TIME, value);
    }

    public static bool IsDailyQuestChestClaimed(int id) => Saves.GetInt(Indexed(DAILY_QUEST_CHEST_CLAIMED, id)) > 0;

    public static void SetDailyQuestChestClaimed(int id) => Saves.SetInt(Indexed(DAILY_QUEST_CHEST_CLAIMED, id), 1);

    public static void SetDailyQuestChestNotClaimed(int id) => Saves.SetInt(Indexed(DAILY_QUEST_CHEST_CLAIMED, id), 0);

    public static int GetDailyQuestAmountItemOpenChest(int questId) =>
        Saves.GetInt(Indexed(DAILY_QUEST_AMOUNT_ITEM_OPEN_CHEST, questId));

    public static void SetDailyQuestAmountItemOpenChest(int questId, int sum) =>
        Saves.SetInt(Indexed(DAILY_QUEST_AMOUNT_ITEM_OPEN_CHEST, questId), sum);

    public static int GetDailyQuestTimesOpenedChest(int chestId) =>
        Stored.GetInRange(Indexed(DAILY_QUEST_TIMES_OPENED_CHEST, chestId), 0, 0);

    public static void SetDailyQuestTimesOpenedChest(int chestId, int sum) =>
        Saves.SetInt(Indexed(DAILY_QUEST_TIMES_OPENED_CHEST, chestId), sum);

    /// <summary>
    /// Puts the index in place of each "%": "A_%" with 3 gives "A_3". Getter and setter must share
    /// the template, or they touch different keys.
    /// </summary>
    private static string Indexed(string template, int index) => template.Replace("%", $"{index}");
}
