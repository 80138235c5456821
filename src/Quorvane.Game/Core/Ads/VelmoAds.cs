namespace Quorvane.Game;

/// <summary>The one ad service: rewarded videos, interstitials, the banner and app-open ads.</summary>
public sealed partial class VelmoAds : Component
{
    /// <summary>Longer than any pacing delay, so the first eligible interstitial of a run shows.</summary>
    private const float LongAgo = 10000;

    public bool offBanner;

    /// <summary>Real seconds since the last ad.</summary>
    public float countdownAds;

    private bool _isInited;
    private bool showsAppOpenAds;

    private static string MaxSdkKey => Settings.Current.Ads.SdkKey;

    private static IAdMediation Mediation => Providers.Current.Ads;

    private static bool AdsRemoved => GameController.Instance.useProfile.IsRemoveAds;

    public bool IsLoadedAds() => IsLoadedVideoReward() || IsLoadedInterstitial();

    /// <summary>Only the first call does anything, so that no event is handled twice.</summary>
    public void Init()
    {
        if (_isInited)
            return;

        countdownAds = LongAgo;
        AdCounters.Reset();
        Scenes.Loaded += _ => DropPendingActions();
        Mediation.Initialized += () =>
        {
            InitInterstitial();
            InitRewardVideo();
            InitBanner();
        };
        Mediation.VerboseLogging = true;
        Mediation.Initialize(MaxSdkKey);
        Log.Info("Starting the ad networks");
        Providers.Current.AppOpenAds.Initialize(OnAppOpenAdsReady);
        _isInited = true;
    }

    protected override void Update() => countdownAds += Time.RealDelta;

    protected override void SuspendChanged(bool suspended)
    {
        if (!suspended && showsAppOpenAds)
            AppOpenAdManager.Instance.ShowAdIfAvailable();
    }

    private static void OnRevenuePaid(AdRevenue revenue) => AnalyticsController.LogAdRevenue(Mediation.RevenueSource, revenue);

    private void OnAppOpenAdsReady()
    {
        Log.Info("App-open ads are ready");
        AppOpenAdManager.Instance.LoadAd(AppOpenAdManager.Instance.ShowAdIfAvailable);
        showsAppOpenAds = true;
    }

    /// <summary>They belong to screens that are gone.</summary>
    private void DropPendingActions()
    {
        video?.DropOutcome();
        standIn?.DropOutcome();
        actionInterstitialClose = null;
    }

    /// <summary>The caller's actions for one rewarded request.</summary>
    private sealed class VideoRequest(Action? reward, Action? notLoaded, Action? close)
    {
        private Action? _actionRewardVideo = reward;
        private Action? _actionNotLoadedVideo = notLoaded;
        private Action? _actionClose = close;

        public void Pay() => Guarded.RunOnce(ref _actionRewardVideo);

        public void Close() => Guarded.RunOnce(ref _actionClose);

        public void Fail()
        {
            DropOutcome();
            Guarded.RunOnce(ref _actionNotLoadedVideo);
        }

        public void DropOutcome() => _actionRewardVideo = _actionClose = null;
    }
}
