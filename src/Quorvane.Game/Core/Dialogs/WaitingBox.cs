/*
 * Shows one shared overlay, locks escape while it is up, and runs at most one timer to end the
 * wait. The caller gets the box from Setup, calls a ShowWaiting overload, and calls HideWaiting
 * when the answer arrives, which also cancels the timer. If the timer ends first, the box hides
 * itself and runs the action.
 */
namespace Quorvane.Game;

/// <summary>The overlay that blocks the screen while the game server is awaited.</summary>
public sealed class WaitingBox : Component
{
    private const float DefaultTimeOut = 40;

    /// <summary>Runs when the wait times out.</summary>
    public Action? action;

    public Label msgText = null!;

    private static WaitingBox? instance;
    private IDisposable? _waitDispose;

    public static WaitingBox Setup() => Popups.Open(ref instance, PopupPaths.WAITING_BOX);

    public void ShowWaiting(bool withTimeOut = true)
    {
        BoxController.Instance?.isLockEscape = true;
        Node.SetActive(true);
        msgText.KillTweens();
        if (withTimeOut)
            TimeOut(DefaultTimeOut);
    }

    public void ShowWaiting(float seconds)
    {
        action = null;
        ShowWaiting(withTimeOut: false);
        TimeOut(seconds);
    }

    public void ShowWaiting(float seconds, Action? onTimeOut)
    {
        ShowWaiting(seconds);
        // Set after the call above, because that overload clears the action to drop the callback
        // of an earlier wait.
        action = onTimeOut;
        Log.Debug("stop all waitingbox");
    }

    public void HideWaiting(bool isLockEscape = false)
    {
        BoxController.Instance?.isLockEscape = isLockEscape;
        Node.SetActive(false);
        _waitDispose?.Dispose();
    }

    protected override void Started() => msgText.Text = Localization.Get("LOADING");

    protected override void Destroyed() => _waitDispose?.Dispose();

    private void TimeOut(float seconds)
    {
        // Ends the earlier timer first, or it could close this newer wait too soon.
        _waitDispose?.Dispose();
        _waitDispose = Streams.Timer(seconds, realTime: true).Subscribe(_ =>
        {
            Log.Info("TimeOut");
            // Hiding comes before the action, so a callback that shows the box again is not
            // undone.
            HideWaiting();
            action?.Invoke();
        });
    }
}
