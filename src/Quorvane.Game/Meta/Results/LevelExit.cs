using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>The way out of a level, behind an interstitial when the remote configuration asks for one there.</summary>
public static class LevelExit
{
    public const string WinPlacement = "Inter_endlevel_Win_show";
    public const string LosePlacement = "Inter_endlevel_Lose_show";

    /// <summary>The player has watched a video in this level, which is enough advertising.</summary>
    public static void SpareInterstitial() => GamePlayController.Instance.isNotShowInitalEndGame = true;

    public static void GoHome(string placement, bool spared) => To(Context.SceneName.HOME_SCENE, placement, spared);

    public static void To(string scene, string placement, bool spared)
    {
        GameController app = GameController.Instance;
        if (spared || !RemoteConfigController.GetBoolConfig(ON_OFF_INITIAL_AFFTER_END_POPUP, false))
            app.LoadScene(scene);
        else
            app.velmoAds.ShowInterstitial(isShowImmediatly: false, placement, () => app.LoadScene(scene));
    }
}
