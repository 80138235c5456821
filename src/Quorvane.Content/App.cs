namespace Quorvane.Content;

/// <summary>Wires the game into a runtime. The window and the test driver both start it this way.</summary>
public static class App
{
    /// <summary>The look at the shipped files, which the first frame of the run hears of if it finds damage.</summary>
    private static Task? shippedFiles;

    /// <summary>What every text needs, read beside the window and waited for before the first frame.</summary>
    private static Task? textNeeds;

    /// <summary>
    /// Work that may run on other threads while the window opens, to shorten the wait for the first picture: the
    /// tables' readers, the typefaces and the text table, and a look at the files that only later screens read, so
    /// that one that is damaged is told before it can cost the player.
    /// </summary>
    public static Task Prepare()
    {
        shippedFiles = Task.Run(ShippedFiles.Check);
        textNeeds = Task.WhenAll(Task.Run(() => Fonts.HasLetter('A')), Task.Run(Localization.CheckShippedTable));
        return Task.WhenAll(Task.Run(StartScene.PrepareTables), textNeeds, shippedFiles);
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

    /// <summary>Damage that the look beside the start finds ends the game in the next frame, as any damage does.</summary>
    private static void TellDamageFoundBeside(Runtime runtime) => shippedFiles?.ContinueWith(
        check => runtime.Post(() => check.GetAwaiter().GetResult()), TaskContinuationOptions.OnlyOnFaulted);

    /// <summary>
    /// Without the typefaces or the text table every text would be blank, and they are found damaged where the first
    /// text is laid out, which may be after the first frame has saved: a first run's would then be lost. So the start
    /// waits for them, which were read beside the window and are ready by now, or reads them itself. The shipped
    /// configuration is otherwise read only in the start-up chain, which passes its faults over and would leave the
    /// game on bare defaults, so it is looked at now too; a returning player's start reads it here anyway.
    /// </summary>
    private static void CheckWhatTheStartNeeds()
    {
        if (textNeeds is null)
        {
            _ = Fonts.HasLetter('A');
            Localization.CheckShippedTable();
        }
        else
        {
            textNeeds.GetAwaiter().GetResult();
        }

        _ = Providers.Current.RemoteConfig;
    }
}
