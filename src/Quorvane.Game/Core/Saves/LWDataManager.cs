namespace Quorvane.Game;

/// <summary>The save keys of the older daily gift, and the ownership and version marks that date from the same time.</summary>
public static class LWDataManager
{
    private const string LastVersionKey = "LAST_VERSION_CODE";
    private const string LastDayIndexKey = "LAST_DAY_REWARD2_INDEX";

    /// <summary>Date code of the last older gift. Missing, unreadable or 0: yesterday, so one day's gift is due.</summary>
    private const string LastRewardTimeKey = "LAST_DAY_REWARDED2";

    private const string RewardedPrefix = "GET_REWARD2_";
    private const string OwnedPrefix = "OWNED_CHARACTER_";

    public static int LastVersionCode => Saves.GetInt(LastVersionKey);

    public static void SetLastVersionCode() => Stored.SaveInt(LastVersionKey, Config.versionCode);

    public static int GetLastDayRewardIndex() => Saves.GetInt(LastDayIndexKey, -1);

    public static void SetLastDayRewardIndex(int day) => Stored.SaveInt(LastDayIndexKey, day);

    public static bool IsGetRewarded(int day) => Stored.GetFlag(RewardedPrefix + day);

    public static void SetGetRewarded(int day, bool rewarded) => Stored.SaveFlag(RewardedPrefix + day, rewarded);

    /// <summary>The date code 0 means "never", like a missing key.</summary>
    public static DateTime ReadTimestamp(DateTime defaultValue) =>
        Stored.GetDate(LastRewardTimeKey) is { Ticks: > 0 } time ? time : defaultValue;

    public static void WriteTimestamp(DateTime time) => Stored.SaveDate(LastRewardTimeKey, time);

    public static bool IsOwnedCharacter(int id) => Stored.GetFlag(OwnedPrefix + id);

    public static void SetOwnedCharacter(int id, bool owned = true) => Stored.SaveFlag(OwnedPrefix + id, owned);
}
