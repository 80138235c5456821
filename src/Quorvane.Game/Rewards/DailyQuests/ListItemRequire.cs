namespace Quorvane.Game;

/// <summary>The stored form of the item kinds that this cycle has asked for.</summary>
public sealed class ListItemRequire(List<int>? items)
{
    public List<int>? items = items;
}
