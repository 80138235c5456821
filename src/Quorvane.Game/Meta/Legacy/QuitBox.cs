namespace Quorvane.Game;

/// <summary>A quit question of its own. The home screen asks through the shared dialog instead.</summary>
public sealed class QuitBox : BaseBox
{
    public Button yesBtn = null!;
    public Button noBtn = null!;

    public void YesHandle() => Runtime.Current.Quit();

    public void NoHandle() => backObj.DoOff();

    protected override void Started()
    {
        yesBtn.Clicked = YesHandle;
        noBtn.Clicked = NoHandle;
    }

    protected override void ActionDoOff() => ShrinkPanel();
}
