namespace Quorvane.Engine;

/// <summary>Writes snapshots off the frame thread. A slow disk builds no backlog: only the newest snapshot waits.</summary>
internal sealed class SaveWriter(SaveFiles files, bool synchronous)
{
    private readonly Lock gate = new();
    private (long Number, KeyValuePair<string, object>[] Values)? pending;
    private Task worker = Task.CompletedTask;
    private bool working;
    private long lastWritten;
    private SaveNotice? firstFailure;
    private volatile bool lastFailed;

    /// <summary>The number of the newest snapshot on disk.</summary>
    public long LastWritten => Interlocked.Read(ref lastWritten);

    /// <summary>What the player hears of the first write of this run that failed, or null while none has.</summary>
    public SaveNotice? FirstFailure
    {
        get
        {
            lock (gate)
                return firstFailure;
        }
    }

    /// <summary>The newest write failed, so what the game holds now is not on disk.</summary>
    public bool LastFailed => lastFailed;

    public void Submit(long number, KeyValuePair<string, object>[] values)
    {
        if (synchronous)
        {
            Write(number, values);
            return;
        }

        lock (gate)
        {
            pending = (number, values);
            if (working)
                return;

            // A thread of its own, because a busy pool could hold a save back for seconds.
            working = true;
            worker = Task.Factory.StartNew(Drain, TaskCreationOptions.LongRunning);
        }
    }

    public void WaitUntilIdle() => worker.Wait();

    private void Drain()
    {
        while (TakePending() is { } snapshot)
            Write(snapshot.Number, snapshot.Values);
    }

    private SaveNotice Tell(Exception exception)
    {
        bool kept = files.HasSave;
        string after = kept ? "The last save is safe." : "Nothing has been saved yet.";
        Log.Alert($"Progress cannot be saved in {files.Folder}: {Disk.Describe(exception)}. {after}");
        return kept ? SaveNotice.CannotWrite : SaveNotice.CannotWriteNoSave;
    }

    private (long Number, KeyValuePair<string, object>[] Values)? TakePending()
    {
        lock (gate)
        {
            var taken = pending;
            pending = null;
            working = taken is not null;
            return taken;
        }
    }

    private void Write(long number, KeyValuePair<string, object>[] values)
    {
        try
        {
            files.Write(SaveFormat.Write(values));
            Interlocked.Exchange(ref lastWritten, number);
            lastFailed = false;
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            lastFailed = true;
            lock (gate)
                firstFailure ??= Tell(exception);
        }
    }
}
