namespace Quorvane.Game;

// Hooks for drawing the coin character by lot. The roster sells them in order, so there is nothing to animate.
public sealed partial class UpgradePlayerBox
{
    public void SetUpUICoin()
    {
    }

    public void RandomPlayerCoinEffect()
    {
    }
}
