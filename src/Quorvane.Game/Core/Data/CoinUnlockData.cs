namespace Quorvane.Game;

/// <summary>One step of the coin price list.</summary>
public sealed class CoinUnlockData
{
    public int zone;
    public int coin;
}
