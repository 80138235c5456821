/*
 * Exposes the saved state of the offers: ad removal, the starter pack, premium and the daily
 * allowance of popup ads. Most members map one property to one save key. The premium and ad times
 * are plain strings whose format is left to the callers, while the starter pack's time is a
 * DateTime. The allowance starts from a remotely tunable number.
 */
using static Quorvane.Game.StringHelper;

namespace Quorvane.Game;

public static partial class DataManager
{
    /// <summary>
    /// Read as a flag, as <see cref="UseProfile.IsRemoveAds"/> reads it: another number would hide the offer to remove ads
    /// while the ads still show.
    /// </summary>
    public static bool IsCanShowAds => !Stored.GetFlag(REMOVE_ADS);

    /// <summary>
    /// Shares its key with IsCanShowAds, so a write here also changes that answer. This one gives
    /// the raw number, not a flag.
    /// </summary>
    public static int RemoveAds
    {
        get => Saves.GetInt(REMOVE_ADS);
        set => Stored.SaveInt(REMOVE_ADS, value);
    }

    public static bool IsBoughtStarterPack
    {
        // Any positive number counts as bought: 1 and 2 give true, 0 and -1 give false.
        get => Saves.GetInt(IS_BOUGHT_STARTER_PACK) > 0;
        set => Stored.SetFlag(IS_BOUGHT_STARTER_PACK, value);
    }

    public static DateTime LastTimeShowStarterPackEndGame
    {
        get => Stored.GetOrSaveDate(LAST_TIME_SHOW_STARTER_PACK_END_GAME, DateTime.UnixEpoch);
        set => Stored.SaveDate(LAST_TIME_SHOW_STARTER_PACK_END_GAME, value);
    }

    public static int LevelShownStarterPack
    {
        get => Saves.GetInt(LEVEL_SHOWN_STARTER_PACK);
        set => Saves.SetInt(LEVEL_SHOWN_STARTER_PACK, value);
    }

    public static bool IsBoughtPremium
    {
        get => Saves.GetInt(IS_BOUGHT_PREMIUM) > 0;
        set => Stored.SetFlag(IS_BOUGHT_PREMIUM, value);
    }

    public static string PremiumLastTimeRevDailyGift
    {
        get => Saves.GetString(PREMIUM_LAST_TIME_RECEIVE_DAILY_GIFT);
        set => Saves.SetString(PREMIUM_LAST_TIME_RECEIVE_DAILY_GIFT, value);
    }

    public static string PreminumLastTimeBought
    {
        get => Saves.GetString(PREMIUM_LAST_TIME_BOUGHT);
        set => Saves.SetString(PREMIUM_LAST_TIME_BOUGHT, value);
    }

    public static string PremiumLastTimeShow
    {
        get => Saves.GetString(PREMIUM_LAST_TIME_SHOW);
        set => Saves.SetString(PREMIUM_LAST_TIME_SHOW, value);
    }

    public static string LastTimeShowPopupAds
    {
        get => Saves.GetString(LAST_TIME_SHOW_POPUP_ADS);
        set => Saves.SetString(LAST_TIME_SHOW_POPUP_ADS, value);
    }

    public static int RemainPoupAdsInDay
    {
        // Until a count has been stored, the full daily allowance is given. Once one is stored,
        // even 0, it stands, and a later change of the remote number does not alter it; refilling
        // for a new day takes a write through the setter.
        get => Saves.GetInt(REMAIN_POPUP_ADS_IN_DAY, PopupAdsPerDay);
        set => Saves.SetInt(REMAIN_POPUP_ADS_IN_DAY, value);
    }

    public static string TimeStartShowPopupAdsInDay
    {
        get => Saves.GetString(TIME_START_SHOW_POPUP_ADS_IN_DAY);
        set => Saves.SetString(TIME_START_SHOW_POPUP_ADS_IN_DAY, value);
    }

    public static bool IsFirstTimeShowPoupAdsInDay
    {
        get => Saves.GetInt(FIRST_TIME_SHOW_POPUP_ADS) > 0;
        set => Stored.SetFlag(FIRST_TIME_SHOW_POPUP_ADS, value);
    }

    public static string LastimeShowIntialAds
    {
        get => Saves.GetString(LAST_TIME_SHOW_INTIAL_ADS);
        set => Saves.SetString(LAST_TIME_SHOW_INTIAL_ADS, value);
    }

    /// <summary>
    /// An unknown key or a text that is no integer gives 5, which RemainPoupAdsInDay then also
    /// reads while nothing is stored.
    /// </summary>
    public static int PopupAdsPerDay => RemoteConfigController.GetIntConfig(ConfigFerrik.AMOUNT_SHOW_POPUP_ADS_IN_DAY, 5);
}
