namespace Quorvane.Content;

/// <summary>The three bosses and the bomb. A boss's template is its lair: the boss, and beside it whatever stays put.</summary>
internal static class BossTemplates
{
    private const float BodyRadius = 0.5f;
    private const float BarHeight = 0.95f;

    /// <summary>Bombs keep this far above the start, where the player waits helplessly under the boost popup.</summary>
    private const float StartClearance = 1.3f;

    /// <summary>Fits a placed lair to its level: the flight routes, and the area on which bombs fall.</summary>
    public static Boss Settle(Node lair, LevelPlan plan)
    {
        Boss boss = lair.Children[0].Get<Boss>();
        boss.lstMovePos = [.. plan.BossRoutes.Select(route => new PosMoveBoss([.. route.Select(Stop)]))];
        if (boss is Boss3 { boomSkill: var rain })
        {
            Vector2 inner = (plan.Map.Size / 2) - new Vector2(LevelMap.TileSize);
            rain.minXMaxY.Position = new Vector2(-inner.X, inner.Y);
            rain.minYMaxX.Position = new Vector2(inner.X, plan.Start.Y + StartClearance);
        }

        return boss;

        Node Stop(Cell cell)
        {
            var stop = new Node("RouteStop");
            stop.SetParent(lair);
            stop.Position = plan.Map.CentreOf(cell);
            return stop;
        }
    }

    /// <summary>Lumbers off, and sees little.</summary>
    [Template("Opponents/Boss1")]
    private static Node Brute() =>
        new("Lair", Body(new Boss1 { defaultSpeed = 3.8f, gun1 = Gun(0, 0.76f) }, look: 1, reach: 3.6f, angle: 60));

    /// <summary>Scuttles off fast, and sees widely.</summary>
    [Template("Opponents/Boss2")]
    private static Node Crawler()
    {
        var boss = new Boss2 { defaultSpeed = 6, gun1 = Gun(-0.33f, 0.68f), gun2 = Gun(0.33f, 0.68f) };
        return new Node("Lair", Body(boss, look: 2, reach: 3.4f, angle: 100).Holding(boss.gun2));
    }

    /// <summary>Has a searchlight: long and narrow.</summary>
    [Template("Opponents/Boss3")]
    private static Node Warden()
    {
        var boss = new Boss3 { defaultSpeed = 4.8f, gun1 = Gun(0, 0.66f), boomSkill = BombRain() };
        return new Node("Lair", Body(boss, look: 3, reach: 4.8f, angle: 40), boss.boomSkill);
    }

    [Template("Items/Bomb")]
    private static Boss3Boom FallingBomb()
    {
        var bomb = new Boss3Boom();
        return bomb.Ordered(WorldOrder.Overhead).Holding(
            bomb.imgRange = Effects.DangerRing(bomb.range).Ordered(WorldOrder.Items).Inactive(),
            bomb.anim = ActorArt.Bomb(),
            bomb.exploreEff = Effects.Blast(bomb.range).Inactive());
    }

    private static Boss Body(Boss boss, int look, float reach, float angle)
    {
        boss.isBoss = true;
        boss.bullet = Templates.Get("Items/BossBullet");
        boss.deathEffect = OpponentParts.Blast(radius: 1.7f);
        boss.AsOpponent(OpponentType.Boss, BodyRadius).Tagged(Constants.BossTag).WithCone(reach, angle).Holding(
            boss.dragonCtr = ActorArt.Boss(look),
            boss.gun1,
            boss.shield = Effects.Shield().Sized(2).Inactive(),
            OpponentParts.Bar(out boss.slider, Tone.Red, width: 1.3f, BarHeight));
        boss.aiPath.RotationSpeed = 720;
        return boss;
    }

    private static BossGun Gun(float x, float y)
    {
        var gun = new BossGun { pointGuns = [new Node("Left"), new Node("Middle"), new Node("Right")] };
        return gun.At(x, y).Holding(gun.pointGuns);
    }

    private static Boss3BoomSkill BombRain()
    {
        var rain = new Boss3BoomSkill { minXMaxY = new Node("TopLeft"), minYMaxX = new Node("BottomRight") };
        for (int i = 0; i < rain.numBomb; i++)
            rain.lsTargets.Add(Effects.TargetMark().Ordered(WorldOrder.Items).Inactive());
        return rain.Holding([rain.minXMaxY, rain.minYMaxX, .. rain.lsTargets]);
    }
}
