namespace Quorvane.Content;

/// <summary>A level file as plain data: enough to build the level, check it or play it.</summary>
public sealed record LevelPlan
{
    /// <summary>How far the character walks in from the entrance, in world units.</summary>
    private const float WalkIn = 1;

    /// <summary>The file below the content folder.</summary>
    public required string File { get; init; }

    /// <summary>The one idea that the level is built around.</summary>
    public required string Idea { get; init; }

    public required Theme Theme { get; init; }

    public required LevelMap Map { get; init; }

    public required Cell Entrance { get; init; }

    /// <summary>In reading order.</summary>
    public required IReadOnlyList<Piece> Pieces { get; init; }

    /// <summary>Which boss stands on the map, 1 to 3; 0 without one.</summary>
    public int Boss { get; init; }

    /// <summary>The boss's flight routes. The first is flown with one hit left, the second with two, and so on.</summary>
    public IReadOnlyList<IReadOnlyList<Cell>> BossRoutes { get; init; } = [];

    /// <summary>How many of the hostage slots are filled; above 0 the level is a rescue.</summary>
    public int Hostages { get; init; }

    /// <summary>The file whose layout this level borrows, if it has none of its own.</summary>
    public string? BorrowedFrom { get; init; }

    /// <summary>Where the walk-in ends.</summary>
    public Vector2 Start => Map.CentreOf(Entrance) + new Vector2(0, WalkIn);

    public IEnumerable<Piece> All(PieceKind kind) => Pieces.Where(piece => piece.Kind == kind);

    public Vector2 PositionOf(Piece piece) => Map.CentreOf(piece.Cell);
}
