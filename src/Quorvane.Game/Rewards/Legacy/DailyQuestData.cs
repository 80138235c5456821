/*
 * Draws and saves the day's total, then has each chest derive its own share from it.
 */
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
        // Must follow the draw, as each chest takes a percentage of the total: 50 percent of 80
        // gives 40.
        dataReward.ForEach(chest => chest.RandomAmountRequirement(requirementAmount));
    }
}
