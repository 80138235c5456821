namespace Quorvane.Game;

public sealed partial class Level
{
    /// <summary>The size of a tile.</summary>
    public Vector2 gridTile;

    /// <summary>The lower left corners of the box tiles and of the walkable tiles.</summary>
    public List<Vector2> tileMapBox = [], tileMapNav = [];
    public Node? boxNavSquare, boxNavRectangle;

    public NavArea? NavMesh => Node.FindBelow<NavArea>().FirstOrDefault();

    public List<Node> PosEnemys() => [.. parPoints.Children];

    /// <summary>The centres of the box tiles.</summary>
    public List<Vector2> SetNavBox() => tileMapBox.ConvertAll(corner => Node.ToGlobal(corner) + (gridTile / 2));
}
