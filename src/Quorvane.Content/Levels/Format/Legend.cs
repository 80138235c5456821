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
    public static PieceKind? MarkOf(string square) => square switch
    {
        "+ " => PieceKind.Waypoint,
        "H " => PieceKind.HostageSlot,
        "K " => PieceKind.Key,
        "Q " => PieceKind.QuestItem,
        _ => null,
    };

    /// <summary>The pieces whose second character is a facing.</summary>
    public static PieceKind? FacerOf(char letter) => letter switch
    {
        'g' => PieceKind.Guard,
        's' => PieceKind.SlowGuard,
        'w' => PieceKind.Watcher,
        'r' => PieceKind.ShieldGuard,
        'd' => PieceKind.DogHandler,
        'b' => PieceKind.Bomber,
        'B' => PieceKind.Boss,
        'c' => PieceKind.Camera,
        '?' => PieceKind.LookPoint,
        _ => null,
    };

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
