/*
 * Exposes saved facts about the installation, the rating prompt and the update notice as static
 * properties. Each access goes to the save under the property's own key, so this class holds no
 * copy that could go stale. IsDontShowAgainPopupUpdate joins two of them, so that a dismissal
 * counts only up to the version it was made for.
 */
using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

public static partial class DataManager
{
    public static int RememberCurrentVersion
    {
        get => Saves.GetInt(REMEMBER_CURRENT_VERSION);
        set => Stored.SaveInt(REMEMBER_CURRENT_VERSION, value);
    }

    public static DateTime TimeInstallGame
    {
        get => Stored.GetOrSaveDate(TIME_INSTALL_GAME, DateTime.UnixEpoch);
        set => Stored.SaveDate(TIME_INSTALL_GAME, value);
    }

    public static DateTime LastTimeOpenGame
    {
        get => Stored.GetOrSaveDate(LAST_TIME_OPEN_GAME, DateTime.UnixEpoch);
        set => Stored.SaveDate(LAST_TIME_OPEN_GAME, value);
    }

    public static bool CanShowRate
    {
        // The fallback is true, so a player with nothing stored may be asked to rate.
        get => Stored.GetFlag(CAN_SHOW_RATE, fallback: true);
        set => Stored.SetFlag(CAN_SHOW_RATE, value);
    }

    public static bool IsRated_5_Star
    {
        get => Stored.GetFlag(RATED_5_STAR);
        set => Stored.SetFlag(RATED_5_STAR, value);
    }

    public static DateTime LastTimeShowRate
    {
        get => Stored.GetOrSaveDate(LAST_TIME_SHOW_RATE, DateTime.UnixEpoch);
        set => Stored.SaveDate(LAST_TIME_SHOW_RATE, value);
    }

    public static DateTime LastTimeRate4StarInDay
    {
        get => Stored.GetOrSaveDate(LAST_RATE_4_STAR_IN_DAY, DateTime.UnixEpoch);
        set => Stored.SaveDate(LAST_RATE_4_STAR_IN_DAY, value);
    }

    public static DateTime LastTimeFirstSeason
    {
        get => Stored.GetOrSaveDate(LAST_TIME_FIRST_SEASON, DateTime.UnixEpoch);
        set => Stored.SaveDate(LAST_TIME_FIRST_SEASON, value);
    }

    public static DateTime LastTimeShowPopupUpdate
    {
        // Text that gives no date reads as yesterday, not as the Unix epoch used by the other
        // dates. The setter writes text as well, so change the two together.
        get => Stored.ParseDate(Saves.GetString(TIME_LAST_SHOW_POPUP_UPDATE)) ?? Stored.Yesterday;
        set => Stored.SaveDateText(TIME_LAST_SHOW_POPUP_UPDATE, value);
    }

    public static int NewestVersionInStoreCache
    {
        get => Saves.GetInt(NEWEST_VERSION_IN_STORE);
        set => Stored.SaveInt(NEWEST_VERSION_IN_STORE, value);
    }

    public static bool IsDontShowAgain_PopupUpdate
    {
        get => Stored.GetFlag(DONT_SHOW_AGAIN_POPUP_UPDATE);
        set => Stored.SetFlag(DONT_SHOW_AGAIN_POPUP_UPDATE, value);
    }

    /// <summary>Whether the player has dismissed the update notice for this version. A newer version asks again.</summary>
    public static bool IsDontShowAgainPopupUpdate(int newVersion)
    {
        // With 12 cached and the flag set, asking for 11 or 12 gives true. Asking for 13 clears
        // the flag, caches 13 and gives false, and later calls for 13 read the flag again.
        if (NewestVersionInStoreCache >= newVersion)
            return IsDontShowAgain_PopupUpdate;

        // This query writes to the save. The flag is cleared before the version is cached, so a
        // stop between the two writes only makes the next call repeat them.
        IsDontShowAgain_PopupUpdate = false;
        NewestVersionInStoreCache = newVersion;
        return false;
    }
}
