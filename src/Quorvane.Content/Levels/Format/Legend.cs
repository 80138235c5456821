namespace Quorvane.Content;

/// <summary>What the two characters of a map square mean.</summary>
internal static class Legend
{
    public static Tile? TileOf(string square) => square switch
    {
        ". " => Tile.Floor,
        "::" => Tile.Grate,
        "@@" => Tile.Entrance,
        "##" => Tile.Wall,
        "[]" => Tile.Crate,
        "()" => Tile.Drum,
        "==" => Tile.Rack,
        _ => null,
    };

    /// <summary>The pieces that face nowhere.</summary>
    public static PieceKind? MarkOf(string square) => square.Length == 2 ? PieceKinds.WrittenAs(square) : null;

    /// <summary>The pieces whose second character is a facing.</summary>
    public static PieceKind? FacerOf(char letter) => PieceKinds.WrittenAs(letter.ToString());

    /// <summary>Arrows, and for the diagonals the corner keys of a number pad.</summary>
    public static float? FacingOf(char arrow) => arrow switch
    {
        '^' => 0,
        '7' => 45,
        '<' => 90,
        '1' => 135,
        'v' => 180,
        '3' => -135,
        '>' => -90,
        '9' => -45,
        _ => null,
    };

    public static bool IsRouteStop(string square) => square is [>= '1' and <= '9', >= 'a' and <= 'z'];
}
