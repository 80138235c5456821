namespace Quorvane.Game;

/// <summary>The look and the contents of a daily chest.</summary>
public sealed class ChestDailyQuest
{
    public Sprite? iconChestActive;
    public Sprite? iconChestDisable;
    public int numRewardOpen;

    /// <summary>For the first two openings ever.</summary>
    public List<ChestReward> listReward1 = [];
    public List<ChestReward> listReward2 = [];

    /// <param name="typeAmount">Draws from the second list.</param>
    public List<ChestReward> PickRandomReward(bool typeAmount) =>
        (typeAmount ? listReward2 : listReward1).PickWeighted(numRewardOpen);
}
