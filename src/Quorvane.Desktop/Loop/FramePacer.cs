namespace Quorvane.Desktop;

/// <summary>Turns wall time, in seconds, into fixed steps, whatever the display's refresh rate.</summary>
internal sealed class FramePacer
{
    /// <summary>After a longer stall the game resumes where it was; racing through it would get the player shot.</summary>
    public const int MostStepsAtOnce = 4;

    private const double StepSeconds = 1.0 / Time.StepsPerSecond;

    private double nextStepAt;

    public double SecondsUntilStep(double now) => Math.Max(0, nextStepAt - now);

    public int TakeSteps(double now)
    {
        if (now < nextStepAt)
            return 0;

        double due = Math.Floor((now - nextStepAt) / StepSeconds) + 1;
        nextStepAt += due * StepSeconds;
        return (int)Math.Min(due, MostStepsAtOnce);
    }

    /// <summary>Forgets the time that has passed, and makes one step due.</summary>
    public void Restart(double now) => nextStepAt = now;
}
