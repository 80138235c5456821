namespace Quorvane.Game;

/// <summary>A popup that sells things, and so shows the three balances counting to their stored values.</summary>
public abstract class WalletBox : BaseBox
{
    public Label txtCoin = null!;
    public Label txtGem = null!;
    public Label txtEnergy = null!;

    private int _valueCoinCache = -1;
    private int _valueGemCache = -1;
    private int _valueEnegryCache = -1;

    public void OnHandleRefreshUI()
    {
        UpdateCoinValue();
        UpdateGemValue();
        UpdateEnegryValue();
    }

    protected virtual void UpdateCoinValue() =>
        Count(txtCoin, _valueCoinCache, DataManager.Coin, shown => $"{_valueCoinCache = shown}");

    protected virtual void UpdateGemValue() =>
        Count(txtGem, _valueGemCache, DataManager.Gem, shown => $"{_valueGemCache = shown}");

    protected virtual void UpdateEnegryValue() =>
        Count(txtEnergy, _valueEnegryCache, DataManager.Energy, shown => $"{_valueEnegryCache = shown}/{DataManager.MaxEnergy}");

    protected override void Created() => this.Listen(EventID.COIN_GEM_CHANGE, _ => OnHandleRefreshUI());

    protected override void OnStart()
    {
        base.OnStart();
        OnHandleRefreshUI();
    }

    /// <summary>A hidden popup waits for its next showing.</summary>
    private void Count(Label label, int shown, int stored, Func<int, string> show)
    {
        if (Node.IsActive && (shown != stored || label.IsTweening))
            label.CountUp(Math.Max(shown, 0), stored, format: show);
    }
}
