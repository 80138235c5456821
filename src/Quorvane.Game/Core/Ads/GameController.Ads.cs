namespace Quorvane.Game;

public sealed partial class GameController
{
    /// <summary>The app's own pacing. Unlike the ad service, it does not run the close action when it holds the ad back.</summary>
    public void ShowInterstitial(string placement = "other", bool isShowImmediatly = false, Action? actionIniterClose = null)
    {
        if (!isShowImmediatly && countdownAds < RemoteConfigController.GetFloatConfig(FerrikConfig.DELAY_SHOW_INITSTIALL, 10))
            return;

        velmoAds.ShowInterstitial(isShowImmediatly: false, placement, actionIniterClose);
        countdownAds = 0;
    }
}
