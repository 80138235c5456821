using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Quorvane.Engine;

/// <summary>A stream scheduler whose clock is frame time. Any thread may schedule; the work runs on the frame thread.</summary>
internal sealed class FrameScheduler : IScheduler
{
    private static readonly DateTimeOffset Epoch = DateTimeOffset.UnixEpoch;

    /// <summary>
    /// In order of due time, then of scheduling. A cancelled entry leaves at once: a timer that is replaced on every
    /// message would otherwise keep one dead entry per message until its time came.
    /// </summary>
    private readonly SortedSet<Entry> queue = new(Entry.InOrder);

    private long scheduled;
    private long nowTicks;

    public DateTimeOffset Now => Epoch.AddTicks(Volatile.Read(ref nowTicks));

    /// <summary>Work that waits, cancelled work not counted.</summary>
    internal int Count
    {
        get
        {
            lock (queue)
                return queue.Count;
        }
    }

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, Now + dueTime, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var handle = new SingleAssignmentDisposable();
        Entry entry;
        lock (queue)
        {
            entry = new Entry(dueTime > Now ? dueTime : Now, scheduled++, RunUnlessCancelled);
            queue.Add(entry);
        }

        return Disposable.Create(() =>
        {
            lock (queue)
                queue.Remove(entry);
            handle.Dispose();
        });

        void RunUnlessCancelled()
        {
            if (!handle.IsDisposed)
                handle.Disposable = action(this, state);
        }
    }

    public void AdvanceTo(double seconds)
    {
        long newest;
        lock (queue)
        {
            Volatile.Write(ref nowTicks, (long)(seconds * TimeSpan.TicksPerSecond));
            newest = scheduled;
        }

        while (TakeDue(newest) is { } work)
            Guarded.Run(work);
    }

    /// <summary>Work scheduled during this pass waits for the next frame, so a pass always ends.</summary>
    private Action? TakeDue(long before)
    {
        lock (queue)
        {
            if (queue.Min is not { } next || next.Number >= before || next.Due > Now.AddSeconds(Time.Tolerance))
                return null;

            queue.Remove(next);
            return next.Work;
        }
    }

    /// <summary>One piece of scheduled work.</summary>
    private sealed record Entry(DateTimeOffset Due, long Number, Action Work)
    {
        public static readonly IComparer<Entry> InOrder =
            Comparer<Entry>.Create((a, b) => (a.Due, a.Number).CompareTo((b.Due, b.Number)));
    }
}
