namespace Quorvane.Game;

/// <summary>The general toolbox: delayed actions, shuffles and turning. The caller runs a routine on its own component.</summary>
public static partial class Helper
{
    private const float ThreadTick = 0.02f;

    public static IEnumerator<Wait> StartAction(Action action, float seconds) => After(Wait.Seconds(seconds), action);

    public static IEnumerator<Wait> StartAction(Action action, Func<bool> condition) => After(Wait.Until(condition), action);

    public static IEnumerator<Wait> StartActionRealTime(Action action, float seconds) => After(Wait.RealSeconds(seconds), action);

    /// <summary>Repeats <paramref name="action"/> at an interval of real time until the condition holds.</summary>
    public static IEnumerator<Wait> StartThread(Action action, Func<bool> conditionStop, Action? actionStop, float seconds) =>
        Repeat(Wait.RealSeconds(seconds), action, conditionStop, actionStop);

    /// <summary>Repeats <paramref name="action"/> in game time until one second before <paramref name="timeToStop"/>.</summary>
    public static IEnumerator<Wait> StartThread(Action action, float timeToStop, Action? actionStop)
    {
        float elapsed = 0;
        return Repeat(Yielders.Get(ThreadTick), action, () => (elapsed += ThreadTick) >= timeToStop - 1, actionStop);
    }

    /// <summary>Does nothing: a delay needs a component to run on.</summary>
    public static void StartActionNotUseCorutines(Action action, float seconds)
    {
    }

    private static IEnumerator<Wait> After(Wait wait, Action action)
    {
        yield return wait;
        action();
    }

    private static IEnumerator<Wait> Repeat(Wait interval, Action action, Func<bool> conditionStop, Action? actionStop)
    {
        yield return interval;
        while (!conditionStop())
        {
            action();
            yield return interval;
        }

        actionStop?.Invoke();
    }
}
