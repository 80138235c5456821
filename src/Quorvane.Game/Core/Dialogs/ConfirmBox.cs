namespace Quorvane.Game;

/// <summary>The general message dialog.</summary>
public sealed class ConfirmBox : MessageDialog
{
    private static ConfirmBox? instance;

    protected override string DefaultYes => "Yes";

    protected override string DefaultNo => "No";

    public static ConfirmBox Setup() => Popups.Open(ref instance, PopupPaths.CONFIRM_POPUP);

    /// <summary>Shares its copy with <see cref="Setup"/>: whichever comes first in a scene serves both.</summary>
    public static ConfirmBox SetupOverlay() => Popups.Open(ref instance, PopupPaths.CONFIRM_POPUP_OVERLAY);

    public static void ShowNoVideo() => SetupOverlay().AddMessageNoVideo();

    /// <summary>A one-button notice from two text keys.</summary>
    public static void ShowNotice(string titleKey, string messageKey, Action? yes = null) =>
        Setup().AddMessageYes(Localization.Get(titleKey), Localization.Get(messageKey), yes);

    public override void Close()
    {
        if (backObj.isDoOffed || !Node.IsActive)
            return;

        Dismiss();
        base.Close();
    }
}
