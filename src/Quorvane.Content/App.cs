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
    /// <exception cref="DamagedInstallException">A file that the start needs is missing or damaged.</exception>
    public static void Launch()
    {
        CheckWhatTheStartNeeds();
        ApplicationStart.OnStartBeforeSceneLoad();
        Scenes.Load(Context.SceneName.START_SCENE);
    }

    /// <summary>
    /// Reads now what the first screens would otherwise read only as they need it, or in a chain that may be passed
    /// over, so that a damaged install is told before anything is shown: without the typefaces or the text table every
    /// text would be blank, and without the shipped configuration the game would run on bare defaults. All of it is
    /// read for the first picture anyway, so this costs the start nothing.
    /// </summary>
    private static void CheckWhatTheStartNeeds()
    {
        _ = Fonts.HasLetter('A');
        _ = Localization.dictionary;
        _ = Settings.Current;
        _ = Providers.Current.RemoteConfig;
    }
}
