using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

// When the video gift and premium are due.
public sealed partial class HomeController
{
    private const int PremiumDays = 30;
    private const int FirstPremiumOfferLevel = 4;

    /// <summary>
    /// Whether premium is active. Asking ends one that has run out, and starts the days of one whose purchase date is
    /// unreadable from today, so that it neither ends at once nor lasts for ever.
    /// </summary>
    public bool IsPreminumAxisted
    {
        get
        {
            if (!DataManager.IsBoughtPremium)
                return false;

            if (Stored.ParsePastDate(DataManager.PreminumLastTimeBought) is not { } bought)
                DataManager.PreminumLastTimeBought = Stored.DateText(bought = Today);
            if (TimeManager.CaculateTime(bought, Today) >= PremiumDays * TimeSpan.SecondsPerDay)
                DataManager.IsBoughtPremium = false;

            return DataManager.IsBoughtPremium;
        }
    }

    /// <summary>A purchase writes the day of the last gift, so an unreadable one was damaged: today's gift is paid.</summary>
    public bool CanRecvPremiumDailyGift =>
        IsPreminumAxisted && IsEarlierDay(DataManager.PremiumLastTimeRevDailyGift, whenUnreadable: true);

    private static DateTime Today => TimeManager.ParseTimeStartDay(TrustedClock.Now);

    public bool IsShowPopupAds()
    {
        // The first offer of a day writes the day. Until then there is no day to end; after it, a lost one has ended.
        if (IsEarlierDay(DataManager.TimeStartShowPopupAdsInDay, whenUnreadable: DataManager.IsFirstTimeShowPoupAdsInDay))
        {
            DataManager.IsFirstTimeShowPoupAdsInDay = false;
            DataManager.RemainPoupAdsInDay = DataManager.PopupAdsPerDay;
        }

        return GamePlayController.IsHasPlayed
            && DataManager.RemainPoupAdsInDay > 0
            && DataManager.CurrentLevel >= RemoteConfigController.GetIntConfig(LEVEL_START_SHOW_POPUP_ADS, 8)
            && GameController.Instance.velmoAds.IsLoadedVideoReward()
            && HasRested(
                DataManager.LastTimeShowPopupAds,
                RemoteConfigController.GetIntConfig(DURATION_SHOW_ADS, 3) * TimeSpan.SecondsPerMinute);
    }

    public bool IsShowPreminum() =>
        !IsPreminumAxisted
        && DataManager.CurrentLevel >= FirstPremiumOfferLevel
        && DataManager.Energy < DataManager.EnergyForPlay
        && HasRested(
            DataManager.PremiumLastTimeShow,
            RemoteConfigController.GetIntConfig(PREMIUM_DURATION_SHOW_IN_HOUR, 3) * TimeSpan.SecondsPerHour);

    /// <summary>Pays today's premium gift. False when none was due.</summary>
    public bool ShowPreminumDailyGift()
    {
        if (!CanRecvPremiumDailyGift
            || GameController.Instance.iapController.inappDatabase.GetPack(TypePackIAP.PREMIUM) is not { } pack)
            return false;

        pack.Claim(isClaimDailyIap: true);
        DataManager.PremiumLastTimeRevDailyGift = Stored.DateText(Today);
        return true;
    }

    /// <summary>An unreadable day gives <paramref name="whenUnreadable"/>; what that lets through writes the day anew.</summary>
    private static bool IsEarlierDay(string dateText, bool whenUnreadable) =>
        Stored.ParsePastDate(dateText) is { } date ? TimeManager.IsPassTheDay(date, Today) : whenUnreadable;

    /// <summary>True also for something that has never happened.</summary>
    private static bool HasRested(string lastTime, long seconds) =>
        Stored.ParsePastDate(lastTime) is not { } last || TimeManager.CaculateTime(last, TrustedClock.Now) >= seconds;
}
