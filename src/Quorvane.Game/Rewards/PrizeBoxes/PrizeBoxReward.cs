namespace Quorvane.Game;

/// <summary>A row of the prize table.</summary>
public sealed class PrizeBoxReward : IWeighted
{
    public TypeItem itemName;

    /// <summary>For a character, its id.</summary>
    public int value;

    public int weight;

    int IWeighted.Weight => weight;
}
