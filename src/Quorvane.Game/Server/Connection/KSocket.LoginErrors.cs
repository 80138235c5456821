namespace Quorvane.Game;

public sealed partial class KSocket
{
    // Room for an error screen's own state; nothing reads either.
    public bool lb_reopen_game;
    public int Code;

    /// <summary>The latest ban. While it stands, attempts fail with it and nothing is sent.</summary>
    public KError? last_tavrelException { get; private set; }

    /// <summary>The server has found the account playing on another device.</summary>
    public bool multi_device { get; private set; }

    public void OnLoginError(KError? error, bool showLoading)
    {
        LoginState = ELoginState.LOGOUT;
        switch (error?.Error)
        {
            case KErrorCode.AccountBanned:
                OnBanned(error);
                break;
            case KErrorCode.MultiDeviceOnline:
                multi_device = true;
                OnSceneLoaded(Scenes.ActiveName);
                break;
        }

        if (!showLoading)
            return;

        if (error is not null && NoticeOf(error) is { Length: > 0 } notice)
            Warn(notice);
        HideWaiting();
    }

    /// <summary>Leaves the player no way on but to quit.</summary>
    public void OnMultipleDevice()
    {
        BaseScenes.isLockEscape = true;
        BoxController.Instance?.isLockEscape = true;
        Warn(Localization.Get("lb_cant_play_multiple_device"), Context.ExitGame);
    }

    private static KError NoInternet(string suffix = "") =>
        new() { Error = KErrorCode.CheckInternet, ErrorMessage = Localization.Get("lb_check_internet_v2") + suffix };

    /// <summary>How a login under way ends when its line is lost or given up.</summary>
    private static KError LineLost() =>
        NoInternet(ErrorCodeSuffix.GetErrorCode(ErrorCodeSuffix.DisconnectFunction, ErrorCodeSuffix.NetworkCause));

    private static string? NoticeOf(KError error) => error.Error switch
    {
        KErrorCode.MultiDeviceOnline => null,
        KErrorCode.CheckInternet =>
            NoInternet(ErrorCodeSuffix.GetErrorCode(ErrorCodeSuffix.LoginFunction, ErrorCodeSuffix.NetworkCause)).ErrorMessage,
        KErrorCode.UpdateRequire => Localization.Get("errorNeedUpdateNewerVersion"),
        KErrorCode.ServerDown => Localization.Get("lb_feature_maintenance"),
        _ => Markup.Escape(error.ErrorMessage),
    };

    private static void Warn(string message, Action? confirmed = null) =>
        ConfirmBox.Setup().AddMessageYes(Localization.Get("tit_warning"), message, confirmed);

    /// <summary>Hiding must not give the back key back while the other-device warning holds it.</summary>
    private void HideWaiting() => WaitingBox.Setup().HideWaiting(isLockEscape: multi_device && !IsPlaying);

    private void OnBanned(KError ban)
    {
        LoginState = ELoginState.BANNED;
        last_tavrelException = ban;
        if (ban.ClearData)
        {
            Saves.DeleteAll();
            Saves.Save();
        }
    }

    /// <summary>A level is never interrupted; the warning waits for the next other scene.</summary>
    private void OnSceneLoaded(string scene)
    {
        if (multi_device && !IsPlaying)
            OnMultipleDevice();
    }
}
