namespace Quorvane.Game;

/// <summary>The roster's card for a character won on the wheel. While there is none, it offers no spin.</summary>
public sealed class UpgradeItemLuckySpin : UpgradePlayerItem
{
    public Button btnSpin = null!;

    public static void SpinOnClick() => LuckySpin.Setup();

    public override void RefreshUI()
    {
        base.RefreshUI();
        btnSpin.Node.SetActive(data.GetPlayerLuckySpin() is { State: StatePlayerItem.LOCK });
    }

    protected override void Started()
    {
        base.Started();
        btnSpin.Clicked += SpinOnClick;
    }
}
