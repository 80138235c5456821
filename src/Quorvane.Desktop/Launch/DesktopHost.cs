using Quorvane.Services;

namespace Quorvane.Desktop;

/// <summary>The way in: options, the folder lock, the log, and what the player reads when the game cannot run.</summary>
internal static unsafe class DesktopHost
{
    public const string Title = "Quorvane";

    private const int Success = 0;
    private const int Failure = 1;
    private const int BadUsage = 2;

    /// <summary>A fault on another thread is being told, and that thread ends the game once its box is read.</summary>
    private static volatile bool brokenElsewhere;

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

        IDisposable? folderLock;
        try
        {
            folderLock = FolderLock.TryAcquire(options.DataFolder);
        }
        catch (UnreadableFileException exception)
        {
            using var lockLog = new LogFile(options.DataFolder);
            return CannotRead(exception);
        }

        // The log is the other copy's, so this says it only where the player looks.
        if (folderLock is null)
            return Stop($"Another copy of the game is already running on {options.DataFolder}.");

        using IDisposable held = folderLock;
        using var log = new LogFile(options.DataFolder);
        // A fault on another thread ends the process once the handler returns, and the runtime would then add its own
        // text and an abort's status to what the player was told: the game ends here, as a fault on this thread does.
        AppDomain.CurrentDomain.UnhandledException += (_, crash) =>
        {
            brokenElsewhere = true;
            Environment.Exit(ReportFatal((Exception)crash.ExceptionObject, log));
        };
        Log.Written += ShowAlert;
        try
        {
            return Play(options, start);
        }
        catch (UnreadableFileException exception)
        {
            return CannotRead(exception);
        }
        catch (Exception exception) when (DamagedInstallException.Within(exception) is { } damaged)
        {
            // The player can do nothing with the details, which the log keeps for whoever packed the game.
            Log.Error(damaged.ToString());
            return Stop(damaged.Message);
        }
        catch (DisplayException exception)
        {
            // A box may still show where the window failed for want of something that the box does not need.
            Log.Error(exception.Message);
            return Stop(exception.Message);
        }
        catch (Exception exception)
        {
            return ReportFatal(exception, log);
        }
        finally
        {
            Log.Written -= ShowAlert;
        }
    }

    /// <summary>Failure when the run ends with progress that could not be saved.</summary>
    private static int Play(LaunchOptions options, Action start)
    {
        Log.DebugEnabled = options.Developer;
        Log.Info($"{NameAndVersion} starts.");

        // Before the run, which would write over what it could not read. The run itself reads the save.
        foreach (string name in Providers.LocalFiles)
            Disk.CheckReadable(Path.Combine(options.DataFolder, name));

        var runtime = new Runtime(new RuntimeOptions
        {
            DataFolder = options.DataFolder,
            Developer = options.Developer,
            Device = DesktopDevice.Describe(),
        });

        try
        {
            return Show(runtime, start);
        }
        catch (Exception exception) when (DamagedInstallException.IsIn(exception))
        {
            // The frame that found the damage may have half made a change, such as energy taken for a level that
            // could not be built, so it must not reach the save.
            runtime.Abandon();
            throw;
        }
    }

    private static int Show(Runtime runtime, Action start)
    {
        // The first typeface wakes the system's font machinery, which takes a while, so it opens beside the window.
        Task fonts = Task.Run(Fonts.Open);
        var icon = new WindowIcon();
        using var window = new GameWindow(Title, verticalSync: true);
        icon.ShowWhenDrawn(runtime, window);

        using var signals = new QuitSignals();
        using AudioDevice? audio = AudioDevice.TryOpen(Mixer.Current);

        // Before the first frame, which may save: found at the first picture, damaged fonts would end a run that had
        // already changed the save.
        fonts.GetAwaiter().GetResult();
        start();
        new GameLoop(runtime, window, audio).Run();

        // The player closed the window under the box of a fault on another thread. Ending here would save after the
        // fault, and end the game with success, and the box with it: that thread ends the game when the box is read.
        if (brokenElsewhere)
            Thread.Sleep(Timeout.Infinite);

        // Not after a fatal error: ending the run saves, and a broken frame must not replace a good save.
        runtime.Dispose();
        return runtime.LastSaveFailed ? Failure : Success;
    }

    /// <summary>
    /// A file that is there but cannot be opened is not damaged, so the game starts nothing over it and says why, where
    /// the player will see it: the log, the terminal and a message box.
    /// </summary>
    private static int CannotRead(UnreadableFileException exception)
    {
        string message = $"{exception.Message} The game leaves it as it is, and stops.";
        Log.Error(message);
        return Stop(message);
    }

    /// <summary>
    /// Says why the game stops where the player will see it, however it was started: on the terminal, and in a message
    /// box that the game waits on until it is read. Where no window can be shown, such as with no display, there is
    /// no box and the line alone says it. Only a bad command line is left to the terminal, as a command's would be.
    /// </summary>
    private static int Stop(string message, string? details = null)
    {
        Complain(message, Failure);
        if (details is not null)
            Console.Error.WriteLine(details);
        _ = SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, message, null);
        return Failure;
    }

    private static void ShowAlert(LogEntry entry)
    {
        if (entry.IsAlert)
            Console.Error.WriteLine($"{Title}: {entry.Message}");
    }

    private static int ReportFatal(Exception exception, LogFile log)
    {
        Log.Exception(exception);
        string what = $"Fatal error: {exception.Message.ReplaceLineEndings(" ")}";
        if (log.LastLineKept)
            return Stop($"{what} The log is in {log.FullPath}");

        // A log that did not take the error, such as one on a full disk, holds nothing to look for, so the details go
        // to the terminal, after the line that the box repeats: the box has no room for them.
        return Stop($"{what} The log could not be written, so the details are on the terminal.", exception.ToString());
    }

    private static int Complain(string message, int exitCode)
    {
        Console.Error.WriteLine($"{Title}: {message}");
        return exitCode;
    }
}
