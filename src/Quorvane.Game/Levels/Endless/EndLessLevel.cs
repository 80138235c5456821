namespace Quorvane.Game;

/// <summary>A range of endless levels.</summary>
public sealed class EndLessLevel
{
    public int id;
    public int levelBegin;
    public int levelEnd;
}
