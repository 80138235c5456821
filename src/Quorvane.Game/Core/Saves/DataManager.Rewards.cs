/*
 * Stores the progress and times of the daily reward, daily login, keys, prizes and lucky spin.
 * Setters that go through Stored ask for the store to be written at once, while those that call
 * Saves directly leave that to a later Saves.Save. Dates come in two formats, a date code and
 * plain text, and each key must be read in the format it was written in.
 */
using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

public static partial class DataManager
{
    private const int LastDailyRewardID = 6;

    public static float TimeDelayShowRewardLucky =>
        RemoteConfigController.GetFloatConfig(ConfigFerrik.DELAY_SHOW_REWARD_END_GAME, 3.5f);

    public static int TimeDelayShareAddHint => RemoteConfigController.GetIntConfig(ConfigFerrik.TIME_DELAY_SHARE_ADD_HINT, 86400);

    /// <summary>The day of the reward week. Any write after the last day starts the week over at -1.</summary>
    public static int DailyRewardID
    {
        get => Stored.GetInRange(DAILY_REWARD_ID, -1, -1, LastDailyRewardID);
        // The test looks at the day already stored, not at the new value. With 5 stored, writing 6
        // keeps 6; with 6 stored, writing 0 still stores -1, so day 0 takes another write.
        set => Stored.SaveInt(DAILY_REWARD_ID, DailyRewardID < LastDailyRewardID ? value : -1);
    }

    /// <summary>Stored inverted, so that a missing key means "yes".</summary>
    public static bool CanClaimDailyRewardToday
    {
        // Setting true stores 0 and setting false stores 1.
        get => Saves.GetInt(CAN_CLAIM_DAILY_REWARD) == 0;
        set => Stored.SaveFlag(CAN_CLAIM_DAILY_REWARD, !value);
    }

    public static string DailyLoginLastReceived
    {
        get => Saves.GetString(DAILY_LOGIN_LAST_RECEIVED);
        set => Saves.SetString(DAILY_LOGIN_LAST_RECEIVED, value);
    }

    public static int DailyLoginTimesReceived
    {
        // The upper bound is inclusive: a full cycle is a valid count, and one more reads as 0.
        get => Stored.GetInRange(DAILY_LOGIN_TIMES_RECEIVED, 0, 0, New_DailyLogin.DaysPerCycle);
        set => Saves.SetInt(DAILY_LOGIN_TIMES_RECEIVED, value);
    }

    public static int DailyLoginSumChestOpened
    {
        get => Stored.GetInRange(DAILY_LOGIN_SUM_CHEST_OPENED, 0, 0, New_DailyLogin.Weeks);
        set => Saves.SetInt(DAILY_LOGIN_SUM_CHEST_OPENED, value);
    }

    public static int SumCurKey
    {
        get => Stored.GetInRange(SUM_CUR_KEYS, 0, 0);
        set => Stored.SaveInt(SUM_CUR_KEYS, value);
    }

    public static int PrizeNumOpened
    {
        get => Stored.GetInRange(PRIZE_NUM_OPENED, 0, 0);
        set => Saves.SetInt(PRIZE_NUM_OPENED, value);
    }

    public static int LastLevelGotKey
    {
        get => Saves.GetInt(LAST_LEVEL_GOT_KEY);
        set => Saves.SetInt(LAST_LEVEL_GOT_KEY, value);
    }

    public static string LuckySpinLastTimeFreeSpined
    {
        get => Saves.GetString(LUCKY_SPIN_LAST_TIME_FREE_SPINED);
        set => Saves.SetString(LUCKY_SPIN_LAST_TIME_FREE_SPINED, value);
    }

    public static string LuckySpinLastTimeWatchedAds
    {
        get => Saves.GetString(LUCKY_SPIN_LAST_TIME_WATCHED_ADS);
        set => Saves.SetString(LUCKY_SPIN_LAST_TIME_WATCHED_ADS, value);
    }

    public static int LuckySpinSumSpinedAds
    {
        get => Stored.GetInRange(LUCKY_SPIN_SUM_SPINED_ADS, 0, 0);
        set => Saves.SetInt(LUCKY_SPIN_SUM_SPINED_ADS, value);
    }

    public static int LuckySpinAccumulationSpin
    {
        get => Stored.GetInRange(LUCKY_SPIN_ACCUMULATION, 0, 0);
        set => Saves.SetInt(LUCKY_SPIN_ACCUMULATION, value);
    }

    public static DateTime LastTimeSpinLuckyAds
    {
        // Reading can write: a missing or unreadable date is saved as the Unix epoch before it is
        // returned.
        get => Stored.GetOrSaveDate(LAST_TIME_SPIN_LUCKY_ADS, DateTime.UnixEpoch);
        set => Stored.SaveDate(LAST_TIME_SPIN_LUCKY_ADS, value);
    }

    public static DateTime TimeOpenRewardLucky
    {
        // Kept as text to the second, which GetDate could not read. The fallback is worked out
        // anew at each read and not stored, so it moves with the clock.
        get => Stored.ParseDate(Saves.GetString(TIME_OPEN_REWARDLUCKY)) ?? Stored.Yesterday;
        set => Stored.SaveDateText(TIME_OPEN_REWARDLUCKY, value);
    }
}
