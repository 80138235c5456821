namespace Quorvane.Playtest;

/// <summary>Each kind of guard alone, with the player just beside his cone and then, once he is alarmed, just past it.</summary>
internal static class ConeShots
{
    private const string Yard = """
        A yard with one guard.
        ####################
        ##+ . . . . . . + ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##. . . . XX. . . ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##+ . . . . . . + ##
        ##. . . . . . . . ##
        ##. . . . . . . . ##
        ##########@@########
        """;

    /// <summary>Degrees by which the player stands outside the drawn edge.</summary>
    private const float Beside = 2;

    /// <summary>Units by which the alarmed guard's target stands past the drawn reach.</summary>
    private const float Past = 0.1f;

    private const float EdgeDistance = 1.6f;

    /// <summary>Where the watcher stands, and how far he turns, so that the wall's side crosses the end of his light.</summary>
    private static readonly Vector2 ByTheWall = new(1.7f, -1);
    private const float TowardTheWall = -40;

    [Tour]
    private static void Cones(Gallery gallery)
    {
        foreach ((string letter, string name) in new[]
        {
            ("g", "guard"), ("s", "slow"), ("w", "watcher"), ("r", "shield"), ("d", "handler"), ("b", "bomber"),
        })
        {
            GameDriver game = gallery.Start();
            EnemyController guard = game.PlayMap(Yard.Replace("XX", letter + "^")).listEnemies[0];
            guard.aiPath.CanMove = false;
            guard.Rotated(0);
            ConeLight cone = guard.dynamicLight!;
            float drawnHalf = cone.DrawnAngle / 2;
            game.Player.At(cone.Node.Position + (Geometry.Forward(drawnHalf + Beside) * EdgeDistance));
            game.TryWaitUntil(() => guard.chamThan.IsActive, seconds: 1);
            gallery.Snap($"cone-{name}-beside", settle: 0.05);

            if (letter is "w" or "b")
                continue;

            game.Player.At(cone.Node.Position + (Geometry.Forward(0) * EdgeDistance));
            game.WaitUntil(() => guard.curState == EnemyState.Attack);
            gallery.Snap($"cone-{name}-alarmed", settle: 0.05);
            game.Player.At(cone.Node.Position + (Geometry.Forward(0) * (cone.DrawnRadius + Past)));
            gallery.Snap($"cone-{name}-past", settle: 0.5);
        }

        // The light runs along the wall right out to its end, as far as he sees.
        GameDriver walled = gallery.Start();
        EnemyController watcher = walled.PlayMap(Yard.Replace("XX", "w^")).listEnemies[0];
        watcher.aiPath.CanMove = false;
        watcher.At(ByTheWall).Rotated(TowardTheWall);
        walled.Player.At(-2, -3);
        gallery.Snap("cone-watcher-wall", settle: 0.05);
    }
}
