namespace Quorvane.Game;

/// <summary>The pause popup of an endless run.</summary>
public sealed class PauseBox : BaseBox
{
    public Button continueBtn = null!;
    public Button exitBtn = null!;

    private static PauseBox? instance;

    public static PauseBox Setup() => instance.Exists() ? instance : instance = Templates.Get("UI/PauseBox").Spawn<PauseBox>();

    public void Show(Action actionContinue, Action exitAction)
    {
        Show();
        continueBtn.Clicked = actionContinue;
        exitBtn.Clicked = exitAction;
    }
}
