namespace Quorvane.Engine;

/// <summary>Writes snapshots off the frame thread. A slow disk builds no backlog: only the newest snapshot waits.</summary>
internal sealed class SaveWriter(SaveFiles files, bool synchronous)
{
    private readonly Lock gate = new();
    private (long Number, KeyValuePair<string, object>[] Values)? pending;
    private Task worker = Task.CompletedTask;
    private bool working;
    private long lastWritten;
    private volatile bool hasFailed;

    /// <summary>The number of the newest snapshot on disk.</summary>
    public long LastWritten => Interlocked.Read(ref lastWritten);

    /// <summary>Whether any write of this run has failed.</summary>
    public bool HasFailed => hasFailed;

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
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            if (!hasFailed)
                Log.Warning($"The game cannot be saved: {exception.Message}");
            hasFailed = true;
        }
    }
}
