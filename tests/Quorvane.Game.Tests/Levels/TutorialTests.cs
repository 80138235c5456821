/*
 * Plays the tutorial with hasty and misplaced presses, and checks that it advances by the right
 * taps alone, opens level one and takes its energy once. The current step of the lesson is read
 * from indexPos.
 */
namespace Quorvane.Game.Tests;

public sealed class TutorialTests : LevelTest
{
    [Fact]
    public void An_impatient_first_run_plays_the_tutorial_pays_once_and_wins_level_one()
    {
        Game.WaitForStartUp();
        Tutorial tutorial = Game.WaitFor<Tutorial>();
        int energy = DataManager.Energy;
        Game.WaitUntil(() => tutorial.indexPos == 1);
        // This spot belongs to step 2, so a tap on it during step 1 must not advance the lesson.
        Game.Tap(tutorial.pos1.Position);
        Game.Wait(2);
        Assert.Equal(1, tutorial.indexPos);

        foreach ((int step, Node target) in new[] { (1, tutorial.enemies[0].Node), (2, tutorial.pos1), (3, tutorial.pos2) })
        {
            // Tapping goes on for as long as the step lasts, and must not raise the payment above
            // the 10 diamonds counted below.
            while (tutorial.indexPos == step)
                Game.Tap(target.Position);
        }

        Game.Step(3);
        Assert.Equal(10, Scenes.FindAll<ItemDiamond>().Count());
        Game.WaitForScene(Constants.SceneGames);
        Assert.Equal(energy - DataManager.EnergyForPlay, DataManager.Energy);

        while (Play.listEnemies is [var guard, ..])
        {
            Game.Tap(guard.Node.Position);
            Game.WaitUntil(() => !guard.Node.IsActive);
        }

        Game.WaitUntil(() => Play.isFinishLevel);
        Assert.Equal(2, DataManager.CurrentLevel);
    }

    [Fact]
    public void A_press_on_a_dialog_is_not_a_step_of_the_lesson()
    {
        Tutorial tutorial = Game.WaitFor<Tutorial>();
        Game.WaitUntil(() => tutorial.indexPos == 1);
        ConfirmBox.ShowNotice("s_noti", "lb_save_lost");

        // The tap lands on the guard that step 1 asks for, but the dialog is open over it.
        Game.Tap(tutorial.enemies[0].Node.Position);
        Game.Wait(5);

        Assert.Equal(1, tutorial.indexPos);
    }

    [Fact]
    public void Skipping_twice_opens_level_one_and_pays_once()
    {
        Game.WaitForStartUp();
        Tutorial tutorial = Game.WaitFor<Tutorial>();
        int energy = DataManager.Energy;
        Game.Press(Scenes.FindAll<Button>().Single());
        // A second skip is called directly after the press, and energy must still fall by the
        // price of one game.
        tutorial.OnClickSkip();
        Game.WaitForScene(Constants.SceneGames);

        Assert.Equal((1, energy - DataManager.EnergyForPlay), (Play.currentLevelValue, DataManager.Energy));
    }
}
