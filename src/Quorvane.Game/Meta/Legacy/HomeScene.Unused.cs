namespace Quorvane.Game;

// Entry points that no button of the home screen is bound to.
public partial class HomeScene
{
    public void OnInappSuccess(string idIAP) => RefreshUI();

    public void CheckShowRate(int levelPass)
    {
        if (!RateBox.IsRatingLevel(levelPass, "6.14.20.30.40.50.60.70.80.90.100.110.120.130") || !RateBox.HasRested)
            return;

        Rate();
        DataManager.LastTimeShowRate = TrustedClock.Now;
    }

    public void OpenRatePopup() => RateBox.Setup().Show();

    public void OpenLanguagePopup() => LanguagePanel.Setup().Show();

    public void ExitGame() => Runtime.Current.Quit();

    /// <summary>Does nothing: feedback is asked for only after a rating.</summary>
    public void OpenFeedback()
    {
    }

    public void TestLuckySpin_OnClick() => Run(ShowLuckySpin());

    public IEnumerator<Wait> ShowLuckySpin()
    {
        yield return Wait.Frame;
        LuckySpin.Setup();
    }

    public IEnumerator<Wait> ShowPemium()
    {
        yield return Wait.Seconds(GreetingDelay);
        Premium.Setup();
    }
}
