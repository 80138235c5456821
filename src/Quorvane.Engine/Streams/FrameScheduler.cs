using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Quorvane.Engine;

/// <summary>A stream scheduler whose clock is frame time. Any thread may schedule; the work runs on the frame thread.</summary>
internal sealed class FrameScheduler : IScheduler
{
    private static readonly DateTimeOffset Epoch = DateTimeOffset.UnixEpoch;

    private readonly PriorityQueue<Action, (DateTimeOffset Due, long Number)> queue = new();
    private long scheduled;
    private long nowTicks;

    public DateTimeOffset Now => Epoch.AddTicks(Volatile.Read(ref nowTicks));

    public IDisposable Schedule<TState>(TState state, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, Now, action);

    public IDisposable Schedule<TState>(TState state, TimeSpan dueTime, Func<IScheduler, TState, IDisposable> action) =>
        Schedule(state, Now + dueTime, action);

    public IDisposable Schedule<TState>(TState state, DateTimeOffset dueTime, Func<IScheduler, TState, IDisposable> action)
    {
        var handle = new SingleAssignmentDisposable();
        lock (queue)
            queue.Enqueue(RunUnlessCancelled, (dueTime > Now ? dueTime : Now, scheduled++));
        return handle;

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
            bool isDue = queue.TryPeek(out _, out var next) && next.Number < before && next.Due <= Now.AddSeconds(Time.Tolerance);
            return isDue ? queue.Dequeue() : null;
        }
    }
}
