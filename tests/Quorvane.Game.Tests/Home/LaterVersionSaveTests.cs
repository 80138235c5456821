namespace Quorvane.Game.Tests;

/// <summary>A version with more levels than this one writes levels past its last; the player keeps them here.</summary>
public sealed class LaterVersionSaveTests
{
    private const int LaterLevel = 95;

    /// <summary>
    /// Each row: the stored Mission and Rescue levels, the mode whose level is won, and the two levels that the save
    /// holds after the win.
    /// </summary>
    public static TheoryData<int, int, GameMode, int, int> Saves => new()
    {
        { LaterLevel, 10, GameMode.Rescue, LaterLevel, 11 },
        { 30, LaterLevel, GameMode.Mission, 31, LaterLevel },
    };

    private static (int Mission, int Rescue) Held =>
        (Engine.Saves.GetInt(StringHelper.CURRENT_LEVEL), Engine.Saves.GetInt(StringHelper.CURRENT_LEVEL_RESCUE));

    [Theory]
    [MemberData(nameof(Saves))]
    public void ALevelBeyondTheLastReadsAsPastTheEndAndIsKept(
        int mission, int rescue, GameMode won, int missionAfter, int rescueAfter)
    {
        string save = $$$"""
            {"ints": {"CURRENT_LEVEL": {{{mission}}}, "CURRENT_LEVEL_RESCUE": {{{rescue}}}, "frist_time_play_game": 0}}
            """;
        var files = new Dictionary<string, string> { ["save.json"] = save };
        using var game = new GameDriver(new DriverOptions { Files = files });
        var gamer = new Gamer(game);
        HomeScene home = gamer.GoHome();
        int missionRead = Math.Min(mission, DataManager.MaxLevel + 1);
        int rescueRead = Math.Min(rescue, DataManager.MaxLevelRescue + 1);
        Assert.Equal(
            (missionRead, missionRead, rescueRead),
            (DataManager.CurrentLevel, UseProfile.CurrentLevel, DataManager.CurrentLevelRescue));
        Assert.True(SideMode.Rescue.IsOpen);
        Assert.True(DataManager.CurrentLevel >= SideMode.Endless.UnlockLevel);

        // The modes are open, and whichever is past its last level says so instead of starting its first.
        game.Press(home.btPlay);
        game.Wait(1);
        Assert.Equal(mission > DataManager.MaxLevel, Scenes.Find<ConfirmBox>() is not null);
        Assert.Equal(mission > DataManager.MaxLevel, Scenes.ActiveName == Context.SceneName.HOME_SCENE);
        if (won == GameMode.Rescue)
        {
            game.WaitForHome();
            gamer.EnterMode(GameMode.Rescue);
        }
        else
        {
            gamer.EnterLevel();
        }

        game.WinLevel();
        Assert.Equal((missionAfter, rescueAfter), Held);
        gamer.GoHome();
        Assert.Equal((missionAfter, rescueAfter), Held);

        // What a win of each last level writes, which must not replace a larger level that a later version wrote.
        (DataManager.CurrentLevel, DataManager.CurrentLevelRescue) = (DataManager.MaxLevel + 1, DataManager.MaxLevelRescue + 1);
        Assert.Equal(
            (Math.Max(missionAfter, DataManager.MaxLevel + 1), Math.Max(rescueAfter, DataManager.MaxLevelRescue + 1)), Held);
    }
}
