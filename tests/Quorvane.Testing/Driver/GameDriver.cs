using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvane.Testing;

/// <summary>Runs the whole app in this process with no window, on its own data folder, clock and seed.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const int KeptLogLines = 2000;
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / Time.StepsPerSecond) + 1);

    private readonly DriverOptions options;
    private readonly ConcurrentQueue<string> log = new();
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly List<string> allowedErrors = [];
    private int starts;

    public GameDriver(DriverOptions options)
    {
        this.options = options;
        Clock = new ManualClock(options.Now);
        Log.Written += Record;
        foreach ((string name, string text) in options.Files)
            File.WriteAllText(Path.Combine(DataFolder, name), text);

        try
        {
            Boot(options.Prepare);
        }
        catch
        {
            Close();
            throw;
        }
    }

    public string DataFolder { get; } = Directory.CreateTempSubdirectory("quorvane-").FullName;

    public ManualClock Clock { get; }

    /// <summary>The latest log lines. Debug lines appear only after <see cref="Log.DebugEnabled"/> is set.</summary>
    public IEnumerable<string> LogLines => log;

    /// <summary>Starts the app as a player would, on a fresh save or the one that <paramref name="prepare"/> writes.</summary>
    public static GameDriver Start(Action? prepare = null) => new(new DriverOptions { Prepare = prepare });

    /// <summary>Starts with no scene, for a test that builds its own nodes.</summary>
    public static GameDriver Bare() => new(new DriverOptions { Launch = false });

    /// <summary>Throws as soon as a frame has logged an error that was not allowed.</summary>
    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Clock.Advance(FrameLength);
            Runtime.Current.Step();
            ThrowOnErrors();
        }
    }

    /// <summary>Lets real time pass. Prefer <see cref="WaitUntil"/> unless the time is the point.</summary>
    public void Wait(double seconds) => Step((int)Math.Round(seconds * Time.StepsPerSecond));

    public void WaitUntil(
        Func<bool> condition, double seconds = 20, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!TryWaitUntil(condition, seconds))
            throw new TimeoutException($"Waited {seconds} s in scene \"{Scenes.ActiveName}\" for: {what}");
    }

    public bool TryWaitUntil(Func<bool> condition, double seconds)
    {
        for (int frames = 0; !condition(); frames++)
        {
            if (frames >= seconds * Time.StepsPerSecond)
                return false;
            Step();
        }

        return true;
    }

    /// <summary>Waits for such a component on an active node.</summary>
    public T WaitFor<T>(double seconds = 20)
        where T : class
    {
        WaitUntil(() => Scenes.Find<T>() is not null, seconds, $"an active {typeof(T).Name}");
        return Scenes.Find<T>()!;
    }

    public void WaitForGone<T>(double seconds = 20)
        where T : class => WaitUntil(() => Scenes.Find<T>() is null, seconds, $"no active {typeof(T).Name}");

    /// <summary>Waits until the scene is up and its fade is over.</summary>
    public void WaitForScene(string name) =>
        WaitUntil(() => Scenes.ActiveName == name && !SceneFade.IsRunning, what: $"scene \"{name}\"");

    /// <summary>Quits in good order and starts again on the same data folder, <paramref name="away"/> later.</summary>
    public void Restart(TimeSpan away = default)
    {
        Runtime.Current.Dispose();
        ThrowOnErrors();
        Clock.Advance(away);
        Boot(prepare: null);
    }

    /// <summary>
    /// Stops the app as a crash, a forced kill or a power cut would, and starts it again <paramref name="away"/> later:
    /// the next start reads only what was on disk, and nothing that an orderly exit does reaches it.
    /// </summary>
    public void Kill(TimeSpan away = default)
    {
        Dictionary<string, byte[]> onDisk = Directory.GetFiles(DataFolder).ToDictionary(path => path, File.ReadAllBytes);

        // Ending the run in good order is the only way to let go of it; what it writes on the way out is undone.
        Runtime.Current.Dispose();
        ThrowOnErrors();
        foreach (string path in Directory.GetFiles(DataFolder).Where(path => !onDisk.ContainsKey(path)))
            File.Delete(path);
        foreach ((string path, byte[] contents) in onDisk)
            File.WriteAllBytes(path, contents);

        Clock.Advance(away);
        Boot(prepare: null);
    }

    /// <summary>From now on, an error line that contains this text does not fail the run.</summary>
    public void AllowError(string text) => allowedErrors.Add(text);

    /// <summary>Draws the current frame through the same code as the window.</summary>
    public SKBitmap Capture(int width = Screen.Width, int height = Screen.Height)
    {
        SKBitmap bitmap = Screenshots.Take(width, height);
        ThrowOnErrors();
        return bitmap;
    }

    public void Screenshot(string path, int width = Screen.Width, int height = Screen.Height)
    {
        Screenshots.Save(path, width, height);
        ThrowOnErrors();
    }

    public void Dispose()
    {
        Close();
        ThrowOnErrors();
    }

    private void Boot(Action? prepare)
    {
        StaticState.Reset();
        _ = new Runtime(new RuntimeOptions
        {
            DataFolder = DataFolder,
            Clock = Clock,
            Device = options.Device,
            SynchronousSaves = true,
            Seed = options.Seed + (starts++ * 7919),
            Developer = options.Developer,
        });
        App.Install();
        prepare?.Invoke();
        if (options.Launch)
            App.Launch();
    }

    private void Close()
    {
        if (Runtime.IsRunning)
            Runtime.Current.Dispose();
        Log.Written -= Record;
        Log.DebugEnabled = false;
        Directory.Delete(DataFolder, recursive: true);
    }

    private void Record(LogEntry entry)
    {
        log.Enqueue(entry.Message);
        if (log.Count > KeptLogLines)
            log.TryDequeue(out _);
        if (entry.Level == LogLevel.Error)
            errors.Enqueue(entry);
    }

    private void ThrowOnErrors()
    {
        while (errors.TryDequeue(out LogEntry error))
        {
            if (allowedErrors.Exists(error.Message.Contains))
                continue;

            // Later errors usually follow from the first, and would hide it when the driver is disposed.
            errors.Clear();
            throw new InvalidOperationException($"The game logged an error: {error.Message}");
        }
    }
}
