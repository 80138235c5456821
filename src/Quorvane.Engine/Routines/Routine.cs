/*
 * Steps an iterator one wait at a time: Begin runs it to its first wait, and each later
 * ResumeIfDue call moves it on once the frame, the time and the condition allow. It ends when the
 * iterator does, when an exception is caught here, on Stop, or when the owner's epoch moves on.
 */
namespace Quorvane.Engine;

/// <summary>A sequence of steps and waits that a component runs over several frames.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> steps;
    private readonly int epoch;
    private Wait wait = Wait.Frame;
    private int waitFrame;
    private double due;
    private bool stopped;

    internal Routine(Component owner, IEnumerator<Wait> steps)
    {
        this.owner = owner;
        this.steps = steps;
        epoch = owner.RoutineEpoch;
        // On an inactive node it is born stopped, so Begin runs none of its steps.
        stopped = !owner.Node.IsActive || owner.IsDestroyed;
    }

    public bool IsRunning => !stopped && epoch == owner.RoutineEpoch;

    /// <summary>A routine that stops itself still runs on to its next wait.</summary>
    public void Stop() => stopped = true;

    internal void ResumeIfDue(FrameClock clock)
    {
        if (!IsRunning || clock.Frame == waitFrame || NowFor(clock) < due)
            return;

        try
        {
            if (wait.Condition?.Invoke() == false)
                return;

            if (!steps.MoveNext())
            {
                stopped = true;
                return;
            }

            wait = steps.Current;
            waitFrame = clock.Frame;
            // The new wait must be in place first, since it picks the clock. At 10 seconds, a wait
            // of 0.5 falls due at 10.5, less the tolerance.
            due = NowFor(clock) + wait.Duration - Time.Tolerance;
        }
        catch (Exception exception) when (!DamagedInstallException.IsIn(exception))
        {
            stopped = true;
            Log.Exception(exception);
        }
    }

    internal void Begin(FrameClock clock)
    {
        // Any frame but the present one lets the first resume through.
        waitFrame = clock.Frame - 1;
        ResumeIfDue(clock);
    }

    private double NowFor(FrameClock clock) => wait.InRealTime ? clock.Real : clock.Game;
}
