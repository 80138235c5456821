/*
 * Pays due energy points about once a second until the balance reaches the maximum, which ends the
 * routine.
 */
namespace Quorvane.Game;

// Energy is paid out only while the home screen is open.
public partial class HomeScene
{
    public Label txtEnergyTime = null!;
    public Label txtEnergyRequire = null!;

    public IEnumerator<Wait> UpdateSpawnEnergyTimer()
    {
        txtEnergyTime.Node.SetActive(false);
        txtEnergyRequire.Text = $"{DataManager.EnergyForPlay}";
        // Read once, so a maximum raised meanwhile counts only from the next run.
        int maximum = DataManager.MaxEnergy;
        while (DataManager.Energy < maximum)
        {
            EnergyClock.CatchUp(maximum);
            yield return Yielders.Get(1);
        }
    }

    public IEnumerator<Wait> UpdateViewBtnPlay()
    {
        yield return Wait.Seconds(0.05f);
    }
}
