/*
 * Shows the start and the high point of a rescue and of an endless run, then the level list that
 * the Developer option goes with.
 */
namespace Quorvane.Playtest;

/// <summary>A rescue, an endless run and the developers' level list.</summary>
internal static class ModeShots
{
    [Tour]
    private static void Rescue(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.PlayLevel(1, GameMode.Rescue);
        gallery.Snap("rescue-start");
        // The lowest hostage on the map; the player stops a little to the right and below.
        HostageController hostage = game.Play.listHostages.MinBy(hostage => hostage.Node.Position.Y)!;
        game.WalkTo(hostage.Node.Position + new Vector2(0.7f, -0.9f));
        // Catches the rescue under way, with no settling that could let it finish.
        game.WaitUntil(() => hostage.timerResuce > 1);
        gallery.Snap("rescue-freeing", settle: 0);
        game.WaitUntil(() => hostage.isResuceDone);
        gallery.Snap("rescue-freed", settle: 0.4);
    }

    [Tour]
    private static void Endless(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.PlayLevel(1, GameMode.Endless);
        gallery.Snap("endless-start");
        // Progress is added before the guards die, so that this win brings the milestone.
        game.Play.progessRewardEnless.AddProcess(2);
        game.KillAllGuards();
        game.WaitUntil(() => game.Play.IsWon);
        gallery.Snap("endless-milestone", settle: 0.7);
    }

    [Tour]
    private static void LevelList(Gallery gallery)
    {
        gallery.StartAtHome(new DriverOptions { Developer = true });
        TestLevels.Setup().Show();
        gallery.Snap("developer-levels");
    }
}
