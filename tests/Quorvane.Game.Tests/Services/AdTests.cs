/*
 * Checks when ads show and which of the caller's actions run. The tests script the ad provider
 * through Outside.Ads, for example without fill or failing to display, and then request a rewarded
 * video or an interstitial. Each action writes a word into ran, so the final text proves both
 * which actions ran and in what order. The tests start once the analytics chain is ready.
 */
namespace Quorvane.Game.Tests;

public sealed class AdTests : IDisposable
{
    private readonly GameDriver game = GameDriver.StartServices();
    /// <summary>
    /// Words noted by the actions, in the order in which they ran.
    /// </summary>
    private readonly List<string> ran = [];

    public AdTests() => game.WaitUntil(() => AnalyticsController.ferrikInitialized);

    private static VelmoAds Ads => GameController.Instance.velmoAds;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// The provider may report the reward before or after the closing; both orders must pay once.
    /// </summary>
    [Theory]
    [InlineData(false, "reward close")]
    [InlineData(true, "close reward")]
    public void A_watched_video_holds_game_time_pays_once_and_is_reported_once(bool rewardComesLast, string expected)
    {
        Outside.Ads.RewardComesLast = rewardComesLast;
        (double gameTime, double realTime) = (Time.Now, Time.RealNow);
        // Reports sent during start-up are skipped, so that the list below holds only this video's
        // events, in order.
        int earlier = Outside.Reports.Count;

        Assert.True(Request());
        game.Press(game.WaitFor<HouseAdCard>().adBtn);
        game.WatchVideo();

        AssertRan(expected);
        // Three real seconds pass during the video, while game time stands still.
        Assert.Equal(gameTime, Time.Now);
        Assert.Equal(3, Time.RealNow - realTime, tolerance: 0.05);
        Assert.Equal(
            "ads_reward_offer rewelg watch_video_game ads_reward_show rewdsp "
            + "ad_revenue ads_reward_click ads_reward_complete rewcmp",
            string.Join(' ', Outside.Reports.Skip(earlier).Select(report => report.Name)));
        // The next video must already be loaded.
        Assert.True(Ads.IsLoadedVideoReward());
    }

    [Fact]
    public void An_abandoned_video_is_never_paid_not_even_by_the_next_interstitial()
    {
        Request();
        game.AbandonVideo();
        // Closing an interstitial can pay a video's reward when it stands in for one, so the
        // abandoned request's reward must be gone before this ad closes.
        Ads.ShowInterstitial(isShowImmediatly: true, actionIniterClose: Note("interstitial"));
        game.CloseInterstitial();

        AssertRan("close interstitial");
    }

    [Fact]
    public void An_interstitial_stands_in_for_a_missing_video()
    {
        Outside.Ads.WithoutFill.Add(AdFormat.Rewarded);

        Assert.True(Request());
        game.CloseInterstitial();

        AssertRan("reward close");
    }

    /// <summary>
    /// The flag is the request's return value. The first three cases are refused at once; the last
    /// two are accepted and fail only on display, so the not-loaded action comes later.
    /// </summary>
    [Theory]
    [InlineData("offline", false)]
    [InlineData("no fill", false)]
    [InlineData("ads removed", false)]
    [InlineData("video fails", true)]
    [InlineData("stand-in fails", true)]
    public void Without_an_ad_only_the_not_loaded_action_runs(string trouble, bool accepted)
    {
        Outside.Offline = trouble == "offline";
        if (trouble is "no fill")
            Outside.RunOutOfAds();
        if (trouble is "ads removed" or "stand-in fails")
            Outside.Ads.WithoutFill.Add(AdFormat.Rewarded);
        if (trouble is "ads removed")
            GameController.Instance.RemoveAds();
        if (accepted)
            Outside.Ads.FailingToDisplay.UnionWith([AdFormat.Rewarded, AdFormat.Interstitial]);

        Assert.Equal(accepted, Request());
        // Gives a late failure time to arrive, and would also expose an action that runs twice.
        game.Wait(4);

        AssertRan("none");
        Assert.False(game.IsAdShowing);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_request_made_inside_an_action_is_kept(bool rewardComesLast)
    {
        Outside.Ads.RewardComesLast = rewardComesLast;
        // The reward action notes its word and then requests another ad while the first is still
        // being settled; clearing up the first must not wipe the second one's actions.
        Ads.ShowVideoReward(Note("first") + (() => Request()), null, Note("first"), ActionWatchVideo.Replay, "1");

        game.WatchVideo();
        AssertRan("first first");
        if (game.WaitFor<HouseAdCard>().IsVideo)
            game.WatchVideo();
        else
            game.CloseInterstitial();

        // Sorted, because the second ad's reward and closing can come in either order.
        Assert.Equal(["close", "first", "first", "reward"], ran.Order());
    }

    [Fact]
    public void An_interstitial_takes_the_back_key_after_a_second_and_restores_the_time_scale()
    {
        ConfirmBox behind = ConfirmBox.Setup();
        Time.Scale = 0.1f;
        Ads.ShowInterstitial(isShowImmediatly: true);

        // Too early: the ad must stay, and time must remain stopped.
        game.Back();
        Assert.Equal((true, 0), (game.IsAdShowing, Time.Scale));
        game.Wait(1);
        game.Back();

        Assert.Equal((false, 0.1f), (game.IsAdShowing, Time.Scale));
        // The back key that closed the ad must not also close the box behind it.
        Assert.False(behind.backObj.isDoOffed);
    }

    [Fact]
    public void A_scene_change_behind_an_ad_drops_its_actions_and_its_time_scale()
    {
        Outside.Ads.WithoutFill.Add(AdFormat.Rewarded);
        Time.Scale = 0.1f;
        Request();
        game.Step(2);
        Scenes.Load(Context.SceneName.HOME_SCENE);
        game.CloseInterstitial();

        AssertRan("");
        // The scale becomes 1, not the 0.1 from before the ad, since that belonged to the scene
        // that is gone.
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void Interstitials_wait_for_level_two_and_for_both_pacing_delays()
    {
        Assert.False(Shows(() => Ads.ShowInterstitial(false, actionIniterClose: Note("early"))));
        UseProfile.CurrentLevel = 2;
        // A refusal here drops the action, whereas one by the ads object runs it at once so that
        // the caller can go on. That is why "held back" is missing from the final text.
        Assert.False(Shows(() => GameController.Instance.ShowInterstitial(actionIniterClose: Note("held back"))));
        game.Wait(10);
        Assert.True(Shows(() => GameController.Instance.ShowInterstitial(actionIniterClose: Note("shown"))));
        game.Wait(55);
        Assert.False(Shows(() => Ads.ShowInterstitial(false, actionIniterClose: Note("paced"))));
        // 55 seconds after the last interstitial were too few; these five make the full minute.
        game.Wait(5);
        Assert.True(Shows(() => Ads.ShowInterstitial(false)));

        AssertRan("early shown paced");
    }

    [Fact]
    public void Loading_resumes_when_the_network_returns()
    {
        Request();
        Outside.Offline = true;
        // Watching uses up the loaded video, and its replacement cannot load offline.
        game.WatchVideo();
        game.Wait(1);
        Outside.Offline = false;

        Assert.False(Ads.IsLoadedVideoReward());
        game.WaitUntil(Ads.IsLoadedVideoReward, seconds: 15);
    }

    /// <summary>
    /// The amounts are separated by a dot. One part that is no number spoils the whole list, and
    /// the gift falls back to exactly 300.
    /// </summary>
    [Theory]
    [InlineData("350.400", 350, 400)]
    [InlineData("350.x", 300, 300)]
    public void The_video_gift_pays_what_it_shows(string list, int least, int most)
    {
        Outside.SetRemote("reward_coin_video_girl", list);
        WatchVideo gift = WatchVideo.Setup();

        game.Press(gift.btnWatch);
        game.WatchVideo();
        game.WaitForGone<WatchVideo>();

        Assert.InRange(gift.rewardCoin.Sum, least, most);
        Assert.Equal((100 + gift.rewardCoin.Sum, 7, 4), (DataManager.Coin, DataManager.Gem, DataManager.RemainPoupAdsInDay));
    }

    [Fact]
    public void An_abandoned_video_gift_offers_its_button_again_at_the_next_showing()
    {
        WatchVideo gift = WatchVideo.Setup();
        game.Press(gift.btnWatch);
        game.AbandonVideo();
        Assert.False(gift.btnWatch.Node.IsActive);

        gift.Close();

        Assert.True(WatchVideo.Setup().btnWatch.Node.IsActive);
    }

    private Action Note(string what) => () => ran.Add(what);

    private bool Request() => Ads.ShowVideoReward(Note("reward"), Note("none"), Note("close"), ActionWatchVideo.Replay, "1");

    private void AssertRan(string expected) => Assert.Equal(expected, string.Join(' ', ran));

    /// <summary>
    /// Tells whether the request put an ad on screen at once, and closes that ad so that its action
    /// runs and the next request starts without one.
    /// </summary>
    private bool Shows(Action request)
    {
        request();
        bool shows = game.IsAdShowing;
        if (shows)
            game.CloseInterstitial();
        return shows;
    }
}
