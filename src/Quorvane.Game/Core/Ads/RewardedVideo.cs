namespace Quorvane.Game;

/// <summary>What every watch-video button does alike.</summary>
public static class RewardedVideo
{
    public const string NoVideoTitle = "Fail";
    public const string NoVideoMessage = "Failed to load video";

    /// <summary>Plays a video for the current level. Without one it runs <paramref name="noVideo"/>, by default the notice.</summary>
    public static bool Show(ActionWatchVideo placement, Action? reward, Action? close = null, Action? noVideo = null) =>
        GameController.Instance.velmoAds.ShowVideoReward(reward, noVideo ?? ShowNoVideoNotice, close, placement, $"{UseProfile.CurrentLevel}");

    public static void ShowNoVideoNotice() => ShowNoVideoNotice(onConfirm: null);

    public static void ShowNoVideoNotice(Action? onConfirm)
    {
        // WIRE(ConfirmBox): ConfirmBox.SetupOverlay().AddMessageYes(NoVideoTitle, NoVideoMessage, onConfirm);
    }
}
