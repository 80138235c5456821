namespace Quorvane.Engine;

/// <summary>A cut-out figure that plays named clips. A step only moves its clock; drawing works out the pose.</summary>
public sealed partial class Rig : Visual
{
    /// <summary>The play count of a clip that loops.</summary>
    public const int Forever = -1;

    private Playback current;
    private Playback previous;
    private float sinceChange;
    private Action? onComplete;

    public Rig(string name)
        : this(RigDefinition.Load(name))
    {
    }

    public Rig(RigDefinition definition)
    {
        Definition = definition;
        slots = new Slot[definition.Bones.Count];
        SetSkin([.. definition.SkinNames.Take(1)]);
        if (definition.DefaultClip is { } clip)
            Play(clip);
    }

    public RigDefinition Definition { get; }

    /// <summary>The clip last asked for. One that has ended holds its last pose.</summary>
    public string? Clip { get; private set; }

    public bool IsPlaying => current.Clip is not null && !current.HasEnded;

    public float TimeScale { get; set; } = 1;

    /// <summary>Plays on while game time is slowed or stopped.</summary>
    public bool RealTime { get; set; }

    /// <summary>The seconds that one pass takes at a time scale of 1.</summary>
    public float Duration(string clip) => Find(clip).Seconds;

    /// <summary>
    /// Starts a clip from its beginning and returns its duration. <paramref name="onComplete"/> runs once, after the last
    /// pass (of a loop, the first), unless another clip starts before then.
    /// </summary>
    public float Play(string clip, int times = Forever, Action? onComplete = null)
    {
        RigClip next = Find(clip);
        previous = next == current.Clip ? default : current;
        current = new Playback(next, times, Elapsed: 0);
        sinceChange = 0;
        Clip = clip;
        this.onComplete = onComplete;
        return next.Seconds;
    }

    /// <summary>Jumps to a moment of the current clip.</summary>
    public void Seek(float seconds) => (current.Elapsed, previous) = (seconds, default);

    protected override void Activated()
    {
        if (Definition.OpeningClip is { } clip)
            Play(clip, times: 1);
    }

    protected internal override void Update()
    {
        float delta = RealTime ? Time.RealDelta : Time.Delta;
        sinceChange += Time.RealDelta;
        current.Elapsed += delta * TimeScale;
        if (onComplete is { } finished && current.HasCompleted)
        {
            onComplete = null;
            finished();
        }
    }

    private RigClip Find(string clip) => Definition.Clips.TryGetValue(clip, out RigClip? found)
        ? found
        : throw Definition.Lacking($"The rig \"{Definition.Name}\" has no clip \"{clip}\".");

    private record struct Playback(RigClip? Clip, int Times, float Elapsed)
    {
        public readonly bool HasCompleted => Elapsed + Time.Tolerance >= Clip?.Seconds * Math.Max(Times, 1);

        public readonly bool HasEnded => Times > 0 && HasCompleted;

        public readonly float Share => Clip is null || HasEnded ? 1 : Elapsed / Clip.Seconds % 1;
    }
}
