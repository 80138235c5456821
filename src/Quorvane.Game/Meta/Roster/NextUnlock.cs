namespace Quorvane.Game;

/// <summary>The next character that a currency buys, and how near the player is to its price.</summary>
/// <param name="Character">Null when the player has them all.</param>
public readonly record struct NextUnlock(DataPlayerModle? Character, int Held, int Price)
{
    public bool IsForSale => Character is not null;

    public bool IsAffordable => IsForSale && Held >= Price;

    /// <summary>The fill of a progress bar.</summary>
    public float Share => IsForSale ? (float)Held / Math.Max(Price, 1) : 1;

    public string Caption => IsForSale ? $"{Held}/{Price}" : Localization.Get("s_Full");

    public static NextUnlock ForCoins(DataPlayer characters, CoinUnlockPlayerDatabase prices) =>
        new(characters.lsPlayerCanUnlock().FirstOrDefault(), DataManager.Coin, prices.GetCoinUnlockCurrent());

    public static NextUnlock ForKnives(DataPlayer characters, CoinUnlockPlayerDatabase prices) =>
        new(characters.lsPlayerKnifeGreenCanUnlock().FirstOrDefault(), DataManager.GreenKnife, prices.GetKnifeUnlockPlayer());
}
