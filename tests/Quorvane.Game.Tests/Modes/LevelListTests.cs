/*
 * Checks that the home screen offers a list of levels to a developer alone, and that pressing a
 * row starts that level in the chosen mode.
 */
namespace Quorvane.Game.Tests;

public sealed class LevelListTests
{
    [Theory]
    [InlineData(GameMode.Mission, DataManager.MaxLevel)]
    [InlineData(GameMode.Rescue, DataManager.MaxLevelRescue)]
    public void A_developer_starts_any_level_from_the_list(GameMode mode, int count)
    {
        using GameDriver game = AtHome(developer: true);
        game.Press(Assert.Single(ListButtons()));
        TestLevels list = game.WaitFor<TestLevels>();

        // The toggles are told apart by their order below the list: the first is for missions, the
        // second for rescues.
        game.Press(list.Node.FindBelow<Toggle>().ElementAt(mode == GameMode.Rescue ? 1 : 0));
        ItemLevelTest[] rows = [.. list.Node.FindBelow<ItemLevelTest>()];
        // Rows count from 0, so row 36 starts level 37.
        game.Press(rows[36].btn);
        game.WaitForScene(Context.SceneName.PLAY_SCENE);

        Assert.Equal((count, mode), (rows.Length, GameController.Instance.gameMode));
        Assert.Equal("Level 37", game.Play.gameScene.levelTxt.Text);
    }

    [Fact]
    public void A_player_is_not_offered_the_list()
    {
        using GameDriver game = AtHome(developer: false);

        Assert.Empty(ListButtons());
    }

    private static GameDriver AtHome(bool developer)
    {
        var game = new GameDriver(new DriverOptions { Developer = developer, Prepare = () => HomeDriving.ReturningPlayer() });
        game.WaitForHome();
        return game;
    }

    /// <summary>
    /// The button is recognised by its label, so both tests depend on the text Levels. For a player
    /// the sequence is empty.
    /// </summary>
    private static IEnumerable<Button> ListButtons() =>
        Scenes.FindAll<Button>().Where(button => button.Node.FindBelow<Label>().Any(label => label.Text == "Levels"));
}
