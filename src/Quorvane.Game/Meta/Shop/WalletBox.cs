/*
 * Keeps three balance labels in step with the stored wallet, refreshing them at the start and on
 * each COIN_GEM_CHANGE through one WalletCounters, which remembers the numbers last shown.
 */
namespace Quorvane.Game;

/// <summary>A popup that sells things, and so shows the three balances counting to their stored values.</summary>
public abstract class WalletBox : BaseBox
{
    public Label txtCoin = null!;
    public Label txtGem = null!;
    public Label txtEnergy = null!;

    private readonly WalletCounters counters = new();

    public void OnHandleRefreshUI()
    {
        UpdateCoinValue();
        UpdateGemValue();
        UpdateEnegryValue();
    }

    protected virtual void UpdateCoinValue() => counters.CountCoins(txtCoin);

    protected virtual void UpdateGemValue() => counters.CountGems(txtGem);

    protected virtual void UpdateEnegryValue() => counters.CountEnergy(txtEnergy);

    /// <summary>
    /// An override must call this one, or the labels stop following changes made while the popup is
    /// open.
    /// </summary>
    protected override void Created() => this.Listen(EventID.COIN_GEM_CHANGE, _ => OnHandleRefreshUI());

    protected override void OnStart()
    {
        base.OnStart();
        OnHandleRefreshUI();
    }
}
