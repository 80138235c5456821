namespace Quorvane.Game;

/// <summary>The node tags that mean something to the rules of a level.</summary>
public static class Tags
{
    public const string Player = "Player";
    public const string Enemy = "Enemy";
    public const string Boss = "Boss";
    public const string Shield = "Shield";
    public const string DropItem = "DropItem";
    public const string Hostage = "Hostage";

    /// <summary>Walls and crates: they stop the opponents' bullets.</summary>
    public const string Box = "Box";
}
