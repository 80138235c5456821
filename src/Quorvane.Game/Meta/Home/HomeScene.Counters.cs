/*
 * Updates the coin, gem and energy labels through one shared set of counters, and bumps the
 * matching button when a counter reports a change.
 */
namespace Quorvane.Game;

// The top bar.
public partial class HomeScene
{
    private const float BumpScale = 1.1f;
    private const float BumpSeconds = 0.3f;

    public Image imgCoin = null!;
    public Label txtCoin = null!;
    public Image imgGem = null!;
    public Label txtGem = null!;
    public Image imgEnergy = null!;
    public Label txtEnergy = null!;

    private readonly WalletCounters counters = new();

    public void OnHandleRefreshUI()
    {
        UpdateCoinValue();
        UpdateGemValue();
        UpdateEnegryValue();
        // Coins also decide the unlock progress of the next character, so that is redrawn with
        // them.
        UpdateUIPlayer();
    }

    public virtual void UpdateCoinValue() => BumpIf(counters.CountCoins(txtCoin), btCoin);

    public virtual void UpdateGemValue() => BumpIf(counters.CountGems(txtGem), btGem);

    public virtual void UpdateEnegryValue() => BumpIf(counters.CountEnergy(txtEnergy), btEnergy);

    private static void BumpIf(bool changed, Button counter)
    {
        // An unchanged balance leaves the button still.
        if (changed)
            counter.Settle().ScaleTo(BumpScale, BumpSeconds).Then(() => counter.Scaled(1));
    }
}
