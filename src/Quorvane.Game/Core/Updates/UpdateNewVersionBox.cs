namespace Quorvane.Game;

/// <summary>The notice of a newer version. A forced one cannot be dismissed.</summary>
public sealed class UpdateNewVersionBox : BaseBox
{
    private static UpdateNewVersionBox? instance;

    public Toggle dontShowAgainToggle = null!;
    public Label titleTxt = null!;
    public Label descriptionTxt = null!;
    public Button lateBtn = null!;
    public Button updateBtn = null!;
    public Button updateNowBtn = null!;
    public Button closeBtn = null!;

    /// <summary>The row of the don't-show-again toggle.</summary>
    public Node dontShowAgainRow = null!;

    public static UpdateNewVersionBox Setup() => Popups.Get(ref instance, PopupPaths.UPDATE_NEW_VERSION_BOX);

    public static void OnToggleDontShowChange(bool isChoice)
    {
        Log.Info($"====== isChoice ========{isChoice}");
        DataManager.IsDontShowAgain_PopupUpdate = isChoice;
    }

    public void Show(UpdateStatus update)
    {
        Show();
        titleTxt.Text = Localization.Get(update.title);
        if (update.status is not (UpdateStatus.Forced or UpdateStatus.Optional))
            return;

        bool isForced = update.status == UpdateStatus.Forced;
        BaseScenes.isLockEscape |= isForced;

        // Other popups unlock the back key when they close, so the lock alone would not hold.
        backObj.allowBack = !isForced;
        foreach (Node wayOut in (Node[])[closeBtn, lateBtn, updateBtn, dontShowAgainRow])
            wayOut.SetActive(!isForced);
        updateNowBtn.Node.SetActive(isForced);
        updateNowBtn.Clicked = update.OpenStore;
        updateBtn.Clicked = (Action)Close + update.OpenStore;

        DataManager.LastTimeShowPopupUpdate = Device.Now;
        descriptionTxt.Text = Localization.Get(update.description);
    }
}
