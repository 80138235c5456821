/*
 * Turns the rows from mapLine down into tiles, pieces and route stops, then into a checked plan.
 * ReadMap walks the rows and ReadSquare sorts each square, filling the two shared collections as
 * it goes. Slots, entrance and routes are taken from those results, so they come after the loop,
 * and Check comes last.
 */
namespace Quorvane.Content;

public sealed partial class LevelParser
{
    /// <summary>Two characters make a square, so a map has its true shape in an editor.</summary>
    private const int SquareWidth = 2;

    private readonly List<Piece> pieces = [];
    /// <summary>
    /// Ordinal order puts "1a", "1b" and "2a" in sequence wherever they stand on the map, and
    /// ReadRoutes relies on it.
    /// </summary>
    private readonly SortedDictionary<string, Cell> routeStops = new(StringComparer.Ordinal);

    private LevelPlan ReadMap(string idea, Theme theme)
    {
        string[] rows = lines[(mapLine - 1)..];
        var tiles = new Tile[rows[0].Length / SquareWidth, rows.Length];
        // The map keeps this same array, so squares filled in below show through it.
        var map = new LevelMap(tiles);
        for (int row = 0; row < rows.Length; row++)
        {
            // The first row sets the width. An odd one of 5 characters gives width 2 and fails
            // here itself, since 4 are expected.
            if (rows[row].Length != map.Width * SquareWidth)
                throw Fault(mapLine + row, $"the row has {rows[row].Length} characters instead of {map.Width * SquareWidth}");

            for (int column = 0; column < map.Width; column++)
                tiles[column, row] = ReadSquare(rows[row].Substring(column * SquareWidth, SquareWidth), new Cell(column, row));
        }

        int slots = pieces.Count(piece => piece.Kind == PieceKind.HostageSlot);
        var plan = new LevelPlan
        {
            File = file,
            Idea = idea,
            Theme = theme,
            Map = map,
            Entrance = FindEntrance(map),
            Pieces = pieces,
            Boss = ReadCount("boss", BossKinds, $"{BossKinds}"),
            BossRoutes = ReadRoutes(),
            Hostages = ReadCount("hostages", slots, $"the number of hostage slots, {slots}"),
        };
        Check(plan);
        return plan;
    }

    private Tile ReadSquare(string square, Cell cell)
    {
        if (Legend.TileOf(square) is { } tile)
            return tile;

        if (Legend.MarkOf(square) is { } mark)
            pieces.Add(new Piece(mark, cell, 0));
        else if (Legend.FacerOf(square[0]) is { } kind)
            pieces.Add(new Piece(kind, cell, Legend.FacingOf(square[1]) ?? throw Fault(cell, $"\"{square}\" has no facing")));
        else if (!Legend.IsRouteStop(square))
            throw Fault(cell, $"unknown square \"{square}\"");
        else if (!routeStops.TryAdd(square, cell))
            throw Fault(cell, $"the route stop \"{square}\" appears twice");
        return Tile.Floor;
    }

    private List<IReadOnlyList<Cell>> ReadRoutes()
    {
        List<IReadOnlyList<Cell>> routes = [];
        foreach (IGrouping<char, Cell> route in routeStops.GroupBy(stop => stop.Key[0], stop => stop.Value))
        {
            // Stops "1a" and "3a" fail at the second group: '3' is not '1' + 1, which is '2'.
            if (route.Key != '1' + routes.Count)
                throw Fault(route.First(), $"there is a route {route.Key} but no route {routes.Count + 1}");
            routes.Add([.. route]);
        }

        return routes;
    }

    private Cell FindEntrance(LevelMap map)
    {
        Cell[] entrances = [.. map.Cells.Where(cell => map[cell] == Tile.Entrance)];
        if (entrances is not [var entrance])
            throw Fault(lines.Length, $"the map needs one entrance \"@@\", but has {entrances.Length}");
        if (entrance.Row != map.Height - 1)
            throw Fault(entrance, "the entrance belongs in the bottom wall");
        // The walk-in covers 1 world unit, which is 1.6 tiles, and so ends in the second square
        // up.
        if (map.IsSolid(entrance.Up) || map.IsSolid(entrance.Up.Up))
            throw Fault(entrance, "the two squares above the entrance must be free");
        return entrance;
    }
}
