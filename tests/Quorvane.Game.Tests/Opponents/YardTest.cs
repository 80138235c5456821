namespace Quorvane.Game.Tests;

/// <summary>
/// A test in an open yard with one thin wall across (2.5, 1.25), and a spare guard far away to keep the level going.
/// </summary>
public abstract class YardTest : IDisposable
{
    private const string Yard = """
        A yard.
        ##############################
        ##AABB. . . . . . . . . . gv##
        ##+ . . . . . . . . . . . + ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . ######. ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##. . . . . . . . . . . . . ##
        ##############@@##############
        """;

    protected GameDriver Game { get; } = GameDriver.Start();

    protected PlayerController Player => Game.Player;

    protected float Wounds => Player.maxHp - Player.infoPlayer.Hp;

    protected static float DamageOf(OpponentType type) => GameController.Instance.dataContains.dataEnemy.datas[(int)type].Damage;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Starts the yard with one or two pieces, given as in a level file. Its guards keep to the spot until released.
    /// </summary>
    protected List<EnemyController> Enter(string first, string second = ". ")
    {
        List<EnemyController> guards = Game.PlayMap(Yard.Replace("AA", first).Replace("BB", second)).cache_listEnemies;

        // Full damage, whatever the difficulty table says of this level.
        Game.Play.dataCurrentLevelConfig = null;
        guards.ForEach(guard => guard.aiPath.CanMove = false);
        guards[^1].disCanListen = 0;
        Post(guards[^1], 4, 4.5f);
        return guards;
    }

    /// <summary>Puts a guard at a spot, facing up.</summary>
    protected static EnemyController Post(EnemyController guard, float x, float y) => guard.At(x, y).Rotated(0);
}
