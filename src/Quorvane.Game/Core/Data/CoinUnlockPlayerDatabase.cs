namespace Quorvane.Game;

/// <summary>Character prices, which rise with each one bought. The authored lists stand behind the remote ones.</summary>
public sealed class CoinUnlockPlayerDatabase
{
    /// <summary>What the prices are while no remote list is set; the authored lists hold only past their end.</summary>
    public const string DefaultCoinPrices = "900.2700.3500.4500.5000.5500.6500.7500.8500.10000.12000.13500";

    /// <inheritdoc cref="DefaultCoinPrices"/>
    public const string DefaultKnifePrices = "30.90.150.250.500";

    public List<CoinUnlockData> datas = [];
    public List<int> datasKnifeGreen = [];

    private static DataPlayer Players => GameController.Instance.dataContains.dataPlayer;

    public int GetCoinUnlockCurrent() => Price(
        RemoteConfigController.GetAmountsConfig(StringHelper.ConfigFerrik.DATA_COIN_UNLOCK_PLAYER, DefaultCoinPrices),
        datas.ConvertAll(row => row.coin),
        Players.GetPlayersCoinUnlocked().Count);

    public int GetKnifeUnlockPlayer() => Price(
        RemoteConfigController.GetAmountsConfig(StringHelper.ConfigFerrik.DATA_KNIFE_GREEN_UNLOCK_PLAYER, DefaultKnifePrices),
        datasKnifeGreen,
        Players.GetPlayersKnifeGreenUnlocked().Count);

    /// <summary>Past the end of both lists, the last price holds.</summary>
    private static int Price(List<int>? remote, List<int> authored, int obtained)
    {
        remote ??= [];
        List<int> prices = obtained < remote.Count || remote.Count >= authored.Count ? remote : authored;
        return prices.ElementAtOrDefault(Math.Min(obtained, prices.Count - 1));
    }
}
