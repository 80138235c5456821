namespace Quorvane.Game;

/// <summary>The daily quest's earlier table.</summary>
public sealed class DailyQuestData
{
    public TypeItem itemRequire;
    public int requirementAmount;
    public int requirementAmountMin;
    public int requirementAmountMax;
    public List<DailyQuestDataModle> dataReward = [];

    public void RandomRequirementAmount()
    {
        requirementAmount = Chance.Range(requirementAmountMin, requirementAmountMax);
        Saves.SetInt(StringHelper.RANDOM_AMOUNT_REQUIREMENT_DAILY_QUEST_TOTAL, requirementAmount);
        dataReward.ForEach(chest => chest.RandomAmountRequirement(requirementAmount));
    }
}

/// <summary>A chest of the earlier table.</summary>
public sealed class DailyQuestDataModle
{
    public int ID;
    public int requirementAmount;
    public float percentAmountMin;
    public float percentAmountMax;
    public ChestData? chestReward;

    /// <summary>All chests share one save key, which keeps the last draw.</summary>
    public void RandomAmountRequirement(int total)
    {
        requirementAmount = (int)(Chance.Range(percentAmountMin, percentAmountMax) * total / 100);
        Saves.SetInt(StringHelper.RANDOM_AMOUNT_REQUIREMENT_DAILY_QUEST_CHILD, requirementAmount);
    }
}
