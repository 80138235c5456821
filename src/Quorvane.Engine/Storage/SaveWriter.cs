namespace Quorvane.Engine;

/// <summary>Writes snapshots off the frame thread. A slow disk builds no backlog: only the newest snapshot waits.</summary>
internal sealed class SaveWriter(SaveFiles files, bool synchronous)
{
    private readonly Lock gate = new();
    private readonly Queue<SaveNotice> bouts = new();
    private (long Number, KeyValuePair<string, object>[] Values)? pending;
    private Task worker = Task.CompletedTask;
    private bool working;
    private long lastWritten;
    private volatile bool lastFailed;
    private volatile bool ending;
    private Exception? lastTrouble;

    /// <summary>The number of the newest snapshot on disk.</summary>
    public long LastWritten => Interlocked.Read(ref lastWritten);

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

    /// <summary>
    /// What the player hears of the oldest bout of failed writes not yet taken. A bout begins with a write that fails
    /// after one that worked, or with the first of the run, so a disk that is cleared and fills again is told again.
    /// </summary>
    public bool TryTakeBout(out SaveNotice notice)
    {
        lock (gate)
            return bouts.TryDequeue(out notice);
    }

    /// <summary>
    /// The game is ending, so no screen is left to show a notice on: from now on a failed write starts no bout, and
    /// <see cref="WaitForLast"/> says what is lost.
    /// </summary>
    public void BeginEnding() => ending = true;

    /// <summary>
    /// Waits for the last write, once the game has begun ending. One that fails is said in one line, whether or not
    /// the bout that it ends was told before.
    /// </summary>
    public void WaitForLast()
    {
        WaitUntilIdle();
        if (!lastFailed)
            return;

        string lost = files.HasSave ? "What was played since the last save that worked is lost." : "Nothing has been saved.";
        Log.Alert($"Progress cannot be saved in {files.Folder} as the game ends: {Disk.Describe(lastTrouble!)}. {lost}");
    }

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
        return (Disk.IsFull(exception), kept) switch
        {
            (true, true) => SaveNotice.DiskFull,
            (true, false) => SaveNotice.DiskFullNoSave,
            (false, true) => SaveNotice.CannotWrite,
            (false, false) => SaveNotice.CannotWriteNoSave,
        };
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

    /// <summary>Only ever one at a time: on the worker, or on the frame thread when saves are synchronous.</summary>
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
            bool begins = !lastFailed;
            lastTrouble = exception;
            lastFailed = true;
            if (begins && !ending)
            {
                SaveNotice notice = Tell(exception);
                lock (gate)
                    bouts.Enqueue(notice);
            }
        }
    }
}
