namespace Quorvane.Testing;

/// <summary>The map: where one can stand, walk and see.</summary>
internal sealed class Terrain
{
    /// <summary>Places nearer to each other than this count as one.</summary>
    public const float SameSpot = 0.2f;

    private const float SightStep = 0.15f;

    private readonly LevelMap map;
    private readonly NavGrid grid;
    private readonly Dictionary<Cell, int> indices = [];

    public Terrain(Level level)
    {
        map = level.Node.FindBelow<MapVisual>().First().Map;
        grid = level.Node.FindBelow<NavArea>().First().Grid;
        Cell[] cells = [.. map.Cells.Where(map.ReachableFrom(map.CellAt(level.posStart.Position)).Contains)];
        foreach (Cell cell in cells)
            indices[cell] = indices.Count;
        Spots = [.. cells.Select(map.CentreOf)];
        Links = [.. cells.Select(cell => StepsFrom(cell).Select(next => indices[next]).ToArray())];
        IsDeadEnd = FindDeadEnds();
    }

    /// <summary>The centre of every floor tile.</summary>
    public Vector2[] Spots { get; }

    /// <summary>For each spot, the spots that are one step away.</summary>
    public int[][] Links { get; }

    /// <summary>For each spot, whether one pursuer could shut the player in there.</summary>
    public bool[] IsDeadEnd { get; }

    public static float DistanceTo(IReadOnlyList<Vector2> line, Vector2 point)
    {
        float nearest = Vector2.Distance(line[0], point);
        for (int i = 1; i < line.Count; i++)
        {
            Vector2 leg = line[i] - line[i - 1];
            float along = Math.Clamp(Vector2.Dot(point - line[i - 1], leg.Unit()), 0, leg.Length());
            nearest = MathF.Min(nearest, Vector2.Distance(line[i - 1] + (leg.Unit() * along), point));
        }

        return nearest;
    }

    /// <summary>Where a walker is after this distance along the line, and its heading there; zero at the end.</summary>
    public static (Vector2 Position, Vector2 Heading) Along(IReadOnlyList<Vector2> line, float distance)
    {
        for (int i = 1; i < line.Count; i++)
        {
            Vector2 leg = line[i] - line[i - 1];
            if (distance < leg.Length())
                return (line[i - 1] + (leg.Unit() * distance), leg.Unit());
            distance -= leg.Length();
        }

        return (line[^1], Vector2.Zero);
    }

    public int SpotAt(Vector2 point) => indices.TryGetValue(map.CellAt(point), out int index)
        ? index
        : Enumerable.Range(0, Spots.Length).MinBy(spot => Vector2.DistanceSquared(Spots[spot], point));

    public NavPath Path(Vector2 from, Vector2 to) => grid.FindPath(from, to);

    public bool IsInSight(Vector2 from, Vector2 to) => FreeRun(from, to) == to;

    /// <summary>The last free point of the straight line.</summary>
    public Vector2 FreeRun(Vector2 from, Vector2 to)
    {
        int steps = (int)(Vector2.Distance(from, to) / SightStep) + 1;
        for (int i = 1; i < steps; i++)
        {
            if (!grid.IsWalkable(Vector2.Lerp(from, to, (float)i / steps)))
                return Vector2.Lerp(from, to, (i - 1f) / steps);
        }

        return to;
    }

    /// <summary>Stands a guard on each spot in turn, and marks the small parts of the map that he cuts off.</summary>
    private bool[] FindDeadEnds()
    {
        bool[] isDeadEnd = new bool[Spots.Length];
        foreach (Vector2 guard in Spots)
        {
            bool[] isTaken = [.. Spots.Select(spot => Vector2.Distance(spot, guard) < LevelMap.TileSize * 1.1f)];
            for (int seed = 0; seed < Spots.Length; seed++)
            {
                if (!isTaken[seed] && Flood(seed, isTaken) is var part && part.Count < Spots.Length / 6)
                    part.ForEach(spot => isDeadEnd[spot] = true);
            }
        }

        return isDeadEnd;
    }

    private List<int> Flood(int seed, bool[] isTaken)
    {
        List<int> part = [seed];
        isTaken[seed] = true;
        for (int i = 0; i < part.Count; i++)
        {
            foreach (int next in Links[part[i]])
            {
                if (!isTaken[next])
                    part.Add(next);
                isTaken[next] = true;
            }
        }

        return part;
    }

    /// <summary>A diagonal step needs both of the tiles beside it.</summary>
    private IEnumerable<Cell> StepsFrom(Cell cell) =>
        from across in Enumerable.Range(cell.Column - 1, 3)
        from down in Enumerable.Range(cell.Row - 1, 3)
        let next = new Cell(across, down)
        where next != cell && !map.IsSolid(next)
        where !map.IsSolid(cell with { Column = across }) && !map.IsSolid(cell with { Row = down })
        select next;
}
