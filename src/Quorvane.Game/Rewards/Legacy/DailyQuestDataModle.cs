namespace Quorvane.Game;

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
