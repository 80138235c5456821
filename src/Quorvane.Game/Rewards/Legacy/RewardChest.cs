namespace Quorvane.Game;

/// <summary>A weighted row of a <see cref="ChestData"/>.</summary>
public sealed class RewardChest : IWeighted
{
    public TypeItem typeItem;
    public int amount;
    public int weight;
    public Sprite? icon;

    public bool IsCanShow => RewardDatabase.IsCanShow(typeItem);

    public int Weight => IsCanShow ? weight : 0;
}
