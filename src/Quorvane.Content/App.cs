namespace Quorvane.Content;

/// <summary>Wires the game into a runtime. The window and the test driver both start it this way.</summary>
public static class App
{
    /// <summary>The look at the shipped files, which the first frame of the run hears of if it finds damage.</summary>
    private static Task? shippedFiles;

    /// <summary>
    /// Work that may run on other threads while the window opens, to shorten the wait for the first picture. The
    /// typefaces open here too, and one that is damaged is told where the first text is laid out; and the files that
    /// only later screens read are looked at, so that one that is damaged is told before it can cost the player.
    /// </summary>
    public static Task Prepare()
    {
        shippedFiles = Task.Run(ShippedFiles.Check);
        return Task.WhenAll(Task.Run(StartScene.PrepareTables), Task.Run(() => Fonts.HasLetter('A')), shippedFiles);
    }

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
        TellDamageFoundBeside(Runtime.Current);
        ApplicationStart.OnStartBeforeSceneLoad();
        Scenes.Load(Context.SceneName.START_SCENE);
    }

    /// <summary>Damage that the look beside the start finds ends the game in the next frame, as damage found in it does.</summary>
    private static void TellDamageFoundBeside(Runtime runtime) => shippedFiles?.ContinueWith(
        check => runtime.Post(() => check.GetAwaiter().GetResult()), TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>
    /// The shipped configuration is otherwise read only in the start-up chain, which passes its faults over, so that a
    /// damaged one would leave the game on bare defaults: it is looked at now, before anything is shown. A returning
    /// player's start reads it here anyway.
    /// </summary>
    private static void CheckWhatTheStartNeeds() => _ = Providers.Current.RemoteConfig;
}
