using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

// What meets the player on arrival: the hands, and the popups that are due.
public partial class HomeScene
{
    private const float GreetingDelay = 0.5f;

    /// <summary>A player who comes back from a side mode finds the mode popup open again.</summary>
    public void CheckRememberGameMode()
    {
        if (RemoteConfigController.GetBoolConfig(ON_OFF_SHOW_MODE_BOX, true)
            && GameController.Instance.gameMode is GameMode.Endless or GameMode.Rescue)
        {
            OnClickSubMode();
        }
    }

    /// <summary>Points at the mode button while a side mode is open and has never been played.</summary>
    public void CheckTutNewMode() =>
        handTutSubMode.SetActive(SideMode.Endless.AwaitsFirstPlay || SideMode.Rescue.AwaitsFirstPlay);

    public void Rate() => RateBox.Prompt();

    private static IEnumerator<Wait> ShowPoupAds() => Helper.StartAction(() => WatchVideo.Setup(), GreetingDelay);

    private static IEnumerator<Wait> ShowDailyLogin() => Helper.StartAction(Home.ShowDailyLogin, GreetingDelay);

    private void GuideNewPlayer()
    {
        int level = DataManager.CurrentLevel;
        int lastAutomatic = RemoteConfigController.GetIntConfig(LEVEL_PLAY_IMMEDIATELY, 3);
        if (level <= lastAutomatic)
            Run(PlayAfterFade());
        handPlayTut.SetActive(level == lastAutomatic + 1);
        handLuckyWheekTut?.SetActive(
            level >= RemoteConfigController.GetIntConfig(LEVEL_TUT_LUCKY_SPIN, 8) && !Stored.GetFlag(LuckySpin.SeenKey));
        CheckTutNewMode();
    }

    /// <summary>The fade that brought the player here would swallow the request for the next one.</summary>
    private IEnumerator<Wait> PlayAfterFade()
    {
        while (SceneFade.IsRunning)
            yield return Wait.Frame;
        OnClickPlay();
    }

    private void Greet()
    {
        // A player who is due the premium offer is not bothered with anything else.
        if (!Home.IsShowPreminum())
        {
            if (Home.IsShowPopupAds())
                Run(ShowPoupAds());
            else
                AskForFirstRatingOfDay();
        }

        Home.ShowPreminumDailyGift();
        if (DataManager.CurrentLevel >= RemoteConfigController.GetIntConfig(LEVEL_START_SHOW_DAILY_LOGIN, 5)
            && New_DailyLogin.HasNewReward)
            Run(ShowDailyLogin());
    }

    private void AskForFirstRatingOfDay()
    {
        if (!GameController.Instance.IsShowRateSeasonFirstInDay()
            || !RemoteConfigController.GetBoolConfig(ON_OFF_RATE_FIRST_SEASON, false) || !RateBox.HasRested)
        {
            return;
        }

        Rate();
        DataManager.LastTimeShowRate = DataManager.LastTimeFirstSeason = TrustedClock.Now;
    }
}
