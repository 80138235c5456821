/*
 * Checks that a level holds when the app loses focus and comes back by itself, unless it is
 * already over. Each test case gets its own instance: the field starts the app at level 1, the
 * constructor then loads the game scene and waits for its player, and Dispose ends the run.
 */
namespace Quorvane.Game.Tests;

public sealed class AppPauseTests : IDisposable
{
    private readonly GameDriver game = BlankApp.Start(() => DataManager.CurrentLevel = 1);

    public AppPauseTests()
    {
        Scenes.Load(Constants.SceneGames);
        game.WaitFor<PlayerController>();
    }

    private static GamePlayController Play => GamePlayController.Instance;

    private static PlayerController Player => Play.playerController!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void LosingFocusStopsAWalkForAMomentButNotTheWalkIn()
    {
        Runtime.Current.SetFocused(false);
        game.WaitUntil(() => Player.IsSteerable);
        game.Press(Vector2.Zero);
        game.WaitUntil(() => Player.curState == PlayerState.run);

        // The hold must set in within this call, since the state is read before any more game time
        // passes.
        Runtime.Current.SetFocused(false);
        Vector2 place = Player.Node.Position;
        Assert.Equal(StateLevel.Pause, Play.stateLevel);
        game.Wait(1);
        Assert.Equal((StateLevel.Playing, PlayerState.idle, place), (Play.stateLevel, Player.curState, Player.Node.Position));

        game.Press(Vector2.Zero);
        game.WaitUntil(() => Player.Node.Position != place);
    }

    [Theory]
    [InlineData(StateLevel.End, false)]
    [InlineData(StateLevel.End, true)]
    [InlineData(StateLevel.Pause, false)]
    [InlineData(StateLevel.Pause, true)]
    public void AFinishedOrLostLevelIsNotResumed(StateLevel outcome, bool endsDuringTheHold)
    {
        // A lost level is also in StateLevel.Pause, so isDie is what tells it from a held one.
        game.WaitUntil(() => Player.IsSteerable);
        if (endsDuringTheHold)
            Runtime.Current.SetSuspended(true);
        (Play.stateLevel, Player.isDie) = (outcome, outcome == StateLevel.Pause);

        Runtime.Current.SetFocused(false);
        game.Wait(1);
        Assert.Equal(outcome, Play.stateLevel);
    }
}
