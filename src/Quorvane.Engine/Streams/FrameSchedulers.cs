/*
 * Moves both schedulers to the current game and real time, running the work that is due, and only
 * then publishes the frame number.
 */
using System.Reactive.Subjects;

namespace Quorvane.Engine;

/// <summary>The run's state behind <see cref="Streams"/>.</summary>
internal sealed class FrameSchedulers
{
    public FrameScheduler Game { get; } = new();

    public FrameScheduler Real { get; } = new();

    public Subject<int> Frames { get; } = new();

    public void Step()
    {
        Game.AdvanceTo(Time.Now);
        Real.AdvanceTo(Time.RealNow);
        Frames.OnNext(Time.Frame);
    }
}
