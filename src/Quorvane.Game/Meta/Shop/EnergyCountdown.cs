/*
 * Each activation starts a loop that rewrites the label four times a second from the current
 * energy and clock, so no remaining time is stored here.
 */
namespace Quorvane.Game;

/// <summary>Shows the time to the next energy point, or that the energy is full.</summary>
public sealed class EnergyCountdown : Component
{
    private const float RefreshSeconds = 0.25f;

    public Label text = null!;

    protected override void Activated() => Run(Tick());

    private static string Describe()
    {
        if (DataManager.Energy >= DataManager.MaxEnergy)
            return Localization.Get("lb_energy_full");

        // Rounded up, so 0.4 seconds left still reads as 1. A clock without a next point counts as
        // 0.
        double left = EnergyClock.UntilNextPoint?.TotalSeconds ?? 0;
        return Localization.Format("lb_next_energy", TimeManager.ShowTime((long)Math.Ceiling(left)));
    }

    private IEnumerator<Wait> Tick()
    {
        Wait wait = Wait.RealSeconds(RefreshSeconds);
        while (true)
        {
            text.Text = Describe();
            yield return wait;
        }
    }
}
