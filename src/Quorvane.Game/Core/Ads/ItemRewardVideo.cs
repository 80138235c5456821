namespace Quorvane.Game;

/// <summary>One amount of the video gift.</summary>
public sealed class ItemRewardVideo : Component
{
    public Label? txtSum;

    public int Sum { get; private set; }

    public void SetView(int sum)
    {
        Sum = sum;
        txtSum?.Text = $"{sum}";
    }
}
