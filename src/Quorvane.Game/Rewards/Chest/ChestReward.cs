namespace Quorvane.Game;

/// <summary>One reward in a chest, or a row of a chest's table.</summary>
public sealed class ChestReward : IWeighted
{
    public TypeItem reward;
    public int value;
    public int weight;

    public ChestReward()
    {
    }

    public ChestReward(TypeItem reward, int value, int weight = 0) =>
        (this.reward, this.value, this.weight) = (reward, value, weight);

    int IWeighted.Weight => weight;
}
