namespace Quorvane.Engine;

/// <summary>The values behind <see cref="Saves"/>, and the rules for when they go to disk.</summary>
internal sealed class SaveStore
{
    private const int AutosaveFrames = 30 * Time.StepsPerSecond;

    private readonly Dictionary<string, object> values;
    private readonly SaveWriter writer;
    private readonly Queue<(long Snapshot, Action Callback)> waiting = new();
    private long lastSnapshot;
    private int framesSinceSnapshot;
    private bool requested;

    /// <inheritdoc cref="SaveFiles.Load" path="/exception"/>
    public SaveStore(RuntimeOptions options)
    {
        var files = new SaveFiles(options.DataFolder, flushToDisk: !options.SynchronousSaves);
        writer = new SaveWriter(files, options.SynchronousSaves);
        (values, SaveNotice? trouble) = files.Load();
        if (trouble is { } notice)
        {
            Notices.Enqueue(notice);
            requested = true;
        }
    }

    /// <summary>The last chance to put a value into the snapshot that is about to be taken.</summary>
    public event Action? Saving;

    public Queue<SaveNotice> Notices { get; } = new();

    /// <inheritdoc cref="SaveWriter.LastFailed"/>
    public bool LastSaveFailed => writer.LastFailed;

    /// <summary>An int, a float or a string; null stands for a missing key.</summary>
    public object? this[string key]
    {
        get => values.GetValueOrDefault(key);
        set
        {
            if (value is null)
                values.Remove(key);
            else
                values[key] = value;
        }
    }

    public void Clear() => values.Clear();

    public void RequestSave(Action? onDisk)
    {
        requested = true;
        if (onDisk is not null)
            waiting.Enqueue((lastSnapshot + 1, onDisk));
    }

    public void EndFrame()
    {
        ReportWrites();
        if (requested || ++framesSinceSnapshot >= AutosaveFrames)
            Snapshot();
    }

    /// <summary>Hands the values to the writer. Only between frames, when no change is half made.</summary>
    public void Snapshot()
    {
        Saving?.Invoke();
        requested = false;
        framesSinceSnapshot = 0;
        writer.Submit(++lastSnapshot, [.. values]);
    }

    /// <summary>
    /// The run is ending: answers those who wait for the disk while they are still there to hear it. What fails from
    /// now on is told by <see cref="SaveLast"/>.
    /// </summary>
    public void Settle()
    {
        writer.BeginEnding();
        if (waiting.Count == 0)
            return;

        Snapshot();
        writer.WaitUntilIdle();
        ReportWrites();
    }

    /// <summary>The save as the run ends, which the player hears of in one line if it fails.</summary>
    public void SaveLast()
    {
        writer.BeginEnding();
        Snapshot();
        writer.WaitForLast();
    }

    /// <summary>The run is given up: the writer finishes what it was handed, and nothing more is taken.</summary>
    public void Abandon()
    {
        writer.BeginEnding();
        writer.WaitUntilIdle();
    }

    private void ReportWrites()
    {
        while (waiting.TryPeek(out var next) && next.Snapshot <= writer.LastWritten)
            Guarded.Run(waiting.Dequeue().Callback);

        while (writer.TryTakeBout(out SaveNotice bout))
            Notices.Enqueue(bout);
    }
}
