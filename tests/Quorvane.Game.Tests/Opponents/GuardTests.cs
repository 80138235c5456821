/*
 * Covers how guards see, shoot, answer alarms, patrol and die. The tests enter guards by their map
 * piece, mostly use Post to put them where the geometry is simple, and step the game until a state
 * or a wound appears. Where a posted guard has to walk to a given place, the test sets
 * aiPath.CanMove itself. Alarms and deaths can be raised straight through Game.Play, which makes
 * their place and timing exact.
 */
namespace Quorvane.Game.Tests;

public sealed class GuardTests : YardTest
{
    /// <summary>
    /// The rows bracket the limits from both sides: sight ends between 2.45 and 2.55 units, the
    /// cone between 34 and 36 degrees off centre, and the close sense between 0.8 and 0.9 units. A
    /// stealthy player is noticed at 0.8 but not at 2.
    /// </summary>
    [Theory]
    [InlineData(0, 2.45f, 0, false, true)]
    [InlineData(0, 2.55f, 0, false, false)]
    [InlineData(0, 2, 34, false, true)]
    [InlineData(0, 2, -36, false, false)]
    [InlineData(0, 0.8f, 180, false, true)]
    [InlineData(0, 0.9f, 180, false, false)]
    [InlineData(2.5f, 2, 0, false, false)] // behind the wall
    [InlineData(0, 2, 0, true, false)]
    [InlineData(0, 0.8f, 0, true, true)]
    public void AGuardSeesWhatIsInHisConeOrVeryClose(float x, float distance, float bearing, bool stealthy, bool seen)
    {
        EnemyController guard = Post(Enter("g^")[0], x, 0);
        Player.At(guard.dynamicLight!.Node.Position + (Geometry.Forward(bearing) * distance));
        Player.OnLayer(stealthy ? Layers.Default : Layers.Player);

        Assert.Equal(seen, guard.CheckHitPlayer());
    }

    [Fact]
    public void AGuardFiresFiveShotsASecondHoweverOftenHisStateIsAskedFor()
    {
        EnemyController guard = Post(Enter("g^")[0], 0, 0);
        Player.At(0, 2);
        Game.WaitUntil(() => Wounds > 0);
        double firstHit = Time.Now;
        // Asks for the state again in mid-fire; a second stream of shots would kill the player too
        // soon for the range below.
        guard.changeState = true;

        Game.WaitUntil(() => Player.isDie);

        // Shots needed after the first hit. With 100 health and 10 damage that would be 9, so
        // death would be due 1.6 to 2 seconds after it.
        float furtherShots = MathF.Ceiling(Player.maxHp / DamageOf(OpponentType.Guard)) - 1;
        Assert.InRange(Time.Now - firstHit, (furtherShots - 1) / 5, (furtherShots + 1) / 5);
        Game.WaitUntil(() => guard is { curState: EnemyState.Wander, isEnemyChase: false });
    }

    [Theory]
    [InlineData("w^", false)]
    [InlineData("g^", true)]
    public void AWatcherNeverShootsAndAStealthyPlayerIsNeverShotButBothRaiseTheAlarm(string piece, bool stealthy)
    {
        List<EnemyController> guards = Enter(piece, "g^");
        Post(guards[0], 0, 0);
        Post(guards[1], -3, 3);
        Player.At(0, 0.8f).isStealthy = stealthy;

        Game.Wait(3);

        Assert.Equal(0, Wounds);
        Assert.True(guards[1].isEnemyChase);
    }

    [Fact]
    public void AtACheckPointAGuardSwingsThreeTimesAndThenWalksOn()
    {
        EnemyController guard = Enter("g^")[0];
        // Turns his patrol points into check points, so it does not matter which one he reaches
        // first.
        foreach (PointEnemy point in guard.TPoints.Select(node => node.Get<PointEnemy>()))
            (point._typePoint, point.fromAngle, point.toAngle, point.count) = (TypePoint.CheckPoint, 5, 5, 0);
        Game.WaitUntil(() => guard.IsTweening);

        foreach ((double seconds, float heading) in new[] { (1.5, 60f), (4, -60), (4, 60) })
        {
            Game.Wait(seconds);
            Assert.Equal(0, Geometry.Turn(guard.Node.Rotation, heading), 2f);
        }

        // The three swings are over, so he must ask for his next path almost at once.
        Game.WaitUntil(() => guard.seeker.IsWaiting, seconds: 0.3);
    }

    [Fact]
    public void RepeatedAlarmsFromAfarDoNotShortenTheChase()
    {
        EnemyController guard = Post(Enter("g^")[0], -3, 3);
        for (int i = 0; i < 5; i++)
        {
            Game.Play.CallDetectPlayer(new Vector2(4, -4), Vector2.Zero);
            Game.Wait(0.25);
        }

        // The loop took 1.25 seconds with its last alarm at 1, so the guard must still be chasing
        // 6.55 seconds after that alarm and have given up by 7.35.
        Game.Wait(6.3);
        Assert.Equal((EnemyState.Chase, guard.defaultSpeed * 3), (guard.curState, guard.aiPath.MaxSpeed));
        Game.Wait(0.8);
        Assert.Equal((EnemyState.Wander, guard.defaultSpeed), (guard.curState, guard.aiPath.MaxSpeed));
    }

    [Fact]
    public void ANearGuardRunsToTheAlarmEvenWhileItKeepsSounding()
    {
        EnemyController guard = Post(Enter("g^")[0], -3, 3);
        guard.aiPath.CanMove = true;
        var reported = new Vector2(0, 0.5f);

        Game.WaitUntil(SoundsUntilHeIsThere, seconds: 5);

        bool SoundsUntilHeIsThere()
        {
            // Runs as part of the wait's condition, so the alarm sounds again on every seventh
            // frame while he is on his way.
            if (Time.Frame % 7 == 0)
                Game.Play.CallDetectPlayer(reported, reported);
            return Vector2.Distance(guard.Node.Position, reported) < 0.1f;
        }
    }

    [Fact]
    public void APathThatComesWhileAGuardStandsIsFinishedOnceHeMoves()
    {
        EnemyController guard = Post(Enter("s^")[0], -3, 0);
        guard.ListenPlayerDie();
        // The path is still awaited here; dropping the speed to 0 now makes it arrive at a guard
        // who cannot walk it yet.
        Game.WaitUntil(() => guard.seeker.IsWaiting && !guard.changeState);
        (guard.aiPath.MaxSpeed, guard.aiPath.CanMove) = (0, true);
        bool arrived = false;
        guard.OnDestinationReached += () => arrived = true;

        Game.Wait(3);
        guard.aiPath.MaxSpeed = 5;

        Game.WaitUntil(() => arrived, seconds: 2);
        Assert.Contains(guard.TPoints, point => point.Position == guard.Node.Position);
    }

    [Fact]
    public void AGuardWhoIsStoppedTwiceStillKnowsHisSpeed()
    {
        EnemyController guard = Post(Enter("g^")[0], -3, 3);
        Game.Wait(0.5);
        Game.Play.CallEnemyDie(guard.Node.Position, isKillPlayer: true);
        // The second stop comes at speed 0, which must not be remembered as the speed to go back
        // to.
        Game.Play.CallEnemyDie(guard.Node.Position, isKillPlayer: true);
        Assert.Equal(0, guard.aiPath.MaxSpeed);

        (guard.curState, guard.changeState) = (EnemyState.Chase, true);
        Game.WaitUntil(() => !guard.changeState);

        Assert.Equal(guard.defaultSpeed, guard.aiPath.MaxSpeed);
    }

    [Fact]
    public void TheEndOfTheLevelStopsAShooterAndOneWhoWasAboutToRun()
    {
        List<EnemyController> guards = Enter("g^", "g^");
        Post(guards[0], 0, 0);
        Post(guards[1], -3, 3);
        Player.At(0, 2);
        Game.WaitUntil(() => guards[1].hoiCham.IsActive);
        // hoiCham has gone on and off again, so this guard is just about to set off when the level
        // ends.
        Game.WaitUntil(() => !guards[1].hoiCham.IsActive);

        Game.Play.currentLevel!.EndLevel();
        Game.WaitForGone<Bullet>();
        float wounds = Wounds;
        Game.Wait(1);

        Assert.Equal(wounds, Wounds);
        Assert.All(guards, guard => Assert.Equal(EnemyState.Idle, guard.aniCtr!.curState));
    }

    [Fact]
    public void AGuardDiesIsCountedAndPaysOnce()
    {
        EnemyController guard = Post(Enter("g^")[0], -2, 0);

        guard.WasKilled();
        guard.WasKilled();

        int worth = GameController.Instance.dataContains.dataEnemy.datas[0].coinKill;
        Assert.Equal((1, worth), (Game.Play.countEnemyDie, Game.Play.itemsPlayerEat[TypeItem.Coin]));
        Game.Wait(0.25);
        Assert.Equal(worth, Scenes.FindAll<ItemDiamond>().Count());
        Game.WaitForGone<ItemDiamond>(seconds: 1);
    }

    [Theory]
    [InlineData("g^", 0)]
    [InlineData("g^", 4)]
    [InlineData("g^", 8)]
    [InlineData("r^", 2)]
    public void RunningIntoAGuardFromBehindIsSafe(string piece, int phase)
    {
        EnemyController guard = Post(Enter(piece)[0], 0, -2);
        guard.aiPath.CanMove = true;
        guard.seeker.RequestPath(new Vector2(0, 4));
        // Steps a few frames first, so that the run begins at different moments of the guard's
        // walk.
        Game.Step(phase);

        Game.Tap(guard.Node.Position);
        Game.WaitUntil(() => !guard.Node.IsActive);

        Game.Wait(0.2);
        Assert.Equal(0, Wounds);
    }

    [Fact]
    public void AShieldHoldsOffAChargeFromTheFront()
    {
        EnemyController guard = Post(Enter("r^")[0], 0, -2).Rotated(180);

        Game.Tap(guard.Node.Position);

        // Ends whichever way the charge goes; the assertion then tells the two apart.
        Game.WaitUntil(() => Player.isDie || !guard.Node.IsActive);
        Assert.True(guard.Node.IsActive);
    }

    [Fact]
    public void AReviveClearsTheGuardsCloseBy()
    {
        List<EnemyController> guards = Enter("g^", "g^");
        // At 1.9 units a guard is cleared and at 2.1 he is spared, so the reach of a revive lies
        // between them.
        Post(guards[0], -1.9f, 0);
        Post(guards[1], 2.1f, 0);

        Player.At(0, 0).PostEvent(EventID.PLAYER_RESPAWN);

        Assert.Equal((false, true), (guards[0].Node.IsActive, guards[1].Node.IsActive));
    }

    [Fact]
    public void DamageEasesAfterThePlayerHasDiedOftenEnough()
    {
        Enter("g^");
        var record = new DataEnemyModle { damage = 10 };
        Game.Play.dataCurrentLevelConfig =
            new() { damage_coefficient = 2, damage_coefficient_down = 0.5f, num_max_player_die = 1 };

        // Before the limit of deaths the damage is 10 × 2 = 20; one death reaches the limit and
        // makes it 10 × 0.5 = 5; without a config the plain 10 counts.
        Assert.Equal(20, record.Damage);
        DataManager.NumPlayerDiedInLevel = 1;
        Assert.Equal(5, record.Damage);
        Game.Play.dataCurrentLevelConfig = null;
        Assert.Equal(10, record.Damage);
    }
}
