namespace Quorvane.Engine;

/// <summary>Square tiles, open or blocked, and the geometry of walking on them. It needs no running game.</summary>
public sealed class NavGrid
{
    /// <summary>
    /// How far a walker's centre stays from a blocked tile, in tiles. Under a half, so one open tile is a door.
    /// </summary>
    public const float Clearance = 0.42f;

    /// <summary>A spot at exactly the clearance must still count as free after rounding.</summary>
    private const float LineClearance = Clearance - 0.002f;

    private const int Blocked = 0;

    private readonly Vector2 origin;
    private readonly float tileSize;
    private readonly GridSearch search;

    /// <summary>
    /// Tiles that can reach each other share a number. A blocked border spares the neighbour tests a range check.
    /// </summary>
    private readonly int[] regions;

    /// <param name="origin">The world position of the grid's bottom left corner.</param>
    /// <param name="tileSize">In world units.</param>
    /// <param name="columns">Counted from the left.</param>
    /// <param name="rows">Counted from the bottom.</param>
    /// <param name="isOpen">Whether the tile at a column and a row can be walked on.</param>
    public NavGrid(Vector2 origin, float tileSize, int columns, int rows, Func<int, int, bool> isOpen)
    {
        this.origin = origin - new Vector2(tileSize);
        this.tileSize = tileSize;
        Stride = columns + 2;
        regions = new int[Stride * (rows + 2)];
        for (int row = 0; row < rows; row++)
        {
            for (int column = 0; column < columns; column++)
                regions[((row + 1) * Stride) + column + 1] = isOpen(column, row) ? -1 : Blocked;
        }

        NumberRegions();
        search = new GridSearch(this, regions.Length);
    }

    internal int Stride { get; }

    public bool IsWalkable(Vector2 point) => IsOpen(TileAt(ToTiles(point)));

    public Vector2 TileCentreAt(Vector2 point) => ToWorld(CentreOf(TileAt(ToTiles(point))));

    /// <summary>Both points are on open ground, and there is a way between them.</summary>
    public bool AreConnected(Vector2 a, Vector2 b) => IsWalkable(a) && regions[TileAt(ToTiles(a))] == regions[TileAt(ToTiles(b))];

    /// <summary>The spot nearest to the point on which a walker can stand.</summary>
    public Vector2 NearestWalkable(Vector2 point) =>
        Nearest(ToTiles(point), null) is { } spot && spot != ToTiles(point) ? ToWorld(spot) : point;

    /// <summary>A straightened walk that ends on the target, or on the reachable spot nearest to it.</summary>
    public NavPath FindPath(Vector2 from, Vector2 to)
    {
        if (Nearest(ToTiles(from), null) is not { } start || Nearest(ToTiles(to), regions[TileAt(start)]) is not { } end)
            return NavPath.Failure;

        List<Vector2> points = [from];
        foreach (Vector2 corner in search.Corners(start, end))
            points.Add(ToWorld(corner));

        Vector2 destination = end == ToTiles(to) ? to : ToWorld(end);
        if (destination != from)
            points.Add(destination);
        return new NavPath(points);
    }

    internal bool IsOpen(int tile) => regions[tile] != Blocked;

    /// <summary>Points in here are measured in tiles. One outside the grid falls on the blocked border.</summary>
    internal int TileAt(Vector2 point) =>
        (Math.Clamp((int)point.Y, 0, (regions.Length / Stride) - 1) * Stride) + Math.Clamp((int)point.X, 0, Stride - 1);

    internal Vector2 CentreOf(int tile) => new((tile % Stride) + 0.5f, (tile / Stride) + 0.5f);

    /// <summary>Whether a walker fits all along the line between two free spots.</summary>
    internal bool IsClear(Vector2 a, Vector2 b)
    {
        if (a.Y > b.Y)
            (a, b) = (b, a);

        float rise = b.Y - a.Y;
        for (int row = (int)(a.Y - LineClearance); row <= (int)(b.Y + LineClearance); row++)
        {
            // The stretch of the line that comes within the clearance of this row.
            float enter = rise == 0 ? a.X : float.Lerp(a.X, b.X, MathF.Max((row - LineClearance - a.Y) / rise, 0));
            float leave = rise == 0 ? b.X : float.Lerp(a.X, b.X, MathF.Min((row + 1 + LineClearance - a.Y) / rise, 1));
            int last = (int)(MathF.Max(enter, leave) + LineClearance);
            for (int column = (int)(MathF.Min(enter, leave) - LineClearance); column <= last; column++)
            {
                if (!IsOpen((row * Stride) + column))
                    return false;
            }
        }

        return true;
    }

    private Vector2 ToTiles(Vector2 world) => (world - origin) / tileSize;

    private Vector2 ToWorld(Vector2 tiles) => origin + (tiles * tileSize);

    private Vector2? Nearest(Vector2 point, int? region)
    {
        if (Qualifies(TileAt(point)))
            return FreeSpotIn(TileAt(point), point);

        Vector2? nearest = null;
        float best = float.MaxValue;
        for (int tile = 0; tile < regions.Length; tile++)
        {
            if (!Qualifies(tile) || Vector2.Distance(CentreOf(tile), point) - 1 > best)
                continue;

            Vector2 spot = FreeSpotIn(tile, point);
            if (Vector2.Distance(spot, point) is var distance && distance < best)
                (nearest, best) = (spot, distance);
        }

        return nearest;

        bool Qualifies(int tile) => region is null ? IsOpen(tile) : regions[tile] == region;
    }

    /// <summary>The spot of an open tile that is nearest to the point and keeps the clearance.</summary>
    private Vector2 FreeSpotIn(int tile, Vector2 point)
    {
        const float Room = 0.5f - Clearance;
        Vector2 centre = CentreOf(tile);
        Vector2 offset = point - centre;
        int across = offset.X < 0 ? -1 : 1;
        int along = offset.Y < 0 ? -Stride : Stride;
        var limit = new Vector2(IsOpen(tile + across) ? 0.5f : Room, IsOpen(tile + along) ? 0.5f : Room);
        if (limit.X == limit.Y && !IsOpen(tile + across + along))
            limit = MathF.Abs(offset.X) < MathF.Abs(offset.Y) ? limit with { X = Room } : limit with { Y = Room };

        Vector2 allowed = Vector2.Clamp(offset, -limit, limit);
        return allowed == offset ? point : centre + allowed;
    }

    private void NumberRegions()
    {
        Stack<int> pending = [];
        for (int seed = 0; seed < regions.Length; seed++)
        {
            pending.Push(seed);
            while (pending.TryPop(out int tile))
            {
                if (regions[tile] >= 0)
                    continue;

                regions[tile] = seed;
                foreach (int step in (ReadOnlySpan<int>)[1, -1, Stride, -Stride])
                    pending.Push(tile + step);
            }
        }
    }
}
