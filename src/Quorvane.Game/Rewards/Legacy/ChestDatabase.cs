namespace Quorvane.Game;

/// <summary>The earlier chest table, from which no feature draws.</summary>
public sealed class ChestDatabase
{
    public List<ChestData> lsChestDatas = [];

    public ChestData? GetChestByID(int id) => lsChestDatas.Find(chest => chest.ChestID == id);
}
