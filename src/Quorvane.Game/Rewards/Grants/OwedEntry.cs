namespace Quorvane.Game;

/// <summary>What one screen owes, under the id by which it pays or changes it.</summary>
public sealed class OwedEntry
{
    public int id;
    public List<OwedItem> items = [];
}
