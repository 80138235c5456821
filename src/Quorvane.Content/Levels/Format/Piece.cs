namespace Quorvane.Content;

/// <summary>Something placed on a map. <paramref name="Facing"/> is a rotation: 0 is up, 90 is left.</summary>
public readonly record struct Piece(PieceKind Kind, Cell Cell, float Facing)
{
    public bool IsOpponent => PieceKinds.SquareOf(Kind).Opponent is not null;

    public bool IsDevice => PieceKinds.SquareOf(Kind).Device is not null;

    public bool IsPatrolPoint => Kind is PieceKind.Waypoint or PieceKind.LookPoint;
}
