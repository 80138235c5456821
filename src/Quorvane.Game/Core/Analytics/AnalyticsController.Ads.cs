/*
 * Turns ad activity into analytics events, mostly for VelmoAds and its ad event handlers. LogEvent
 * and Track are separate outlets: names starting with aj_ go through Track and the others through
 * LogEvent, while showing an ad or completing a video reports to both. Parameters travel as pairs
 * of name and text.
 */
namespace Quorvane.Game;

public sealed partial class AnalyticsController
{
    /// <summary>
    /// nameof makes the constant's own name the event text, so renaming one of these changes what
    /// is sent.
    /// </summary>
    private const string aj_inters_ad_eligible = nameof(aj_inters_ad_eligible);
    private const string aj_inters_api_called = nameof(aj_inters_api_called);
    private const string aj_inters_displayed = nameof(aj_inters_displayed);
    private const string aj_rewarded_ad_completed = nameof(aj_rewarded_ad_completed);
    private const string aj_rewarded_ad_eligible = nameof(aj_rewarded_ad_eligible);
    private const string aj_rewarded_api_called = nameof(aj_rewarded_api_called);
    private const string aj_rewarded_displayed = nameof(aj_rewarded_displayed);

    public static void LogWatchVideo(ActionWatchVideo placement, bool hasAds, bool hasInternet, string level) =>
        LogWatch("watch_video_game", $"{placement}", hasAds, hasInternet, level);

    public static void LogWatchInter(string placement, bool hasAds, bool hasInternet, string level) =>
        LogWatch("show_inter", placement, hasAds, hasInternet, level);

    public static void LogRequestVideoReward(ActionWatchVideo placement) => LogEvent("ads_reward_offer", Placement(placement));

    public static void LogVideoRewardEligible() => Track(aj_rewarded_ad_eligible);

    /// <summary>
    /// Hooked to the rewarded ad's Loaded event, so it marks a finished load and not the call that
    /// started it.
    /// </summary>
    public static void LogVideoRewardReady() => Track(aj_rewarded_api_called);

    public static void LogVideoRewardShow(ActionWatchVideo placement)
    {
        LogEvent("ads_reward_show", Placement(placement));
        Track(aj_rewarded_displayed);
    }

    public static void LogClickToVideoReward(ActionWatchVideo placement) => LogEvent("ads_reward_click", Placement(placement));

    public static void LogVideoRewardShowDone(ActionWatchVideo placement)
    {
        LogEvent("ads_reward_complete", Placement(placement));
        Track(aj_rewarded_ad_completed);
    }

    public static void LogVideoRewardLoadFail(ActionWatchVideo placement, int errorCode) =>
        LogEvent("ads_reward_fail", Placement(placement), ("errormsg", $"{errorCode}"));

    /// <summary>
    /// Loads nothing. PassesPacing calls it once the level allows an interstitial but before
    /// checking the delay, so eligible events can outnumber shows.
    /// </summary>
    public static void LoadInterEligible() => Track(aj_inters_ad_eligible);

    public static void LogInterLoad() => LogEvent("ad_inter_load");

    public static void LogInterReady() => Track(aj_inters_api_called);

    public static void LogInterShow()
    {
        LogEvent("ad_inter_show");
        Track(aj_inters_displayed);
    }

    public static void LogInterClick() => LogEvent("ad_inter_click");

    public static void LogInterLoadFail(int errorCode) => LogEvent("ad_inter_fail", ("errormsg", $"{errorCode}"));

    /// <summary>
    /// The revenue is labelled USD whatever its source; no conversion happens here.
    /// </summary>
    public static void LogAdRevenue(string source, AdRevenue revenue) =>
        Shielded(() => Providers.Current.Attribution.TrackAdRevenue(source, revenue, "USD"));

    private static (string, string) Placement(ActionWatchVideo placement) => ("placement", $"{placement}");

    /// <summary>
    /// An offline tap for Replay sends watch_video_game with actionWatch Replay, has_ads True,
    /// has_internet False and the level as given.
    /// </summary>
    private static void LogWatch(string name, string placement, bool hasAds, bool hasInternet, string level) => LogEvent(
        name, ("actionWatch", placement), ("has_ads", $"{hasAds}"), ("has_internet", $"{hasInternet}"), ("level", level));
}
