/*
 * Checks the state that wins, deaths, videos, pauses and a missing level leave behind. All tests
 * but the last start Yard with PlayMap and act through Game. PlayMap without a number plays level
 * 4, so a single win stores 5.
 */
namespace Quorvane.Game.Tests;

public sealed class LevelFlowTests : LevelTest
{
    /// <summary>
    /// The stored level stops at one past the last: winning MaxLevel stores MaxLevel + 1, and
    /// winning that leaves it unchanged.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(DataManager.MaxLevel, DataManager.MaxLevel + 1)]
    [InlineData(DataManager.MaxLevel + 1, DataManager.MaxLevel + 1)]
    public void A_win_stores_the_next_level_and_ends_a_trial(int level, int next)
    {
        Game.PlayMap(Yard, level);
        (DataManager.NumPlayerDiedInLevel, DataManager.IDPlayerTry) = (2, 5);
        // The 2 and 5 set above differ from the expected 0 and -1, so the win has to reset them.
        Game.WinLevel();

        Assert.Equal((next, 0, -1), (DataManager.CurrentLevel, DataManager.NumPlayerDiedInLevel, DataManager.IDPlayerTry));
        Assert.Equal(StateLevel.End, Play.stateLevel);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(7, false)]
    public void An_interstitial_follows_a_win_from_level_three_unless_the_rating_is_due(int level, bool isShown)
    {
        Game.PlayMap(Yard, level);
        Game.Wait(60);
        Game.WinLevel();

        Assert.Equal(isShown, Game.TryWaitUntil(() => Game.IsAdShowing, seconds: 1));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_skip_video_wins_one_level_even_if_the_last_guard_falls_meanwhile(bool guardsFall)
    {
        Game.PlayMap(Yard);
        Game.Press(Play.gameScene.btnSkip);
        if (guardsFall)
            Game.KillAllGuards();
        Game.WatchVideo();
        // Gives a second win time to show: counted twice, level 4 would store 6 instead of 5.
        Game.Wait(4);

        Assert.Equal((5, 1, true), (DataManager.CurrentLevel, Time.Scale, Play.isFinishLevel));
        Assert.False(Game.IsAdShowing);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5)]
    public void A_player_who_dies_just_before_the_last_guard_wins_and_is_offered_no_revive(double secondsBefore)
    {
        Game.PlayMap(Yard);
        // Takes all health in one hit, so the guards fall after the death, at once or 1.5 seconds
        // later.
        Player.HitDam(Player.maxHp, angle: 0);
        Game.Wait(secondsBefore);
        Game.KillAllGuards();

        // The revive would hide the display early.
        Game.WaitUntil(() => !Play.gameScene.Node.IsActive);
        Assert.True(Play.isFinishLevel);
        Assert.Equal((5, 0, StateLevel.End), (DataManager.CurrentLevel, DataManager.NumPlayerDiedInLevel, Play.stateLevel));
    }

    [Fact]
    public void The_random_boost_is_offered_after_three_seconds_and_starts_after_its_video()
    {
        Game.PlayMap(Yard);
        Assert.False(Play.gameScene.btnRandomBoots.Node.IsActive);

        // The button was inactive just before, so the test relies on Press to wait until it
        // appears.
        Game.Press(Play.gameScene.btnRandomBoots);
        Game.WatchVideo();
        Assert.True(Play.ItemPlayerCountDown.isInited);
        Assert.False(Play.gameScene.btnRandomBoots.Node.IsActive);
        Game.WaitUntil(() => !Play.ItemPlayerCountDown.Node.IsActive);
    }

    [Fact]
    public void Continuing_from_the_pause_restores_the_pace_that_it_found()
    {
        Game.PlayMap(Yard);
        // Neither halted nor normal speed, so resuming at a fixed 1 would fail the last check.
        Time.Scale = 0.1f;
        Play.gameScene.PauseEnlessMode();
        PauseBox box = Game.WaitFor<PauseBox>();
        Game.Press(box.exitBtn);
        Assert.Equal((0, true), (Time.Scale, box.Node.IsActive));

        Game.Press(box.continueBtn);
        Assert.Equal((0.1f, false), (Time.Scale, Play.isPauseGame));
    }

    [Fact]
    public void The_camera_follows_inside_a_tall_level_and_arrows_point_at_guards_out_of_view()
    {
        const string Row = "##. . . . . . . ##\n";
        // Row has to occur in Yard exactly, line break included, or IndexOf gives -1 and Insert
        // throws.
        Game.PlayMap(Yard.Insert(Yard.IndexOf(Row, StringComparison.Ordinal), string.Concat(Enumerable.Repeat(Row, 16))));
        Camera camera = Camera.Main!;
        // The view's lower edge rests on limitDown: with limitDown at -12 and HalfHeight 8, the
        // centre is at -4.
        Assert.Equal(Play.currentLevel!.limitDown.Position.Y + camera.HalfHeight, camera.Node.Position.Y, 0.01f);
        Assert.All(Play.dirController.lsTFDir, arrow => Assert.True(arrow.IsActive));

        Player.At(0, 6);
        Game.Wait(3);
        Assert.Equal(Play.currentLevel.limitUp.Position.Y - camera.HalfHeight, camera.Node.Position.Y, 0.01f);
        Assert.All(Play.dirController.lsTFDir, arrow => Assert.False(arrow.IsActive));
    }

    [Fact]
    public void A_missing_level_spawns_nobody()
    {
        Game.WaitForStartUp();
        // The value that winning the last mission stores; it has to be set before the scene loads.
        DataManager.CurrentLevel = DataManager.MaxLevel + 1;
        Scenes.Load(Constants.SceneGames);
        Game.Wait(1);

        Assert.Equal((null, null), (Play.currentLevel, Play.playerController));
    }
}
