namespace Quorvane.Game;

/// <summary>What every watch-video button does alike.</summary>
public static class RewardedVideo
{
    /// <summary>Plays a video. Without one it runs <paramref name="noVideo"/>, by default the notice.</summary>
    public static bool Show(ActionWatchVideo placement, Action? reward, Action? close = null, Action? noVideo = null) =>
        GameController.Instance.velmoAds.ShowVideoReward(
            reward, noVideo ?? ConfirmBox.ShowNoVideo, close, placement, $"{UseProfile.CurrentLevel}");

    /// <summary>The close action of a button that only notes that its video has gone.</summary>
    public static void ActionSkip() => Log.Debug("Skip video");
}
