namespace Quorvane.Game;

/// <summary>What the banners of the side modes share: the lock, the maintenance notice and the paid start.</summary>
public abstract class ModeBanner : Component
{
    protected const float CountSeconds = 0.25f;

    public Button playBtn = null!;
    public Node panelLock = null!;
    public Label locktxt = null!;
    public Node handTutPlay = null!;
    public Label enegryTxt = null!;
    public Node panelMaintain = null!;

    /// <param name="mayHint">False while the hand is needed on another banner.</param>
    protected void ShowTerms(SideMode mode, bool mayHint = true)
    {
        panelMaintain.SetActive(mode.InMaintenance);
        panelLock.SetActive(!mode.IsOpen && !mode.InMaintenance);
        locktxt.Text = Localization.Format(
            "s_UnlockIn",
            Localization.Format("s_level_colon", StringHelper.StringColor($"{mode.UnlockLevel}", ColorString.yellow)));
        handTutPlay.SetActive(mode.IsOpen && !mode.WasPlayed && mayHint);
        enegryTxt.Text = $"{mode.Cost}";
    }

    protected void PayAndEnter(SideMode mode, GameMode gameMode, Action enter)
    {
        if (SceneFade.IsRunning || !(PaidStart.IsPaid(gameMode) || HomeController.HasEnergyElseOpenShop(mode.Cost)))
            return;

        handTutPlay.SetActive(false);
        mode.MarkPlayed();
        enter();
        PaidStart.Take(gameMode, () => EnergyClock.Spend(mode.Cost));
    }
}
