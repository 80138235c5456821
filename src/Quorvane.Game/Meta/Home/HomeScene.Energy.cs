namespace Quorvane.Game;

// Energy comes back at one point a minute. The stored due time carries that across absences.
public partial class HomeScene
{
    public Label txtEnergyTime = null!;
    public Label txtEnergyRequire = null!;

    public IEnumerator<Wait> UpdateSpawnEnergyTimer()
    {
        txtEnergyTime.Node.SetActive(false);
        txtEnergyRequire.Text = $"{DataManager.EnergyForPlay}";
        int maximum = DataManager.MaxEnergy;
        while (DataManager.Energy < maximum)
        {
            CatchUpEnergy(maximum);
            yield return Yielders.Get(1);
        }
    }

    public IEnumerator<Wait> UpdateViewBtnPlay()
    {
        yield return Wait.Seconds(0.05f);
    }

    internal static void ScheduleNextEnergy() =>
        DataManager.EnergySpawnLastTime = Stored.DateText(TrustedClock.Now.AddMinutes(1));

    private static void CatchUpEnergy(int maximum)
    {
        if (Stored.ParseDate(DataManager.EnergySpawnLastTime) is { } due)
        {
            // Less than a whole second early counts as on time.
            TimeSpan overdue = TrustedClock.Now - due;
            if (overdue.TotalSeconds <= -1)
                return;

            DataManager.AddEnergy((int)Math.Clamp((long)overdue.TotalMinutes, 1, (long)maximum - DataManager.Energy));
        }

        ScheduleNextEnergy();
    }
}
