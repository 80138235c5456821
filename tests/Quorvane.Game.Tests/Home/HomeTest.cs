namespace Quorvane.Game.Tests;

/// <summary>Starts the game of a returning player, with an empty scene in place of the levels.</summary>
public abstract class HomeTest : IDisposable
{
    private GameDriver? game;

    protected static DateTime Noon => new DriverOptions().Now;

    protected GameDriver Game => game ?? throw new InvalidOperationException("Arrive first.");

    protected static HomeScene Home => HomeController.Instance.homeScene;

    public void Dispose()
    {
        game?.Dispose();
        GC.SuppressFinalize(this);
    }

    protected void Arrive(int level = 4, Action? prepare = null, DriverOptions? options = null)
    {
        game = new GameDriver((options ?? new DriverOptions()) with
        {
            Prepare = () =>
            {
                HomeDriving.ReturningPlayer(level);
                prepare?.Invoke();
            },
        });
        game.WaitForHome();
        Templates.Register(Scenes.PathOf(Context.SceneName.PLAY_SCENE), () => new Node("NoLevel"));
    }

    /// <summary>Comes home anew through the fade, as from a level, and lets the greeting popups open.</summary>
    protected void Return()
    {
        GameController.Instance.LoadScene(Context.SceneName.HOME_SCENE);
        Game.WaitForHome(keepPopups: true);
    }

    protected static bool Shows<T>()
        where T : class => Scenes.Find<T>() is not null;
}
