/*
 * Puts the guards and a camera on one small map and follows a single encounter through it. The
 * pictures build on each other: patrol, sighting, first shot, drone, kill, so their order matters.
 */
namespace Quorvane.Playtest;

/// <summary>Every kind of guard and a camera: at peace, in a fight, and under the drone.</summary>
internal static class GuardShots
{
    /// <summary>
    /// A cell takes two characters, so an edit must keep each row 20 wide.
    /// </summary>
    private const string Map = """
        One of each.
        ####################
        ##+ . . . cv. . + ##
        ##. w>. . . . . . ##
        ##. . [][]. . r1. ##
        ##. . . . . . . . ##
        ##K . . . . ####. ##
        ####. . ?^. ####+ ##
        ##. . . . . . . . ##
        ##. s>. (). . . . ##
        ##+ . . . . . g<. ##
        ##. . ====. . . . ##
        ##. . . . . . . + ##
        ##. . . . . [][]. ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##########@@########
        """;

    [Tour]
    private static void Guards(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        GamePlayController play = game.PlayMap(Map);
        gallery.Snap("guards-patrol", settle: 0.3);

        // The player is set 1.6 units in front of the last guard in the list, on the nearest
        // walkable spot.
        EnemyController guard = play.listEnemies[^1];
        game.Player.At(NavArea.ActiveGrid!.NearestWalkable(guard.Node.Position + (guard.Node.Up * 1.6f)));
        // Any enemy's sighting will do, not just that guard's.
        game.WaitUntil(() => play.listEnemies.Exists(enemy => enemy.chamThan.IsActive));
        gallery.Snap("guards-seen", settle: 0.08);
        game.WaitFor<Bullet>();
        gallery.Snap("guards-alarm", settle: 0.22);

        play.droneController.Init();
        gallery.Snap("guards-drone", settle: 0.03);
        gallery.Snap("guards-kill", settle: 0.2);
    }
}
