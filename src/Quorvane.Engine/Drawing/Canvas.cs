namespace Quorvane.Engine;

/// <summary>Draws its branch over the world, in screen units and tree order. A higher order lies on top.</summary>
public sealed class Canvas(int sortingOrder = 0) : Component
{
    public int SortingOrder { get; set; } = sortingOrder;
}
