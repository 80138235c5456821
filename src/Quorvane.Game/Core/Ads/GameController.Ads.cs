namespace Quorvane.Game;

public sealed partial class GameController
{
    /// <summary>The app's own pacing. When it holds the ad back, the close action does not run.</summary>
    public void ShowInterstitial(string placement = "other", bool isShowImmediatly = false, Action? actionIniterClose = null)
    {
        if (!isShowImmediatly && countdownAds < RemoteConfigController.GetFloatConfig(FerrikConfig.DELAY_SHOW_INITSTIALL, 10))
            return;

        velmoAds.ShowInterstitial(isShowImmediatly: false, placement, actionIniterClose);
        countdownAds = 0;
    }
}
