/*
 * Follows the game from launch: which scene opens, how the daily reward advances, and how loading,
 * online time and touch ripples behave. BlankApp.Start launches with empty data, after an optional
 * preparation, and Relaunch starts the same data again after moving the clock by the given span.
 * State that must last is therefore checked after a Relaunch.
 */
namespace Quorvane.Game.Tests;

public sealed class StartUpTests
{
    [Fact]
    public void TheFirstStartOpensTheTutorialAndLaterOnesTheHome()
    {
        using GameDriver game = BlankApp.Start();
        Assert.Equal("Tutorial", Scenes.ActiveName);
        Assert.Equal(-1, DataManager.DailyRewardID);
        DateTime installed = DataManager.TimeInstallGame;
        Assert.Equal(TrustedClock.Now, installed, TimeSpan.FromSeconds(1));

        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal("MainHome", Scenes.ActiveName);
        Assert.Equal(installed, DataManager.TimeInstallGame);
        Assert.False(LoadingBox.isLoading);
    }

    [Fact]
    public void TheDailyRewardAdvancesOnceADayAlsoAcrossNewYear()
    {
        using GameDriver game = BlankApp.Start(() => DataManager.FirstTimePlayGame = false);
        // The span is worked out from the driver's clock, so the launch falls at 23:00 on the last
        // day of the year.
        game.Relaunch(new DateTime(2026, 12, 31, 23, 0, 0) - game.Clock.Now);
        Assert.Equal(1, DataManager.DailyRewardID);
        DataManager.CanClaimDailyRewardToday = false;

        // At 23:30 it is still the same day, so neither the ID nor the claimed mark may change.
        game.Relaunch(TimeSpan.FromMinutes(30));
        Assert.Equal((1, false), (DataManager.DailyRewardID, DataManager.CanClaimDailyRewardToday));

        // This launch is at 00:30 on 1 January: only an hour later, but a new day in a new year.
        game.Relaunch(TimeSpan.FromHours(1));
        Assert.Equal((2, true), (DataManager.DailyRewardID, DataManager.CanClaimDailyRewardToday));
    }

    [Fact]
    public void ASecondLoadRequestIsIgnored()
    {
        using GameDriver game = BlankApp.Start();
        Context.LoadLevelAsyn("MainHome");
        // Comes while the first load is under way and must be dropped, not queued.
        Context.LoadLevelAsyn("Tutorial");
        game.WaitForGone<LoadingBox>();
        Assert.Equal("MainHome", Scenes.ActiveName);
    }

    [Fact]
    public void OnlineTimeRunsThroughAPauseWhichEndsWithTheScene()
    {
        using GameDriver game = BlankApp.Start();
        GameController.Instance.TimeOnlineReward = 0;
        Time.Scale = 0;
        game.Wait(2);
        Assert.Equal(2, GameController.Instance.TimeOnlineReward, 0.01);

        game.ChangeScene();
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ATapRipplesInEverySceneButNotWhilePaused()
    {
        using GameDriver game = BlankApp.Start();
        game.ChangeScene();
        ParticleEmitter ripples = TouchEffect.Instance!.touchEffect;

        game.Press(new Vector2(100, 200));
        Assert.Equal(new Vector2(100, 200), Assert.Single(ripples.Origins));

        Time.Scale = 0;
        // Gives the first ripple time to end, so that an empty list speaks for the second press
        // alone.
        game.Wait(1);
        game.Press(Vector2.Zero);
        Assert.Empty(ripples.Origins);
    }
}
