namespace Quorvane.Engine;

/// <summary>
/// A change over time that plays from the moment it is made. It takes its start value when it first moves, outlives
/// its target's deactivation, and ends with its target.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    private Action? stepped;
    private Action? completed;
    private float delay;
    private int loops = 1;
    private bool yoyo;
    private bool unscaled;
    private double elapsed;
    private int cycle;

    private protected Tween(INodeOwner target)
    {
        Target = target.Node;
        Runtime.Local<TweenRunner>().Add(this);
    }

    /// <summary>Neither finished nor killed; it may be paused.</summary>
    public bool IsAlive { get; private set; } = true;

    public bool IsPlaying => IsAlive && !IsPaused;

    /// <summary>The pace of this tween alone.</summary>
    public float Speed { get; set; } = 1;

    internal Node Target { get; }

    /// <summary>A sequence drives this tween, not the frame loop.</summary>
    internal bool IsNested { get; set; }

    internal float TotalDuration => delay + (loops == Forever ? float.PositiveInfinity : loops * Duration);

    private protected abstract float Duration { get; }

    private bool IsPaused { get; set; }

    /// <summary>Feeds <paramref name="apply"/> the values from one number to another.</summary>
    public static Tween Value(INodeOwner target, float from, float to, float seconds, Action<float> apply, Ease ease = default) =>
        new ValueTween<float>(target, () => from, (start, t) => apply(t == 1 ? to : float.Lerp(start, to, t)), seconds, ease);

    /// <summary>A delayed call which, unlike a routine, outlives deactivation.</summary>
    public static Tween After(INodeOwner target, float seconds, Action action) => new Sequence(target).Wait(seconds).Then(action);

    /// <summary>Runs on real time, whatever the time scale.</summary>
    public Tween Unscaled() => Configured(() => unscaled = true);

    public Tween Delayed(float seconds) => Configured(() => delay = seconds);

    /// <summary>Plays this many times in all; with <paramref name="yoyo"/> every second time runs backward.</summary>
    public Tween Loop(int times = Forever, bool yoyo = false) => Configured(() => (loops, this.yoyo) = (times, yoyo));

    public Tween EachStep(Action action) => Configured(() => stepped += action);

    /// <summary>Runs when the tween finishes, but not when it is killed.</summary>
    public Tween Then(Action? action) => Configured(() => completed += action);

    public void Pause() => IsPaused = true;

    public void Play() => IsPaused = false;

    public void Kill() => IsAlive = false;

    /// <summary>Goes back to the start and pauses there.</summary>
    public void Rewind()
    {
        if (elapsed > 0)
            Restart();
        Pause();
    }

    /// <summary>Jumps to the end and runs the completion actions. An endless loop just stops.</summary>
    public void Complete()
    {
        if (IsAlive && loops != Forever)
            Seek(TotalDuration);
        Kill();
    }

    internal void Step(float gameDelta)
    {
        if (Target.IsDestroyed)
            Kill();
        else if (IsPlaying)
            Seek(elapsed + ((unscaled ? Time.RealDelta : gameDelta) * Speed));
    }

    internal void Seek(double time)
    {
        elapsed = time;
        if (time < delay - Time.Tolerance)
            return;

        bool done = time >= TotalDuration - Time.Tolerance;
        double rounds = Duration > 0 ? Math.Max(time - delay, 0) / Duration : 0;
        int reached = done ? Math.Max(loops - 1, 0) : (int)rounds;
        for (; cycle < reached && IsAlive; cycle++)
        {
            Show(RunsBackward ? 0 : Duration);
            if (!yoyo)
                Reset();
        }

        float into = done ? Duration : (float)(rounds - reached) * Duration;
        if (IsAlive)
            Show(RunsBackward ? Duration - into : into);
        if (IsAlive)
            Guarded.Run(stepped);
        if (!done || !IsAlive)
            return;

        Kill();
        Guarded.Run(completed);
    }

    internal void Restart()
    {
        (elapsed, cycle, IsAlive) = (0, 0, true);
        Reset();
    }

    /// <summary>Puts the target as it is this many seconds into one round.</summary>
    private protected abstract void Show(float time);

    /// <summary>Undoes one round.</summary>
    private protected abstract void Reset();

    private bool RunsBackward => yoyo && cycle % 2 == 1;

    private Tween Configured(Action change)
    {
        change();
        return this;
    }
}
