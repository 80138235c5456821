/*
 * Plays the tutorial to its end, then shows a level's display, its pause and every theme. FirstRun
 * goes on from the tutorial into the first level, so its taps must really finish each step.
 */
namespace Quorvane.Playtest;

/// <summary>The tutorial, a level in play, and the four themes.</summary>
internal static class LevelShots
{
    [Tour]
    private static void FirstRun(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        Tutorial tutorial = game.WaitFor<Tutorial>();
        // Each step is pictured before the tap that completes it and moves indexPos on.
        foreach ((int step, Node target) in new[] { (1, tutorial.enemies[0].Node), (2, tutorial.pos1), (3, tutorial.pos2) })
        {
            game.WaitUntil(() => tutorial.indexPos == step);
            gallery.Snap($"tutorial-{step}");
            game.Tap(target.Position);
        }

        game.WaitForScene(Constants.SceneGames);
        game.Tap(new Vector2(1.8f, 2));
        gallery.Snap("level-01", settle: 0.3);
    }

    [Tour]
    private static void Display(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.PlayLevel(6);
        game.Wait(3.2);
        game.Play.ItemPlayerCountDown.Init(TypeItem.Drone, seconds: 3);
        gallery.Snap("level-display");
        game.Play.gameScene.PauseEnlessMode();
        gallery.Snap("level-pause");
    }

    [Tour]
    private static void Themes(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        foreach (Theme theme in Enum.GetValues<Theme>())
        {
            // Theme value 0 takes Mission 4, value 1 takes Mission 5, and so on.
            string text = Assets.ReadText(LevelSet.Mission.FileOf(4 + (int)theme));
            // Goes in after the first line, so "Idea, rows" becomes "Idea, theme, rows". A text
            // without a line break would throw.
            game.PlayMap(text.Insert(text.IndexOf('\n'), $"\ntheme: {theme}"));
            gallery.Snap($"level-theme-{theme}".ToLowerInvariant());
        }
    }
}
