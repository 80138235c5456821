namespace Quorvane.Content;

/// <summary>The look of a level's floor, walls and props, in the order that a mode goes through them.</summary>
public enum Theme
{
    Warehouse,
    Laboratory,
    Docks,
    Vault,
}
