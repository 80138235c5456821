namespace Quorvane.Game;

/// <summary>The game's physics layers.</summary>
public static class Layers
{
    /// <summary>Opponents do not look here, so it is where a stealthy player hides.</summary>
    public const int Default = 0;
    public const int Wall = 8;
    public const int Player = 9;
    public const int Enemy = 10;

    /// <summary>Bullets, coins and drop items.</summary>
    public const int Item = 11;

    /// <summary>The border on which the screen-edge arrows sit.</summary>
    public const int ScreenEdge = 12;

    public static LayerMask WallMask => LayerMask.Of(Wall);

    public static LayerMask PlayerMask => LayerMask.Of(Player);

    public static LayerMask ScreenEdgeMask => LayerMask.Of(ScreenEdge);
}
