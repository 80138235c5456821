/*
 * Tests the services that start with the game: the network check, the analytics chain, retention
 * counters, push messages and the app-open ad. The chain waits for the network, checks its
 * dependencies and then fetches the remote values; IsReady tells that it has got through. Tests
 * that need a working chain wait for that flag, while the others hold it back with Outside.Offline
 * or a substituted provider.
 */
namespace Quorvane.Game.Tests;

public sealed class StartUpServiceTests
{
    private static bool IsReady => AnalyticsController.ferrikInitialized;

    [Fact]
    public void The_chain_waits_for_the_network_and_only_queued_events_outlast_the_wait()
    {
        using var game = GameDriver.StartServices(() => Outside.Offline = true);
        List<bool> changes = [], fetched = [];
        GameServices.InternetSubject.Subscribe(changes.Add);
        GameServices.FetchFerrikSubject.Subscribe(fetched.Add);
        AnalyticsController.LogStartLevel(1);
        AnalyticsController.LogBuyInapp("pack", "transaction");
        game.Wait(30);
        Assert.False(IsReady);

        Outside.Offline = false;
        // The pattern matches a list with exactly one element, so the fetch must have reported
        // success once and nothing else.
        game.WaitUntil(() => fetched is [true], seconds: 1.2);
        game.Wait(40);

        Assert.Equal([false, true], changes);
        // The purchase was queued while offline and arrives with the pack's name as its only
        // value; the level start from the same moment is lost.
        Assert.Equal(["pack"], Outside.Reports.Single(report => report.Name == "inapp_event").Values.Values);
        Assert.DoesNotContain(Outside.Reports, report => report.Name == "level_start");
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_late_network_or_a_missing_dependency_ends_the_chain_for_the_run(bool offline)
    {
        using var game = GameDriver.StartServices(() => Outside.Offline = offline);
        // Set before any time runs, so that the chain meets this provider when it checks its
        // dependencies.
        Providers.Current.Analytics = new LocalAnalytics { Dependencies = offline ? default : DependencyStatus.UnavailableOther };
        game.AllowError("Ferrik dependencies: ");

        // The other test recovers after 30 seconds offline. After 61 the chain has given up, and
        // the returning network must not revive it.
        game.Wait(61);
        Outside.Offline = false;
        game.Wait(3);

        Assert.False(IsReady);
        Assert.Single(game.LogLines, line => line.StartsWith("Check Ferrik dependencies: "));
    }

    /// <summary>
    /// Each run lists the hours away, the days since the first run and the days played. The 72
    /// hours raise retention by 3 but days played by only 1, and one more hour on the same day
    /// changes neither.
    /// </summary>
    [Fact]
    public void Retention_counts_days_since_the_first_run_and_days_played_each_new_day()
    {
        using var game = GameDriver.StartServices();
        (int, int, int)[] runs = [(0, 0, 1), (1, 0, 1), (72, 3, 2), (1, 3, 2), (24, 4, 3)];
        foreach ((int hoursAway, int retention, int daysPlayed) in runs)
        {
            game.Restart(TimeSpan.FromHours(hoursAway));
            GameDriver.UseEmptyScenes();
            game.WaitUntil(() => IsReady);

            Assert.Equal((retention, daysPlayed), (UseProfile.RetentionD, UseProfile.DaysPlayed));
        }
    }

    [Fact]
    public void A_push_token_reaches_attribution_but_no_file()
    {
        using var game = GameDriver.StartServices();
        game.WaitUntil(() => IsReady);
        game.AllowError("Received Registration Token: ");

        ((LocalPushMessaging)Providers.Current.Push).DeliverToken("hush");

        // The report is sent without the token, and the log may mention the arrival but not the
        // text itself.
        Assert.Empty(Outside.Reports.Single(report => report.Name == "push_token").Values);
        Assert.DoesNotContain(game.LogLines, line => line.Contains("hush"));
    }

    [Fact]
    public void Switched_on_the_app_open_ad_shows_at_the_start_and_on_restoring_and_hides_the_banner()
    {
        using var game = GameDriver.StartServices(
            () => Settings.Current.Ads = new() { AppOpenUnit = "open", BannerUnit = "strip" });
        game.Wait(0.5);
        // The banner already exists under the ad but is hidden, so the same node can be watched
        // until the end.
        Node banner = Scenes.Roots.Single(root => root.Name == nameof(AdFormat.Banner));
        Assert.Equal((true, false), (game.IsAdShowing, banner.IsActive));
        game.CloseInterstitial();
        game.Step(2);
        Assert.True(banner.IsActive);

        // Suspending shows nothing by itself; the ad comes with the return to the game.
        Runtime.Current.SetSuspended(true);
        Assert.False(game.IsAdShowing);
        Runtime.Current.SetSuspended(false);
        game.CloseInterstitial();

        // A stale ad is replaced instead of shown.
        game.Step(2);
        game.Clock.Advance(TimeSpan.FromHours(4));
        Runtime.Current.SetSuspended(false);
        Assert.False(game.IsAdShowing);

        // Removing ads must also take down a banner that is already on screen.
        GameController.Instance.RemoveAds();
        Assert.False(banner.IsActive);
    }
}
