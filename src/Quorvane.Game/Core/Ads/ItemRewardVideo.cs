namespace Quorvane.Game;

/// <summary>One amount of the video gift.</summary>
public sealed class ItemRewardVideo : Component
{
    public Label? txtSum;

    private int _sum;

    public int Sum => _sum;

    public void SetView(int sum)
    {
        _sum = sum;
        txtSum?.Text = $"{sum}";
    }
}
