namespace Quorvane.Game;

/// <summary>The whole numbers from <see cref="min"/> up to, but without, <see cref="max"/>.</summary>
public struct AmountRange
{
    public int min;
    public int max;

    public readonly int Draw() => Chance.Range(min, max);
}
