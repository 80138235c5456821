namespace Quorvane.Game.Tests;

/// <summary>
/// A level whose file is damaged ends the game in the frame that would pay for it, on every road into a paid level, so
/// that nothing of that frame, the energy least of all, reaches the save.
/// </summary>
public sealed class DamagedLevelTests : IDisposable
{
    private GameDriver game = null!;

    public enum Road
    {
        HomePlay,
        RescueBanner,
        EndlessBanner,
        DirectNextLevel,
        TutorialSkip,
    }

    private string SavePath => Path.Combine(game.DataFolder, "save.json");

    [Theory]
    [InlineData(Road.HomePlay, "KivraLevel/Level_20")]
    [InlineData(Road.RescueBanner, "RescueLevels/Level_1")]
    [InlineData(Road.EndlessBanner, "Levels/Level_37")]
    [InlineData(Road.DirectNextLevel, "KivraLevel/Level_3")]
    [InlineData(Road.TutorialSkip, "KivraLevel/Level_1")]
    public void The_press_that_would_pay_for_a_damaged_level_ends_the_game_and_saves_nothing(Road road, string damaged)
    {
        Action pay = Arrive(road);
        Templates.Register(damaged, () => throw DamagedInstallException.Unreadable(
            "content/levels/damaged.level", new InvalidDataException("The file is cut short.")));
        byte[] saved = File.ReadAllBytes(SavePath);

        DamagedInstallException damage = Assert.Throws<DamagedInstallException>(pay);

        Assert.Equal("The game's files are damaged: content/levels/damaged.level cannot be read. Install the game again.",
            damage.Told);
        Assert.Equal(saved, File.ReadAllBytes(SavePath));
    }

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Brings the game to the press, and gives it.</summary>
    private Action Arrive(Road road)
    {
        if (road == Road.TutorialSkip)
        {
            game = GameDriver.Start();
            game.WaitForScene(Context.SceneName.TUTORIAL_SCENE);
            return () =>
            {
                Tutorial.Instance.OnClickSkip();
                game.Step();
            };
        }

        if (road == Road.DirectNextLevel)
        {
            // The home screen starts levels 1 to 3 by itself, and the result of level 2 the next one.
            game = GameDriver.Start(() => HomeDriving.ReturningPlayer(2));
            game.WaitForStartUp();
            game.PlayLevel(2);
            game.WinLevel();
            Button collect = game.WaitFor<EndGameBox>().collectBtn;
            return () => game.Press(collect);
        }

        game = GameDriver.Start(() => HomeDriving.ReturningPlayer(20));
        HomeScene home = game.WaitForHome();
        switch (road)
        {
            case Road.HomePlay:
                return () => game.Press(home.btPlay);
            default:
                Outside.SetRemote(StringHelper.ConfigFerrik.MAINTAIN_ENLESS_3, false);
                game.Press(home.openSubMode);
                game.Wait(0.6);
                ModeBox modes = game.WaitFor<ModeBox>();
                return () => game.Press(road == Road.RescueBanner ? modes.hostageBanner.playBtn : modes.enlessBanner.playBtn);
        }
    }
}
