/*
 * Keeps child tweens with their start offsets; as the base class seeks the sequence, Show passes
 * each started child its local time, and Reset restarts them between rounds.
 */
namespace Quorvane.Engine;

/// <summary>Tweens, waits and calls on one timeline. The sequence's own clock drives them all.</summary>
public sealed class Sequence(INodeOwner target) : Tween(target)
{
    private readonly List<(float Start, Tween Tween)> parts = [];
    private float length;
    private float lastStart;

    private protected override float Duration => length;

    /// <summary>Plays after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(lastStart = length, tween);

    /// <summary>Plays alongside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        parts.Add((start, tween));
        // Overlap adds only what sticks out: at length 2, a 3-second tween inserted at 1 gives 4.
        // The duration is read now, so configure the tween first.
        length = MathF.Max(length, start + tween.TotalDuration);
        return this;
    }

    public Sequence Wait(float seconds)
    {
        length += seconds;
        return this;
    }

    /// <summary>
    /// An empty sequence lasts 0 seconds, so its first seek finishes it and runs the action.
    /// </summary>
    public Sequence Call(Action action) => Append(new Sequence(Target).Then(action));

    private protected override void Show(float time)
    {
        for (int i = 0; i < parts.Count && IsAlive; i++)
        {
            (float start, Tween tween) = parts[i];
            if (tween.IsAlive && !tween.Target.IsDestroyed && time >= start - Time.Tolerance)
                tween.Seek(time - start);
        }
    }

    private protected override void Reset()
    {
        // Backward, so that where parts change the same value, the earliest part's undo comes
        // last.
        for (int i = parts.Count - 1; i >= 0; i--)
            parts[i].Tween.Restart();
    }
}
