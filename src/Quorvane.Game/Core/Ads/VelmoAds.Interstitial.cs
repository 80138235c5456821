/*
 * Loads, paces and shows interstitials, keeping one requested ahead. ShowInterstitial shows a
 * ready ad or runs the close action straight away; the ad's closing or display failure then leads
 * to EndInterstitial, which settles the waiting actions and requests the next ad. When an
 * interstitial replaces a missing rewarded video, standIn carries that request: it is paid when
 * the ad closes and failed when the ad cannot display. RequestInterstitial does nothing while
 * _isLoading is set, so a path that ends a load or an ad must clear it.
 */
namespace Quorvane.Game;

public sealed partial class VelmoAds
{
    private const float InterstitialRetrySeconds = 3;

    public Action? actionInterstitialClose;

    /// <summary>The rewarded request that the interstitial on screen stands in for.</summary>
    private VideoRequest? standIn;

    /// <summary>A request is under way, or a loaded interstitial waits to be shown.</summary>
    private bool _isLoading;
    private int errorCodeLoadFail_Inter;
    /// <summary>
    /// Null unless a displayed ad has yet to close, so a scale remembered from an earlier ad is not
    /// restored again.
    /// </summary>
    private float? scaleBeforeInterstitial;
    private Routine? interstitialRetry;

    private static string InterstitialAdUnitId => Settings.Current.Ads.InterstitialUnit;

    public bool IsLoadedInterstitial() => Mediation.Interstitial.IsReady;

    public void RequestInterstitial()
    {
        if (_isLoading)
            return;

        Mediation.Interstitial.Load(InterstitialAdUnitId);
        AnalyticsController.LogInterLoad();
        _isLoading = true;
    }

    /// <summary>Runs the close action at once when no ad shows, and otherwise when the ad closes or fails.</summary>
    public void ShowInterstitial(
        bool isShowImmediatly, string placement = "other", Action? actionIniterClose = null, string level = "")
    {
        // AdsRemoved is tested first, so PassesPacing does not log an eligible interstitial for
        // players without ads.
        if (AdsRemoved || !PassesPacing(isShowImmediatly))
        {
            actionIniterClose?.Invoke();
        }
        else if (IsLoadedInterstitial())
        {
            actionInterstitialClose = actionIniterClose;
            Mediation.Interstitial.Show(placement);
            // After an immediate show the caller resets the pacing, as ShowVideoReward does.
            if (!isShowImmediatly)
                countdownAds = 0;
            AnalyticsController.LogInterShow();
        }
        else
        {
            actionIniterClose?.Invoke();
            RequestInterstitial();
        }
    }

    /// <summary>
    /// With the default settings a non-immediate request is refused at level 1, and from level 2
    /// passes once more than 60 seconds have gone by since the last ad. The eligible event is
    /// logged as soon as the level allows it, even if the delay then refuses.
    /// </summary>
    private bool PassesPacing(bool isImmediate)
    {
        float lastQuietLevel = RemoteConfigController.GetFloatConfig(FerrikConfig.LEVEL_START_SHOW_INITSTIALL, 1);
        if (!isImmediate && UseProfile.CurrentLevel <= lastQuietLevel)
            return false;

        AnalyticsController.LoadInterEligible();
        return isImmediate || countdownAds > RemoteConfigController.GetFloatConfig(FerrikConfig.DELAY_SHOW_INITSTIALL, 60);
    }

    private void InitInterstitial()
    {
        IFullScreenAd ad = Mediation.Interstitial;
        ad.Loaded += AnalyticsController.LogInterReady;
        ad.LoadFailed += OnInterstitialLoadFailed;
        ad.DisplayFailed += _ => EndInterstitial(wasShown: false);
        ad.Hidden += OnInterstitialHidden;
        ad.Clicked += OnInterstitialClicked;
        ad.Displayed += OnInterstitialDisplayed;
        ad.RevenuePaid += OnRevenuePaid;

        // A request made before the network was up has gone unheard.
        _isLoading = false;
        RequestInterstitial();
    }

    private void OnInterstitialLoadFailed(int code)
    {
        // Cleared before the retry, whose RequestInterstitial would otherwise return without
        // loading.
        _isLoading = false;
        Guarded.RunOnce(ref actionInterstitialClose);
        interstitialRetry?.Stop();
        interstitialRetry = Run(Helper.StartAction(RequestInterstitial, InterstitialRetrySeconds));
        errorCodeLoadFail_Inter = code;
        AnalyticsController.LogInterLoadFail(errorCodeLoadFail_Inter);
    }

    private void OnInterstitialDisplayed()
    {
        Log.Info("InterstitialAdOpenedEvent");
        _isLoading = false;
        scaleBeforeInterstitial = Time.Scale;
        // Stops game time behind the ad; countdownAds adds up real time and keeps growing.
        Time.Scale = 0;
    }

    private void OnInterstitialClicked()
    {
        AdCounters.Count(AdCounters.InterstitialClicks);
        AnalyticsController.LogInterClick();
        _isLoading = false;
    }

    private void OnInterstitialHidden()
    {
        Log.Info("InterstitialAdClosedEvent");

        // A scale that a scene or a popup set behind the ad is newer than the remembered one.
        if (Time.Scale == 0 && scaleBeforeInterstitial is { } scale)
            Time.Scale = scale;
        scaleBeforeInterstitial = null;
        EndInterstitial(wasShown: true);
    }

    /// <summary>
    /// Takes the actions out of the fields before running them, so that an action which starts
    /// another ad can store new ones without having them wiped here.
    /// </summary>
    private void EndInterstitial(bool wasShown)
    {
        (VideoRequest? request, Action? close) = (standIn, actionInterstitialClose);
        (standIn, actionInterstitialClose, _isLoading) = (null, null, false);
        if (wasShown)
        {
            request?.Pay();
            request?.Close();
        }
        else
        {
            request?.Fail();
        }

        Guarded.Run(close);
        RequestInterstitial();
    }
}
