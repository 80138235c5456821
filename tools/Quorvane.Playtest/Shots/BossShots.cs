/*
 * Stages fights that would rarely line up by themselves, then photographs their key moments. Each
 * tour starts a game, puts the player where the enemy will react, waits on the enemy's own state
 * rather than a fixed time, and snaps at short delays from there.
 */
namespace Quorvane.Playtest;

/// <summary>The dog, the bomber, and a fight with each of the three bosses.</summary>
internal static class BossShots
{
    [Tour]
    private static void Dog(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.PlayLevel(31);
        gallery.Snap("dog-at-heel", settle: 3);

        // Killing the handler sets the dog on the player; the lost health tells that it has
        // bitten.
        Scenes.Find<EnemyGunDog>()!.WasKilled();
        game.WaitUntil(() => game.Player.infoPlayer.Hp < game.Player.maxHp);
        gallery.Snap("dog-bite", settle: 0.1);
    }

    [Tour]
    private static void Bomber(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.PlayLevel(41);
        EnemyBoom bomber = Scenes.Find<EnemyBoom>()!;
        // Held still and turned to face the player two units below, the bomber arms at a known
        // spot. He is let go only then, as the player runs for the start.
        bomber.aiPath.CanMove = false;
        bomber.At(2.5f, -0.6f).Rotated(180);
        game.Player.At(2.5f, -2.6f);
        game.WaitUntil(() => bomber.isBoomActived);
        bomber.aiPath.CanMove = true;
        game.Tap(game.Play.currentLevel!.posStart.Position);
        gallery.Snap("bomber-armed", settle: 0.8);
        game.WaitUntil(() => !bomber.Node.IsActive);
        gallery.Snap("bomber-blast", settle: 0.15);
    }

    [Tour]
    private static void Bosses(Gallery gallery)
    {
        for (int kind = 1; kind <= 3; kind++)
        {
            GameDriver game = gallery.Start();
            // Levels 10, 20 and 30 hold the three bosses.
            Boss boss = game.PlayLevel(kind * 10).currentLevel!.boss!;
            // FindAll makes a new list, so deaths may change listEnemies during the loop.
            game.Play.listEnemies.FindAll(enemy => enemy != boss).ForEach(guard => guard.WasKilled());
            game.Player.At(NavArea.ActiveGrid!.NearestWalkable(boss.Node.Position - new Vector2(2.2f, 3.2f)));
            // Waiting for idle first makes the next wait catch the moment he leaves it, not some
            // other clip already playing.
            game.WaitUntil(() => boss.dragonCtr.Clip == "idle_1");
            game.WaitUntil(() => boss.dragonCtr.Clip != "idle_1");
            gallery.Snap($"boss{kind}-volley", settle: 0.1);
            if (boss is Boss3)
            {
                // The three delays add up, each counting on from the picture before.
                gallery.Snap("boss3-bombs-falling", settle: 0.9);
                gallery.Snap("boss3-bombs-armed", settle: 0.7);
                gallery.Snap("boss3-bombs-bursting", settle: 0.45);
            }

            boss.GetHit(1);
            gallery.Snap($"boss{kind}-flight", settle: 0.7);
        }
    }
}
