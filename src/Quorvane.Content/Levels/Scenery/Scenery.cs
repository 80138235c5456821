namespace Quorvane.Content;

/// <summary>The parts of a level that never move. The tutorial stands on them too.</summary>
internal static class Scenery
{
    /// <summary>The view may rise this far above the top wall, so that the display covers no floor.</summary>
    private const float Headroom = 0.3f;
    private const int TilesAcrossScreen = 9;

    /// <summary>The picture, the obstacles and the grid to walk on.</summary>
    public static Node Ground(LevelPlan plan)
    {
        LevelMap map = plan.Map;
        var grid = new NavGrid(
            -map.Size / 2, LevelMap.TileSize, map.Width, map.Height,
            (column, row) => !map.IsSolid(new Cell(column, map.Height - 1 - row)));
        (Vector2, Vector2) door = (map.CentreOf(plan.Entrance.Down), new Vector2(LevelMap.TileSize));
        return new Node("Ground").With(new MapVisual(plan), new NavArea(grid))
            .Holding(map.SolidBlocks().Append(door).Select(Obstacle));
    }

    /// <summary>Left, right, up and down. Half of each side wall stays out of view.</summary>
    public static Node CameraLimits(LevelMap map)
    {
        float halfWidth = Math.Max(map.Width - 1, TilesAcrossScreen) * LevelMap.TileSize / 2;
        return new Node(
            "LimitCamera",
            new Node("Left").At(-halfWidth, 0),
            new Node("Right").At(halfWidth, 0),
            new Node("Up").At(0, (map.Size.Y / 2) + Headroom),
            new Node("Down").At(0, -map.Size.Y / 2));
    }

    private static Node Obstacle((Vector2 Centre, Vector2 Size) block) =>
        new WallCollider(block.Size).At(block.Centre).OnLayer(Layers.Wall).Tagged(Constants.BoxTag);
}
