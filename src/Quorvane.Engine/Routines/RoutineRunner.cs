/*
 * Keeps the routines that are still running after their first steps, and drops the stopped ones
 * after each pass.
 */
namespace Quorvane.Engine;

/// <summary>Resumes the running routines once a frame, oldest first.</summary>
internal sealed class RoutineRunner
{
    private readonly List<Routine> running = [];

    public Routine Start(Component owner, IEnumerator<Wait> steps)
    {
        var routine = new Routine(owner, steps);
        routine.Begin(Runtime.Current.Clock);
        if (routine.IsRunning)
            running.Add(routine);
        return routine;
    }

    public void Step()
    {
        FrameClock clock = Runtime.Current.Clock;
        // A resumed routine may start another and grow the list, which would break a foreach; the
        // newcomer has already run this frame, so its waitFrame holds it back.
        for (int i = 0; i < running.Count; i++)
            running[i].ResumeIfDue(clock);
        running.RemoveAll(static routine => !routine.IsRunning);
    }
}
