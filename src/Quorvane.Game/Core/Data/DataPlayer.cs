/*
 * Answers questions about the roster by scanning one list on each call, so the results follow the
 * saved states of that moment. A lookup by ID gives the first match or null. The shop lists pair a
 * way of obtaining with locked or not, and the price list uses the obtained counts as its
 * position.
 */
namespace Quorvane.Game;

/// <summary>The character table, in roster order.</summary>
public sealed class DataPlayer
{
    public List<DataPlayerModle> datas = [];

    public DataPlayerModle? GetDataPlayer(int id) => datas.Find(player => player.ID == id);

    public DataPlayerModle? GetPlayerById(int id) => GetDataPlayer(id);

    public Template? GetDisplayModel(int id) => GetDataPlayer(id)?.displayModel;

    public List<DataPlayerModle> lsPlayerCanUnlock() => Locked(TypeShopPlayer.Coin);

    public List<DataPlayerModle> lsPrizePlayerCanUnlock() => Locked(TypeShopPlayer.Key);

    public List<DataPlayerModle> lsPlayerKnifeGreenCanUnlock() => Locked(TypeShopPlayer.KnifeGreen);

    public List<DataPlayerModle> GetPlayersCoinUnlocked() => Obtained(TypeShopPlayer.Coin);

    public List<DataPlayerModle> GetPlayersKnifeGreenUnlocked() => Obtained(TypeShopPlayer.KnifeGreen);

    public DataPlayerModle? GetPlayerStarterPack() => datas.Find(player => player.typeShopPlayer == TypeShopPlayer.StarterPack);

    /// <summary>The wheel gives no character.</summary>
    public DataPlayerModle? GetPlayerLuckySpin() => null;

    public void UnlockAll() => datas.ForEach(player => player.Unlock());

    private List<DataPlayerModle> Locked(TypeShopPlayer source) =>
        datas.FindAll(player => player.typeShopPlayer == source && player.State == StatePlayerItem.LOCK);

    /// <summary>
    /// SELECTED counts as obtained too, so choosing a character leaves the price unchanged: one
    /// SELECTED and two UNLOCKED coin characters make 3, which picks 4500 from the default prices.
    /// </summary>
    private List<DataPlayerModle> Obtained(TypeShopPlayer source) =>
        datas.FindAll(player => player.typeShopPlayer == source && player.State != StatePlayerItem.LOCK);
}
