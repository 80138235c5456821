namespace Quorvane.Game;

/// <summary>The message dialog of the skip-level video. It shrinks away however it is closed.</summary>
public sealed class ConfirmNoInternetBox : MessageDialog
{
    private static ConfirmNoInternetBox? instance;

    protected override string DefaultYes => Localization.Get("s_Yes");

    protected override string DefaultNo => Localization.Get("s_No");

    public static ConfirmNoInternetBox SetupOverlay() => Popups.Open(ref instance, PopupPaths.CONFIRM_POPUP_NO_INTERNET_OVERLAY);

    protected override void OnStart()
    {
        base.OnStart();
        backObj.timeAnimClose = ScaleSeconds;
    }

    protected override void ActionDoOff() => Dismiss();
}
