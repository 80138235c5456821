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

    private Tween? _textCoinTween;
    private int _valueCoinCache = -1;
    private Tween? _textGemTween;
    private int _valueGemCache = -1;
    private Tween? _textEnegryTween;
    private int _valueEnegryCache = -1;

    public void OnHandleRefreshUI()
    {
        if (IsStale(_valueCoinCache, DataManager.Coin, _textCoinTween))
            UpdateCoinValue();
        if (IsStale(_valueGemCache, DataManager.Gem, _textGemTween))
            UpdateGemValue();
        if (IsStale(_valueEnegryCache, DataManager.Energy, _textEnegryTween))
            UpdateEnegryValue();
        UpdateUIPlayer();
    }

    public virtual void UpdateCoinValue() =>
        _textCoinTween = Count(btCoin, txtCoin, _valueCoinCache, DataManager.Coin, shown => $"{_valueCoinCache = shown}");

    public virtual void UpdateGemValue() =>
        _textGemTween = Count(btGem, txtGem, _valueGemCache, DataManager.Gem, shown => $"{_valueGemCache = shown}");

    public virtual void UpdateEnegryValue() => _textEnegryTween = Count(
        btEnergy, txtEnergy, _valueEnegryCache, DataManager.Energy,
        shown => $"{_valueEnegryCache = shown}/{DataManager.MaxEnergy}");

    /// <summary>A running count may show the balance just now, on its way to an older one.</summary>
    private static bool IsStale(int shown, int balance, Tween? count) => shown != balance || count is { IsAlive: true };

    private Tween? Count(Button button, Label text, int shown, int balance, Func<int, string> show)
    {
        if (!Node.IsActive)
        {
            text.KillTweens();
            text.Text = $"{balance}";
            return null;
        }

        if (shown != balance)
            button.Settle().ScaleTo(BumpScale, BumpSeconds).Then(() => button.Scaled(1));
        return text.CountUp(Math.Max(shown, 0), balance, format: show);
    }
}
