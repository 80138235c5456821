namespace Quorvane.Game;

/// <summary>A chest of the earlier table. Only rows that can be shown are ever drawn.</summary>
public sealed class ChestData
{
    public TypeChest typeChest;
    public List<RewardChest> lsRewardChests = [];
    public Sprite? iconChestActive;
    public Sprite? iconChestDisable;
    public int numRewardOpen;

    public int ChestID => (int)typeChest;

    /// <summary>Null and -1 when nothing can be drawn.</summary>
    public void GetRewardRandom(out RewardChest? row, out int index)
    {
        row = lsRewardChests.PickWeighted();
        index = row is null ? -1 : lsRewardChests.IndexOf(row);
    }

    /// <summary>The first row when nothing can be drawn.</summary>
    public void GetRewardRandom(out RewardChest? row)
    {
        int total = lsRewardChests.Sum(candidate => candidate.Weight);
        int draw = Chance.Range(0, total);
        Log.Debug($"maxWeight {total}");
        Log.Debug($"randomNum {draw}");
        row = lsRewardChests.AtWeight(draw) ?? lsRewardChests.FirstOrDefault();
    }

    public List<RewardChest> GetRewardsRandom() => lsRewardChests.PickWeighted(numRewardOpen);
}
