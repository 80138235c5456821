namespace Quorvane.Game;

/// <summary>A popup that shows off the starter pack's character.</summary>
public abstract class StarterTeaser : BaseBox
{
    /// <summary>Runs when a close starts.</summary>
    public Action? moreActionOff;

    /// <summary>Runs once, when the panel has shrunk away.</summary>
    public Action? actionHide;

    protected static void PlaceCharacter(Node slot) =>
        GameController.Instance.dataContains.dataPlayer.GetPlayerStarterPack()?.displayModel?.Spawn(slot);

    protected override void ActionDoOff()
    {
        moreActionOff?.Invoke();
        ShrinkPanel().Then(() => Guarded.RunOnce(ref actionHide));
    }
}
