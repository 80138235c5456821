/*
 * Plays a small map with one shield guard in two ways: both bots try to win it, and a GuardWatch
 * observes the guard over 45 game seconds.
 */
namespace Quorvane.Game.Tests;

public sealed class BotTests : LevelTest
{
    private const string Pillar = """
        A shield that looks at the entrance, and a way round to its back.

        ##################
        ##. . . . . . . ##
        ##. . . ?v. . . ##
        ##. ##. ?v. ##. ##
        ##. ##. rv. ##. ##
        ##. ##. . . ##. ##
        ##. ##. . . ##. ##
        ##. ##. . . ##. ##
        ##. ##. . . ##. ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ########@@########
        """;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Only_the_careful_bot_gets_round_a_shield(bool isCareful)
    {
        Game.PlayMap(Pillar, number: 40);
        Game.Wait(3);
        Bot bot = isCareful ? new CarefulBot(Game) : new RecklessBot(Game);

        // Checks both ways: the careful bot has to succeed within 30 seconds and the reckless one
        // has to fail.
        Assert.Equal(isCareful, bot.Play(seconds: 30));
    }

    [Theory]
    [InlineData("sweeping", null)]
    [InlineData("frozen", "has stood")]
    [InlineData("walled in", "is in a wall")]
    public void The_watch_reports_a_stuck_guard_but_not_one_that_looks_around(string state, string? fault)
    {
        EnemyController guard = Game.PlayMap(Pillar).listEnemies[0];

        // With the other point taken, it draws the same one time after time.
        InLevel.Waypoints[0].Get<PointEnemy>().canMove = false;
        if (state != "sweeping")
            guard.aiPath.CanMove = false;
        // Two tiles left of the centre column is wall in the guard's own row, so only X changes;
        // with movement already off, it cannot walk out.
        if (state == "walled in")
            guard.At(-2 * LevelMap.TileSize, guard.Node.Position.Y);

        List<string> faults = [];
        var watch = new GuardWatch(Play, faults);
        for (int second = 0; second < 45; second++)
        {
            Game.Wait(1);
            watch.Check();
        }

        // Assert.Single also demands that the 45 checks add one fault without repeats, though the
        // walled-in guard stands still as well.
        if (fault is null)
            Assert.Empty(faults);
        else
            Assert.Contains(fault, Assert.Single(faults));
    }
}
