/*
 * Creates the banner, wires its events and shows it unless ads are removed. A failed load
 * schedules ShowBanner after a short delay; reloadBannerCoru holds that retry so that a successful
 * load, another failure or a hide can cancel it.
 */
namespace Quorvane.Game;

public sealed partial class VelmoAds
{
    private const float BannerRetrySeconds = 0.3f;
    private const int PhoneBannerWidth = 320;
    private const int TabletBannerWidth = 520;

    /// <summary>Width over height; a phone is narrower than this.</summary>
    private const float TabletAspect = 0.6f;

    private Routine? reloadBannerCoru;

    private static string BanerAdUnitId => Settings.Current.Ads.BannerUnit;

    public void ShowBanner()
    {
        if (!AdsRemoved)
            Mediation.Banner.Show();
    }

    /// <summary>Hides the banner; it can be shown again.</summary>
    public void DestroyBanner()
    {
        // A retry left pending would bring the banner back right after this hide.
        reloadBannerCoru?.Stop();
        Mediation.Banner.Hide();
    }

    private void InitBanner()
    {
        IBannerAd banner = Mediation.Banner;
        banner.Loaded += () =>
        {
            Log.Info("Request success");
            reloadBannerCoru?.Stop();
        };
        banner.LoadFailed += _ =>
        {
            reloadBannerCoru?.Stop();
            reloadBannerCoru = Run(Helper.StartAction(ShowBanner, BannerRetrySeconds));
        };
        banner.Clicked += () =>
        {
            Log.Info("Click Baner !!!");
            AdCounters.Count(AdCounters.BannerClicks);
        };
        banner.RevenuePaid += OnRevenuePaid;
        // An aspect of 1080/1920 = 0.5625 gets width 320; one of 3/4 = 0.75 gets 520.
        banner.Create(BanerAdUnitId, Screen.Aspect > TabletAspect ? TabletBannerWidth : PhoneBannerWidth, Color.Clear);
        ShowBanner();
    }
}
