namespace Quorvane.Game;

/// <summary>Named one-shot timers on game time, which run the in-level boosts.</summary>
public sealed class TimerEventController : Component
{
    public readonly Dictionary<TimerEventName, TimerEvent> dict = [];

    private readonly List<TimerEvent> pass = [];

    /// <summary>Replaces any timer of that name.</summary>
    public void StartAction(TimerEventName name, Action action, float seconds) =>
        dict[name] = new TimerEvent { action = action, time = seconds };

    public void PauseAction(TimerEventName name) => dict.GetValueOrDefault(name)?.isCanRun = false;

    /// <summary>A timer that has already fired fires again.</summary>
    public void ResumeAction(TimerEventName name) => dict.GetValueOrDefault(name)?.isCanRun = true;

    public void DeleteAction(TimerEventName name) => dict.Remove(name);

    public void DeleteAll() => dict.Clear();

    protected override void Update()
    {
        // Actions may start and delete timers, so the pass walks a copy.
        pass.AddRange(dict.Values);
        foreach (TimerEvent entry in pass)
        {
            if (!entry.isCanRun)
                continue;

            entry.timer += Time.Delta;
            if (entry.timer < entry.time)
                continue;

            Guarded.Run(entry.action);
            entry.isCanRun = false;
        }

        pass.Clear();
    }
}
