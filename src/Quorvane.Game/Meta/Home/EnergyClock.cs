namespace Quorvane.Game;

/// <summary>Energy comes back at one point a minute. The stored due time carries that across absences.</summary>
public static class EnergyClock
{
    private static readonly TimeSpan Interval = TimeSpan.FromMinutes(1);

    /// <summary>
    /// Null when no point has been scheduled, or the stored time is unreadable, or further ahead than one point: such a
    /// time was never scheduled, and would hold the energy back.
    /// </summary>
    public static TimeSpan? UntilNextPoint =>
        Stored.ParseDate(DataManager.EnergySpawnLastTime) - TrustedClock.Now is { } left && left <= Interval ? left : null;

    /// <summary>The due time goes stale while the bar is full, and would pay the cost straight back.</summary>
    public static void Spend(int cost)
    {
        if (DataManager.Energy >= DataManager.MaxEnergy)
            ScheduleNextPoint();
        DataManager.AddEnergy(-cost);
    }

    /// <summary>Pays the minutes that are due, for a balance below <paramref name="maximum"/> and never beyond it.</summary>
    public static void CatchUp(int maximum)
    {
        if (-UntilNextPoint is { } overdue)
        {
            // Less than a whole second early counts as on time.
            if (overdue.TotalSeconds <= -1)
                return;

            DataManager.AddEnergy((int)Math.Clamp((long)overdue.TotalMinutes, 1, (long)maximum - DataManager.Energy));
        }

        ScheduleNextPoint();
    }

    private static void ScheduleNextPoint() => DataManager.EnergySpawnLastTime = Stored.DateText(TrustedClock.Now + Interval);
}
