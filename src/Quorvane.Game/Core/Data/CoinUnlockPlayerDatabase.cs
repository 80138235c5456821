namespace Quorvane.Game;

/// <summary>Character prices, which rise with each one bought. The authored lists stand behind the remote ones.</summary>
/// <remarks>Without a remote list the table's own holds, so that a price changed in the table is the price asked.</remarks>
public sealed class CoinUnlockPlayerDatabase
{

    public List<CoinUnlockData> datas = [];
    public List<int> datasKnifeGreen = [];

    private static DataPlayer Players => GameController.Instance.dataContains.dataPlayer;

    public int GetCoinUnlockCurrent() => Price(
        RemoteConfigController.GetAmountsConfig(StringHelper.ConfigFerrik.DATA_COIN_UNLOCK_PLAYER, ""),
        datas.ConvertAll(row => row.coin),
        Players.GetPlayersCoinUnlocked().Count);

    public int GetKnifeUnlockPlayer() => Price(
        RemoteConfigController.GetAmountsConfig(StringHelper.ConfigFerrik.DATA_KNIFE_GREEN_UNLOCK_PLAYER, ""),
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
