/*
 * Runs whole levels for 240 simulated seconds amid alarms, deaths and revives, and checks after
 * each frame that no patrolling guard stands still too long or leaves the walkable grid. Spells of
 * 1200 troubled frames alternate with 1200 quiet ones, and on the last frame of a quiet spell the
 * guards must be back on patrol.
 */
namespace Quorvane.Game.Tests;

public sealed class PatrolTests
{
    /// <summary>Longer than any pause of a patrol, and than tracking a player who is out of reach.</summary>
    private const int RestLimitSeconds = 6;

    [Theory]
    [InlineData(5)]
    [InlineData(7)]
    [InlineData(9)]
    [InlineData(45)]
    [InlineData(72)]
    public void ThroughAlarmsDeathsAndRevivesNoGuardGetsStuckOrLeavesTheFloor(int level)
    {
        using GameDriver game = GameDriver.Start();
        GamePlayController play = game.PlayLevel(level);
        NavGrid grid = NavArea.ActiveGrid!;
        // Seeded by the level, so that the same troubles come at the same frames in a repeated
        // run.
        var random = new Random(level);
        game.Player.isShield = true;
        var rests = play.listEnemies.ToDictionary(guard => guard, _ => (Pose: Vector3.Zero, Since: Time.Now));

        for (int frame = 0; frame < 240 * Time.StepsPerSecond; frame++)
        {
            // Bursts of trouble, with time to calm down between them.
            if (frame / 1200 % 2 == 0 && random.Next(25) == 0)
                MakeTrouble(grid.NearestWalkable(new Vector2(random.Next(-30, 30), random.Next(-50, 50)) / 10));
            // Opens the quiet spell by sending the player far out of reach.
            if (frame % 2400 == 1200)
                game.Player.At(0, -50);

            game.Step();
            foreach (EnemyController guard in play.listEnemies.Where(Patrols))
            {
                var pose = new Vector3(guard.Node.Position, guard.Node.Rotation);
                // Moving, turning, attacking or waiting for a path restarts the guard's clock;
                // otherwise his rest keeps growing towards the limit.
                if (pose != rests[guard].Pose || guard.aniCtr!.curState == EnemyState.Attack || WaitsForAPoint(guard))
                    rests[guard] = (pose, Time.Now);
                Assert.True(Time.Now - rests[guard].Since < RestLimitSeconds, $"Stuck in {guard.curState} at frame {frame}");
                Assert.True(grid.IsWalkable(guard.Node.Position));
                if (frame % 2400 == 2399)
                    Assert.True(guard is { curState: EnemyState.Wander, isEnemyDetect: false, aiPath.MaxSpeed: > 0 and < 1 });
            }
        }

        // A watcher who has seen the player stands for good, and a lit bomber is on its way out.
        static bool Patrols(EnemyController enemy) =>
            enemy is Guard { enemyBonusFolowPlayer: false } or EnemyBoom { isBoomActived: false };

        static bool WaitsForAPoint(EnemyController guard) =>
            guard is { seeker.IsWaiting: true, aiPath.MaxSpeed: > 0, aniCtr.curState: EnemyState.Idle };

        // Picks one of six troubles. The spot has been snapped to walkable ground, so a player or
        // an alarm put there is on the floor.
        void MakeTrouble(Vector2 spot)
        {
            Action[] troubles =
            [
                () => game.Player.At(spot),
                () => game.Player.At(0, -50),
                () => play.CallDetectPlayer(spot, spot),
                () => play.CallEnemyDie(spot, isKillPlayer: true),
                play.CallPlayerDie,
                play.CallPlayerSpawn,
            ];
            troubles[random.Next(troubles.Length)]();
        }
    }
}
