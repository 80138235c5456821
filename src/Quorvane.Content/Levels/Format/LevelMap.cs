namespace Quorvane.Content;

/// <summary>The tiles of a level and where they lie in the world. The map is centred on the origin.</summary>
public sealed class LevelMap(Tile[,] tiles)
{
    public const float TileSize = 0.625f;

    public int Width { get; } = tiles.GetLength(0);

    public int Height { get; } = tiles.GetLength(1);

    /// <summary>In world units.</summary>
    public Vector2 Size => new Vector2(Width, Height) * TileSize;

    /// <summary>Every cell, in reading order.</summary>
    public IEnumerable<Cell> Cells => Enumerable.Range(0, Width * Height).Select(i => new Cell(i % Width, i / Width));

    /// <summary>All around the map is wall.</summary>
    public Tile this[Cell cell] => Contains(cell) ? tiles[cell.Column, cell.Row] : Tile.Wall;

    public bool Contains(Cell cell) => cell.Column >= 0 && cell.Column < Width && cell.Row >= 0 && cell.Row < Height;

    public bool IsSolid(Cell cell) => this[cell] >= Tile.Wall;

    public Vector2 CentreOf(Cell cell) =>
        new Vector2(cell.Column + 0.5f - (Width / 2f), (Height / 2f) - cell.Row - 0.5f) * TileSize;

    public Cell CellAt(Vector2 point) =>
        new((int)MathF.Floor((point.X / TileSize) + (Width / 2f)), (int)MathF.Floor((Height / 2f) - (point.Y / TileSize)));

    /// <summary>The cells that a walker can get to from <paramref name="start"/>.</summary>
    public HashSet<Cell> ReachableFrom(Cell start)
    {
        HashSet<Cell> reached = [start];
        Queue<Cell> open = new([start]);
        while (open.TryDequeue(out Cell cell))
        {
            foreach (Cell next in cell.Neighbours)
            {
                if (!IsSolid(next) && reached.Add(next))
                    open.Enqueue(next);
            }
        }

        return reached;
    }

    /// <summary>Covers the solid tiles with few rectangles, so that a long wall is one obstacle with no seams.</summary>
    public IEnumerable<(Vector2 Centre, Vector2 Size)> SolidBlocks()
    {
        HashSet<Cell> left = [.. Cells.Where(IsSolid)];
        foreach (Cell corner in Cells.Where(left.Contains))
        {
            int width = 1, height = 1;
            while (left.Contains(corner with { Column = corner.Column + width }))
                width++;
            while (RowOf(corner, width, height).All(left.Contains))
                height++;
            for (int down = 0; down < height; down++)
                left.ExceptWith(RowOf(corner, width, down));

            var far = new Cell(corner.Column + width - 1, corner.Row + height - 1);
            yield return ((CentreOf(corner) + CentreOf(far)) / 2, new Vector2(width, height) * TileSize);
        }
    }

    private static IEnumerable<Cell> RowOf(Cell corner, int width, int down) =>
        Enumerable.Range(corner.Column, width).Select(column => new Cell(column, corner.Row + down));
}
