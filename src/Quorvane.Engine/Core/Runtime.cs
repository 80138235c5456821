using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>One run of a game: it owns all engine state and advances it a fixed step at a time.</summary>
public sealed class Runtime : IDisposable
{
    private static Runtime? current;

    private readonly ConcurrentQueue<Action> posted = new();
    private readonly Dictionary<Type, object> locals = [];
    private readonly List<IDisposable> owned = [];

    public Runtime(RuntimeOptions options)
    {
        if (current is not null)
            throw new InvalidOperationException("A process runs one game at a time.");

        current = this;
        Options = options;
        Random = new Random(options.Seed);
        try
        {
            SaveStore = new SaveStore(options);
        }
        catch
        {
            // A save that cannot be read ends this run before it begins, and must not block the next.
            current = null;
            throw;
        }

        TrustedTime = new TrustedTime(SaveStore);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No game is running.");

    public static bool IsRunning => current is not null;

    public RuntimeOptions Options { get; }

    /// <summary>Set by <see cref="Quit"/>; the host ends the run after the current frame.</summary>
    public bool QuitRequested { get; private set; }

    /// <summary>Work from <see cref="Post"/> is waiting for the next frame.</summary>
    public bool HasPostedWork => !posted.IsEmpty;

    internal Random Random { get; }

    internal SaveStore SaveStore { get; }

    /// <summary>The newest save failed, so progress that the game holds is not on disk.</summary>
    public bool LastSaveFailed => SaveStore.LastSaveFailed;

    internal TrustedTime TrustedTime { get; }

    internal FrameClock Clock { get; } = new();

    internal Stage Stage { get; } = new();

    internal SceneLoader SceneLoader { get; } = new();

    internal RoutineRunner Routines { get; } = new();

    internal FrameSchedulers Schedulers { get; } = new();

    internal Navigation Navigation { get; } = new();

    internal PhysicsWorld PhysicsWorld { get; } = new();

    /// <summary>This run's one instance of <typeparamref name="T"/>, made on first use and disposed with the run.</summary>
    public static T Local<T>()
        where T : class, new()
    {
        Runtime runtime = Current;
        if (runtime.locals.TryGetValue(typeof(T), out object? known))
            return (T)known;

        var made = new T();
        runtime.locals[typeof(T)] = made;
        if (made is IDisposable disposable)
            runtime.Own(disposable);
        return made;
    }

    /// <summary>Disposes <paramref name="resource"/> when the run ends, latest first.</summary>
    public T Own<T>(T resource)
        where T : IDisposable
    {
        owned.Add(resource);
        return resource;
    }

    /// <summary>Queues work for the start of the next frame. The only member that other threads may call.</summary>
    public void Post(Action work) => posted.Enqueue(work);

    public void Quit() => QuitRequested = true;

    /// <summary>Tells every active component that the window gained or lost the keyboard focus.</summary>
    public void SetFocused(bool focused)
    {
        Stage.Broadcast(component => component.FocusChanged(focused));
        if (!focused)
            SaveStore.Snapshot();
    }

    /// <summary>Tells every active component that the window was minimised or restored.</summary>
    public void SetSuspended(bool suspended)
    {
        Stage.Broadcast(component => component.SuspendChanged(suspended));
        if (suspended)
            SaveStore.Snapshot();
    }

    /// <summary>Advances the game by one sixtieth of a second.</summary>
    public void Step()
    {
        Clock.Advance();

        // First, so that no request of this frame can replace one that is due.
        Navigation.Step();
        RunPosted();
        SceneLoader.Step();
        InputQueue.Instance.Step();
        Guarded.Run(InputQueue.Instance, static input => PointerRouter.Instance.Step(input));
        Stage.RunStarts();
        Stage.RunUpdates();
        Schedulers.Step();
        Routines.Step();
        Local<TweenRunner>().Step();
        PhysicsWorld.Step(Clock.Delta);
        Stage.RunLateUpdates();
        Stage.RunDestruction();
        SaveStore.EndFrame();
    }

    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            Stage.AnnounceQuit();
            SaveStore.Settle();
            Stage.DestroyRoots(includingKept: true);
            for (int i = owned.Count - 1; i >= 0; i--)
                Guarded.Run(owned[i].Dispose);
            SaveStore.SaveLast();
        }
        finally
        {
            current = null;
        }
    }

    /// <summary>
    /// Ends a run that cannot go on, as one whose shipped files are damaged: what earlier frames handed to the writer
    /// lands, but nothing of the frame that broke, and nothing is saved as the run ends.
    /// </summary>
    public void Abandon()
    {
        if (current != this)
            return;

        try
        {
            SaveStore.Abandon();
        }
        finally
        {
            current = null;
        }
    }

    private void RunPosted()
    {
        // Work that posts more work must not hold the frame for ever.
        for (int left = posted.Count; left > 0 && posted.TryDequeue(out Action? work); left--)
            Guarded.Run(work);
    }
}
