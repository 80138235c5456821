namespace Quorvane.Content;

/// <summary>What fills one square of a map. Everything from <see cref="Wall"/> on stops bodies, bullets and sight.</summary>
public enum Tile
{
    Floor,
    Grate,
    Entrance,
    Wall,
    Crate,
    Drum,
    Rack,
}
