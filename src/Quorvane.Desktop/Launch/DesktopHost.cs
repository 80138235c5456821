namespace Quorvane.Desktop;

/// <summary>The way in: options, the folder lock, the log, and what the player reads when the game cannot run.</summary>
internal static class DesktopHost
{
    public const string Title = "Quorvane";

    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    private static string NameAndVersion => $"{Title} {typeof(DesktopHost).Assembly.GetName().Version!.ToString(3)}";

    /// <summary>Runs the game that <paramref name="start"/> puts into the fresh runtime, and returns the exit code.</summary>
    public static int Run(string[] args, Action start)
    {
        if (!LaunchOptions.TryParse(args, out LaunchOptions options, out string? problem))
            return Complain($"{problem} Try --help.", BadUsage);

        if (options.ShowHelp || options.ShowVersion)
        {
            Console.WriteLine(options.ShowHelp ? LaunchOptions.Help : NameAndVersion);
            return Success;
        }

        using IDisposable? folderLock = FolderLock.TryAcquire(options.DataFolder);
        if (folderLock is null)
            return Complain($"Another copy of the game is already running on {options.DataFolder}.", Failure);

        using var log = new LogFile(options.DataFolder);
        AppDomain.CurrentDomain.UnhandledException += (_, crash) => ReportFatal((Exception)crash.ExceptionObject, log);
        try
        {
            Play(options, start);
            return Success;
        }
        catch (DisplayException exception)
        {
            Log.Error(exception.Message);
            return Complain(exception.Message, Failure);
        }
        catch (Exception exception)
        {
            return ReportFatal(exception, log);
        }
    }

    private static void Play(LaunchOptions options, Action start)
    {
        Log.DebugEnabled = options.Developer;
        Log.Info($"{NameAndVersion} starts.");
        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Developer = options.Developer,
            Device = DesktopDevice.Describe(),
        });

        var icon = new WindowIcon();
        using var window = new GameWindow(Title, verticalSync: true);
        icon.ShowWhenDrawn(runtime, window);

        using var signals = new QuitSignals();
        using AudioDevice? audio = AudioDevice.TryOpen(Mixer.Current);
        start();
        new GameLoop(runtime, window, audio).Run();

        // Not after a fatal error: ending the run saves, and a broken frame must not replace a good save.
        runtime.Dispose();
    }

    private static int ReportFatal(Exception exception, LogFile log)
    {
        Log.Exception(exception);
        string details = File.Exists(log.FullPath) ? $"The log is in {log.FullPath}" : exception.ToString();
        return Complain($"Fatal error: {exception.Message.ReplaceLineEndings(" ")} {details}", Failure);
    }

    private static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"{Title}: {message}");
        return exitCode;
    }
}
