using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using SkiaSharp;

namespace Quorvane.Testing;

/// <summary>Runs the whole app in this process with no window, on its own data folder, clock and seed.</summary>
public sealed partial class GameDriver : IDisposable
{
    private const int KeptLogLines = 2000;
    private static readonly TimeSpan FrameLength = TimeSpan.FromTicks((TimeSpan.TicksPerSecond / Time.StepsPerSecond) + 1);

    /// <summary>
    /// The driver whose run is going, until it is disposed. A test class is disposed only once its constructor has
    /// returned, so a test that fails while it sets up, after its driver has started, leaves that run behind; the next
    /// start ends it, so that the one fault fails the tests that meet it and not every test after them.
    /// </summary>
    private static GameDriver? live;

    private readonly DriverOptions options;
    private readonly ConcurrentQueue<string> log = new();
    private readonly ConcurrentQueue<LogEntry> errors = new();
    private readonly List<string> allowedErrors = [];
    private int starts;
    private bool closed;

    static GameDriver() => AppDomain.CurrentDomain.ProcessExit += (_, _) => DeleteAbandonedFolder();

    public GameDriver(DriverOptions options)
    {
        // Before this driver hears the log, so that what the abandoned run says as it ends is not taken for this one's.
        EndAbandonedRun();
        this.options = options;
        Clock = new ManualClock(options.Now);
        Log.Written += Record;
        live = this;
        try
        {
            foreach ((string name, string text) in options.Files)
                File.WriteAllText(Path.Combine(DataFolder, name), text);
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

    /// <summary>
    /// Ends an abandoned run quietly: its test has failed already, and what its end logs would only repeat that.
    /// </summary>
    private static void EndAbandonedRun()
    {
        if (Interlocked.Exchange(ref live, null) is not { } abandoned)
            return;

        try
        {
            abandoned.Close();
        }
        catch (Exception)
        {
            // Whatever broke the run may break its end too; the run is over either way, and its folder is gone.
        }
    }

    /// <summary>A test process may end before any later start would end the abandoned run; its folder goes at least.</summary>
    private static void DeleteAbandonedFolder()
    {
        if (live is { } abandoned && Directory.Exists(abandoned.DataFolder))
            Directory.Delete(abandoned.DataFolder, recursive: true);
    }

    /// <summary>Ends the run, and lets go of the log and the data folder even when the end throws.</summary>
    private void Close()
    {
        if (closed)
            return;

        closed = true;
        Interlocked.CompareExchange(ref live, null, this);
        try
        {
            if (Runtime.IsRunning)
                Runtime.Current.Dispose();
        }
        finally
        {
            Log.Written -= Record;
            Log.DebugEnabled = false;
            if (Directory.Exists(DataFolder))
                Directory.Delete(DataFolder, recursive: true);
        }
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
