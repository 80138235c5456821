namespace Quorvane.Game.Tests;

/// <summary>Starts the app with empty scenes after the first, so that a test sees the core and nothing else.</summary>
internal static class BlankApp
{
    public static GameDriver Start(Action? prepare = null)
    {
        GameDriver game = GameDriver.Bare();
        try
        {
            prepare?.Invoke();
            game.Launch();
            return game;
        }
        catch
        {
            // A run that is left open would fail every later test as well.
            game.Dispose();
            throw;
        }
    }

    extension(GameDriver game)
    {
        public void Relaunch(TimeSpan away = default)
        {
            game.Restart(away);
            game.Launch();
        }

        public void ChangeScene()
        {
            SceneLoad load = Scenes.LoadAsync(Context.SceneName.HOME_SCENE);
            game.WaitUntil(() => load.IsDone);
        }

        private void Launch()
        {
            foreach (string scene in new[] { Context.SceneName.HOME_SCENE, Context.SceneName.TUTORIAL_SCENE })
                Templates.Register(Scenes.PathOf(scene), () => new Node());
            App.Launch();
            game.WaitFor<LoadingBox>();
            game.WaitForGone<LoadingBox>();
        }
    }
}
