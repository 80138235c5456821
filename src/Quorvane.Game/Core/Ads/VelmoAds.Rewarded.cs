namespace Quorvane.Game;

public sealed partial class VelmoAds
{
    private const float RewardedRetrySeconds = 15;

    private VideoRequest? video;
    /// <summary>
    /// The ad event handlers receive no placement, so their analytics use the last one stored here;
    /// before any request that is Replay, the zero value.
    /// </summary>
    private ActionWatchVideo actionWatchVideo;
    /// <summary>
    /// Feeds the log only; payment hangs on OnRewardReceived.
    /// </summary>
    private bool isVideoDone;

    private static string RewardedAdUnitId => Settings.Current.Ads.RewardedUnit;

    /// <summary>When there is no video, an interstitial is requested to stand in for it.</summary>
    public bool IsLoadedVideoReward()
    {
        bool isReady = Mediation.Rewarded.IsReady;
        if (!isReady)
            RequestInterstitial();
        return isReady;
    }

    public void LoadRewardedAd() => Mediation.Rewarded.Load(RewardedAdUnitId);

    /// <summary>Says whether an ad is coming up. The reward and close actions may run in either order.</summary>
    public bool ShowVideoReward(
        Action? actionReward, Action? actionNotLoadedVideo, Action? actionClose, ActionWatchVideo placement, string level)
    {
        var request = new VideoRequest(actionReward, actionNotLoadedVideo, actionClose);
        // An offline request fails before its placement is stored and before either kind of ad is
        // tried, even one already loaded.
        if (!Network.IsReachable)
        {
            request.Fail();
            AnalyticsController.LogWatchVideo(placement, hasAds: true, hasInternet: false, level);
            return false;
        }

        actionWatchVideo = placement;
        AnalyticsController.LogRequestVideoReward(placement);
        AnalyticsController.LogVideoRewardEligible();
        if (IsLoadedVideoReward())
        {
            countdownAds = 0;
            // Stored before Show, so that the ad's events find this request and not the previous
            // one.
            video = request;
            Mediation.Rewarded.Show($"{placement}");
            AnalyticsController.LogWatchVideo(placement, hasAds: true, hasInternet: true, level);
            AnalyticsController.LogVideoRewardShow(placement);
            return true;
        }

        // With ads removed ShowInterstitial would show nothing, leaving standIn without an outcome
        // while the caller was told that an ad is coming.
        if (!AdsRemoved && IsLoadedInterstitial())
        {
            standIn = request;
            ShowInterstitial(isShowImmediatly: true, $"{placement}");
            AnalyticsController.LogWatchVideo(placement, hasAds: true, hasInternet: true, level);
            Log.Info("ShowInterstitial !!!");
            countdownAds = 0;
            return true;
        }

        Log.Info("No ads !!!");
        request.Fail();
        AnalyticsController.LogWatchVideo(placement, hasAds: false, hasInternet: true, level);
        return false;
    }

    private void InitRewardVideo()
    {
        IFullScreenAd ad = Mediation.Rewarded;
        ad.Loaded += AnalyticsController.LogVideoRewardReady;
        ad.LoadFailed += OnRewardedLoadFailed;
        ad.DisplayFailed += OnRewardedDisplayFailed;
        ad.Displayed += OnRewardedDisplayed;
        ad.Clicked += OnRewardedClicked;
        ad.Hidden += OnRewardedHidden;
        ad.RewardReceived += OnRewardReceived;
        ad.RevenuePaid += OnRevenuePaid;
        LoadRewardedAd();
    }

    private void OnRewardedLoadFailed(int code)
    {
        Log.Info($"Rewarded ad failed to load with error code: {code}");
        Run(Helper.StartAction(LoadRewardedAd, RewardedRetrySeconds));
        AnalyticsController.LogVideoRewardLoadFail(actionWatchVideo, code);
    }

    private void OnRewardedDisplayFailed(int code)
    {
        Log.Info($"Rewarded ad failed to display with error code: {code}");
        isVideoDone = false;
        // Fail drops the reward and close actions before it runs the no-video action, so a later
        // event for this request runs neither.
        video?.Fail();
        LoadRewardedAd();
    }

    private void OnRewardedDisplayed()
    {
        Log.Info($"Rewarded ad displayed {isVideoDone}");
        isVideoDone = false;
    }

    private void OnRewardedClicked()
    {
        AdCounters.Count(AdCounters.VideoClicks);
        Log.Info("Rewarded ad clicked");
        isVideoDone = true;
        AnalyticsController.LogClickToVideoReward(actionWatchVideo);
    }

    private void OnRewardedHidden()
    {
        Log.Info("Rewarded ad dismissed");
        // The request stays in the field after closing, because the reward may arrive after the ad
        // is hidden.
        video?.Close();
        LoadRewardedAd();
    }

    private void OnRewardReceived()
    {
        // Copied first, since the reward action may start a new request that changes
        // actionWatchVideo.
        ActionWatchVideo placement = actionWatchVideo;
        Log.Info("Rewarded ad received reward");
        isVideoDone = true;
        video?.Pay();
        countdownAds = 0;
        AnalyticsController.LogVideoRewardShowDone(placement);
    }
}
