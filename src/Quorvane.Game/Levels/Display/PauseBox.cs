/*
 * One shared popup serves every pause, and each Show replaces both button handlers, so those of an
 * earlier pause do not run again.
 */
namespace Quorvane.Game;

/// <summary>The pause popup of an endless run.</summary>
public sealed class PauseBox : BaseBox
{
    public Button continueBtn = null!;
    public Button exitBtn = null!;

    private static PauseBox? instance;

    public static PauseBox Setup() => Popups.Get(ref instance, PopupPaths.PAUSE_BOX);

    public void Show(Action actionContinue, Action exitAction)
    {
        Show();
        continueBtn.Clicked = actionContinue;
        exitBtn.Clicked = exitAction;
    }
}
