namespace Quorvane.Content;

/// <summary>Wires the game into a runtime. The window and the test driver both start it this way.</summary>
public static class App
{
    /// <summary>Work that may run on another thread while the window opens, to shorten the wait for the first picture.</summary>
    public static Task Prepare() => Task.Run(StartScene.PrepareTables);

    /// <summary>Makes the templates known. Nothing runs yet.</summary>
    public static void Install()
    {
        Templates.RegisterAll(typeof(App).Assembly);
        Roster.RegisterTemplates();
        LevelTemplates.Register();
    }

    /// <summary>Runs the start-up hook and asks for the first scene.</summary>
    public static void Launch()
    {
        ApplicationStart.OnStartBeforeSceneLoad();
        Scenes.Load(Context.SceneName.START_SCENE);
    }
}
