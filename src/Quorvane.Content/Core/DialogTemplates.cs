/*
 * Builds the message dialogs and the waiting overlay, which the Template attributes tie to their
 * popup paths. The two message dialogs go through one generic builder and differ in class, tone
 * and an optional picture above the text. Their message starts blank. The waiting box is put
 * together without that builder, on a canvas of its own, and starts inactive.
 */
namespace Quorvane.Content;

/// <summary>The message dialogs and the waiting overlay.</summary>
internal static class DialogTemplates
{
    /// <summary>Above every popup.</summary>
    private const int WaitingOrder = 500;

    [Template(PopupPaths.CONFIRM_POPUP)]
    [Template(PopupPaths.CONFIRM_POPUP_OVERLAY)]
    private static Node Confirm() => Dialog<ConfirmBox>(Tone.Blue);

    [Template(PopupPaths.CONFIRM_POPUP_NO_INTERNET_OVERLAY)]
    private static Node NoInternet() => Dialog<ConfirmNoInternetBox>(Tone.Red, Kit.Icon("offline", 120));

    [Template(PopupPaths.WAITING_BOX)]
    private static Node Waiting()
    {
        var box = new WaitingBox();
        return box.With(new Canvas(WaitingOrder)).Inactive().Holding(
            Kit.Dimmer(),
            Kit.Spinner(140).At(0, 50),
            box.msgText = Kit.Label("LOADING", 40).At(0, -80));
    }

    private static T Dialog<T>(Tone tone, params Node[] picture)
        where T : MessageDialog, new()
    {
        // The contents callback assigns noBtn and yesBtn while Build runs, so their captions can
        // be read only after it has returned. An empty picture array adds nothing above the
        // message.
        T dialog = Popup.Build<T>("s_noti", tone: tone, contents: box =>
        [
            .. picture,
            Kit.Inset(540, 200).Holding(box.messegerText = Kit.Paragraph("", 490, 170, size: 36)),
            Kit.Row(20, box.noBtn = Kit.Button("s_No", Tone.Red, 260), box.yesBtn = Kit.Button("s_ok", Tone.Green, 260)),
        ]);
        (dialog.titleText, dialog.closeBtn) = (dialog.TitleLabel, dialog.CloseButton);
        (dialog.textYes, dialog.textNo) = (dialog.yesBtn.Caption, dialog.noBtn.Caption);
        return dialog;
    }
}
