namespace Quorvane.Game.Tests;

/// <summary>A running game, and a yard whose guards stay behind the far wall unless a test moves them.</summary>
public abstract class LevelTest : IDisposable
{
    protected const string Yard = """
        An open yard under a guarded gallery.

        ##################
        ##?^s^. . . s^?^##
        ##. . . + . . . ##
        ##. ##############
        ##. ##############
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . K ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ##. . . . . . . ##
        ########@@########
        """;

    protected GameDriver Game { get; } = GameDriver.Start();

    protected GamePlayController Play => Game.Play;

    protected PlayerController Player => Game.Player;

    public void Dispose()
    {
        Game.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>Stands a guard somewhere for good.</summary>
    protected EnemyController Post(Vector2 position, float facing = 0)
    {
        EnemyController guard = Play.listEnemies[0];
        guard.Node.Get<PathFollower>().CanMove = false;
        return guard.At(position).Rotated(facing);
    }
}
