/*
 * Plays three kinds of boss on one drawn arena. Enter writes the kind into the map, starts it and
 * hands back the level's boss; the tests then step the game driver and read the boss, its bullets,
 * its bombs and the player. xUnit makes a new instance for each case, so each has its own driver,
 * and Dispose gets rid of it afterwards.
 */
namespace Quorvane.Game.Tests;

public sealed class BossTests : IDisposable
{
    // The wall across the top leaves the highest band of the bomb rain without ground.
    private const string Arena = """
        An arena.
        boss: KIND
        ##########################
        ##########################
        ##########################
        ##########################
        ##1b. . . . . . . . . 2a##
        ##. . . . . . . . . . . ##
        ##. . . . . B^. . . . . ##
        ##1a. . . . . . . . . . ##
        ##. . . . . . . . . . . ##
        ##3a. . . . . . . . . 4a##
        ##. . . . . . . . . . . ##
        ##. . . . ######. . . . ##
        ##. . . . . . . . . . . ##
        ##. . . . . . . . . . . ##
        ############@@############
        """;

    private readonly GameDriver game = GameDriver.Start();

    private float Wounds => game.Player.maxHp - game.Player.infoPlayer.Hp;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Traces the 4 health points. The first hit leaves 3, a bar at 3/4 and a flight down route 2
    /// at pace 1; the next leaves 2, a bar at 1/2 and route 1 at 1.5; the third leaves 1, a bar at
    /// 1/4 and route 0 at 2.5.
    /// </summary>
    [Fact]
    public void EachHitSendsItDownAnotherRouteUntouchableAndFasterUntilTheLast()
    {
        Boss boss = Enter(1);
        foreach ((int route, float pace, string clip) in new[] { (2, 1, "_1"), (1, 1.5f, "_1"), (0, 2.5f, "_2") })
        {
            boss.GetHit(1);
            // Hits during the flight must not count: one that did would leave Health below route +
            // 1 in the check that follows.
            for (; !boss.IsVulnerable; game.Step())
                boss.GetHit(1);

            Assert.Equal((route + 1, pace, (route + 1) / 4f), (boss.Health, boss.speedAct, boss.slider.Fill));
            Assert.Equal(0, Vector2.Distance(boss.lstMovePos[route].posMove[^1].Position, boss.Node.Position), 0.01f);
            Assert.EndsWith(clip, boss.dragonCtr.Clip);
        }

        boss.GetHit(1);
        Assert.Equal((true, 30), (game.Play.IsWon, game.Play.itemsPlayerEat[TypeItem.Coin]));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlightWithoutAPathOrARouteEndsWhereItStands(bool hasRoutes)
    {
        Boss boss = Enter(1);
        // Without the NavArea there is no path to follow, and without routes there is nowhere to
        // fly to. Either way the boss must become vulnerable again within 3 seconds.
        if (hasRoutes)
            Scenes.Find<NavArea>()!.Enabled = false;
        else
            boss.lstMovePos.Clear();
        Vector2 stood = boss.Node.Position;

        boss.GetHit(1);
        game.WaitUntil(() => boss.IsVulnerable, seconds: 3);

        Assert.InRange(Vector2.Distance(stood, boss.Node.Position), 0, 0.51f);
    }

    [Fact]
    public void AHitNeverKnocksItIntoAWall()
    {
        Boss boss = Enter(1);
        // Route 2 is the one the first hit picks, so the boss starts at its first point. With the
        // player on its right, a push away from him would go left.
        boss.At(boss.lstMovePos[2].posMove[0].Position);
        game.Player.At(boss.Node.Position + Vector2.UnitX);

        boss.GetHit(1);
        game.WaitUntil(() => boss.curState == EnemyState.Run);

        Assert.True(NavArea.ActiveGrid!.IsWalkable(boss.Node.Position));
    }

    [Fact]
    public void ItMissesAPlayerAtItsBackTurnsAtEveryDeathAndFleesFromARevive()
    {
        Boss boss = Enter(1);
        game.Player.isShield = true;
        // Goes round twice to show that a second death turns the boss just as the first did.
        for (int death = 0; death < 2; death++)
        {
            game.Player.At(boss.Node.Position - boss.Node.Up);
            game.Wait(0.5);
            Assert.Equal(EnemyState.Idle, boss.curState);

            game.Play.Run(boss.ListenEnemyDie(Vector2.Zero));
            game.WaitUntil(() => boss.curState == EnemyState.Attack, seconds: 2);
            game.Player.At(0, -3.7f);
            game.WaitUntil(() => boss.curState == EnemyState.Idle);
        }

        game.Player.At(boss.Node.Position + Vector2.UnitX);
        game.Play.RetryLevel();
        // Full health here shows that a revive drives the boss off without counting as a hit.
        Assert.Equal((EnemyState.Run, 4), (boss.curState, boss.Health));
    }

    [Theory]
    [InlineData(1, 3, 0)]
    [InlineData(2, 6, 6)]
    [InlineData(3, 3, 3)]
    public void AVolleyIsOneOrTwoFansOfItsOwnBullets(int kind, int wide, int narrow)
    {
        Boss boss = Enter(kind);
        // Waits out a volley already under way, so that the bullets counted next are a whole first
        // fan.
        game.WaitForGone<Bullet>();
        game.WaitUntil(() => !boss.gun1.isShooting);
        game.WaitFor<Bullet>();
        Assert.Equal(wide, Scenes.FindAll<Bullet>().Count());
        Assert.Equal(kind == 1 ? 30 : 60, boss.gun1.pointGuns[0].LocalRotation);

        // After half a second the wide fan has flown on, so bullets within 1.1 units belong to the
        // second, narrow one; for kind 1 there must be none.
        game.Wait(0.5);
        Assert.Equal(
            narrow, Scenes.FindAll<Bullet>().Count(shot => Vector2.Distance(shot.Node.Position, boss.Node.Position) < 1.1f));
        Assert.Equal(30, boss.gun1.pointGuns[0].LocalRotation);
        Assert.Equal(15, GamePool.Instance.Get<Bullet>(GamePool.Instance.itemBullet, Vector2.Zero).speed);
    }

    [Theory]
    [InlineData(0.95f, 10)]
    [InlineData(0.97f, 0)]
    public void TheRainSkipsAWalledBandAndItsBombsBurstThoughTheBossHasFled(float distance, float wounds)
    {
        var boss = (Boss3)Enter(3);
        game.WaitForGone<Boss3Boom>();
        game.WaitFor<Boss3Boom>();
        Vector2[] targets = [.. boss.boomSkill.lsTargets.Where(mark => mark.IsActive).Select(mark => mark.Position)];
        Assert.Equal((4, 4), (targets.Length, Scenes.FindAll<Boss3Boom>().Count()));
        Assert.Equal(targets.OrderBy(target => target.Y), targets);
        Assert.All(targets, target => Assert.True(NavArea.ActiveGrid!.IsWalkable(target)));

        boss.GetHit(1);
        game.Wait(1.9);
        Assert.DoesNotContain(boss.boomSkill.lsTargets, mark => mark.IsActive);
        // Leaves only the lowest bomb, which belongs to targets[0] because the targets were found
        // in rising Y. The two distances then pin its reach between 0.95 and 0.97 units.
        foreach (Boss3Boom other in Scenes.FindAll<Boss3Boom>().OrderBy(bomb => bomb.Node.Position.Y).Skip(1))
            other.Node.SetActive(false);
        game.Player.At(targets[0] - new Vector2(0, distance));
        game.Wait(0.2);

        Assert.Equal(wounds, Wounds);
    }

    /// <summary>The health quest judges the moment of the win: a heal after it counts no more than a bomb does.</summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void BombsThatLandAfterTheWinHurtNobody(bool isHurtBeforeTheWin, int fullHealthWins)
    {
        DataManager.QuestCurrent_0 = (int)QuestEnum.Finish_With_Full_Health;
        var quest = new Quest { questType = QuestEnum.Finish_With_Full_Health, Requirement = 2, Progress = 0 };
        var boss = (Boss3)Enter(3);
        game.WaitFor<Boss3Boom>();
        Vector2 target = boss.boomSkill.lsTargets.First(mark => mark.IsActive).Position;
        if (isHurtBeforeTheWin)
            game.Player.HitDam(1, 0);
        float wounds = Wounds;

        boss.WasKilled();
        if (isHurtBeforeTheWin)
        {
            game.Player.UseItem(new BoostsItem { type = TypeItem.Healty });
        }
        else
        {
            game.Player.At(target);
            game.WaitForGone<Boss3Boom>();
        }

        // A heal brings the wounds down to 0; without one they must stay what they were before the
        // win.
        Assert.Equal((isHurtBeforeTheWin ? 0 : wounds, false), (Wounds, game.Player.isDie));
        game.WaitUntil(() => game.Play.isFinishLevel);
        Assert.Equal(fullHealthWins, quest.Progress);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItKillsAPlayerWhoStandsInItsLight(int kind)
    {
        Boss boss = Enter(kind);
        game.Player.At(boss.Node.Position + (boss.Node.Up * 1.2f));

        // The wait is the whole check: the player has to be dead within 40 seconds.
        game.WaitUntil(() => game.Player.isDie, seconds: 40);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void ItCanBeBeatenByPressesAlone(int kind)
    {
        Boss boss = Enter(kind);

        Assert.True(new CarefulBot(game, seed: 1).Play(seconds: 120));
        Assert.Equal(0, boss.Health);
    }

    private Boss Enter(int kind) => game.PlayMap(Arena.Replace("KIND", $"{kind}")).currentLevel!.boss!;
}
