/*
 * Holds one app-open ad at a time, together with the moment it was loaded. LoadAd fills the slot,
 * ShowAdIfAvailable shows what is in it, and the handlers for closing and failing empty it and
 * load the next ad. VelmoAds drives it: the first load shows its ad as soon as it arrives, and
 * later returns to the foreground try again. The handlers also hide the banner while the ad is up
 * and bring it back when it closes.
 */
namespace Quorvane.Game;

/// <summary>Keeps one app-open ad loaded, to show at the start and on each return to the foreground.</summary>
public sealed class AppOpenAdManager
{
    private static readonly TimeSpan ShelfLife = TimeSpan.FromHours(4);

    private IAppOpenAd? ad;
    private bool isShowingAd;
    private DateTime loadTime;

    public static AppOpenAdManager Instance => Runtime.Local<AppOpenAdManager>();

    /// <summary>
    /// An ad loaded at 08:00 UTC counts until just before 12:00; from then on ShowAdIfAvailable
    /// loads another instead of showing it.
    /// </summary>
    public bool IsAdAvailable => ad is not null && UtcNow - loadTime < ShelfLife;

    private static string AD_UNIT_ID => Settings.Current.Ads.AppOpenUnit;

    private static DateTime UtcNow => Runtime.Current.Options.Clock.GetUtcNow().UtcDateTime;

    public void LoadAd(Action? onLoaded = null) => Providers.Current.AppOpenAds.Load(
        AD_UNIT_ID,
        loaded =>
        {
            Log.Info("App open ad loaded");
            (ad, loadTime) = (loaded, UtcNow);
            onLoaded?.Invoke();
        },
        reason => Log.Info($"Failed to load the ad. (reason: {reason})"));

    public void ShowAdIfAvailable()
    {
        if (!IsAdAvailable || isShowingAd)
        {
            // No callback is passed, so the new ad waits for a later call and does not pop up in
            // the middle of play.
            LoadAd();
            return;
        }

        ad!.Presented += OnPresented;
        ad.Dismissed += OnDismissed;
        ad.FailedToPresent += OnFailedToPresent;
        ad.ImpressionRecorded += () => Log.Info("Recorded ad impression");
        ad.Paid += (currency, micros) => Log.Info($"Received paid event. (currency: {currency}, value: {micros}");
        ad.Show();
    }

    private void OnPresented()
    {
        Log.Info("Displayed app open ad");
        isShowingAd = true;
        GameController.Instance.velmoAds.DestroyBanner();
    }

    private void OnDismissed()
    {
        Log.Info("Closed app open ad");
        (ad, isShowingAd) = (null, false);
        LoadAd();
        GameController.Instance.velmoAds.ShowBanner();
    }

    private void OnFailedToPresent(string reason)
    {
        Log.Info($"Failed to present the ad (reason: {reason})");
        ad = null;
        LoadAd();
    }
}
