namespace Quorvane.Game;

/// <summary>What a screen shows of the three balances. Each text counts from there to its stored value.</summary>
public sealed class WalletCounters
{
    private Tween? _textCoinTween;
    private int _valueCoinCache = -1;
    private Tween? _textGemTween;
    private int _valueGemCache = -1;
    private Tween? _textEnegryTween;
    private int _valueEnegryCache = -1;

    public bool CountCoins(Label text) =>
        Count(text, ref _textCoinTween, _valueCoinCache, DataManager.Coin, shown => $"{_valueCoinCache = shown}");

    public bool CountGems(Label text) =>
        Count(text, ref _textGemTween, _valueGemCache, DataManager.Gem, shown => $"{_valueGemCache = shown}");

    public bool CountEnergy(Label text) => Count(
        text, ref _textEnegryTween, _valueEnegryCache, DataManager.Energy,
        shown => $"{_valueEnegryCache = shown}/{DataManager.MaxEnergy}");

    /// <returns>True when the player sees the number change.</returns>
    private static bool Count(Label text, ref Tween? count, int shown, int balance, Func<int, string> show)
    {
        if (!text.Node.IsActive)
        {
            count?.Kill();
            text.Text = $"{balance}";
            return false;
        }

        // Also from the balance to itself: a running count may be passing it, and a hidden text has only the bare number.
        count = text.CountUp(Math.Max(shown, 0), balance, format: show);
        return shown != balance;
    }
}
