/*
 * Judges the finished plan and throws at the first rule it breaks, so the order of the checks
 * decides which fault is reported. It reads the parser's own pieces and route stops beside the
 * plan, and so must run after every square is in.
 */
namespace Quorvane.Content;

public sealed partial class LevelParser
{
    private const int FewestPatrolPoints = 2;

    /// <summary>Refuses a level that could not be played to its end.</summary>
    private void Check(LevelPlan plan)
    {
        LevelMap map = plan.Map;
        foreach (Cell cell in map.Cells)
        {
            // A crate, drum or rack on the rim counts as a gap too; the entrance is exempt.
            if (map[cell] is not (Tile.Wall or Tile.Entrance) && !cell.Neighbours.All(map.Contains))
                throw Fault(cell, "the outer wall has a gap");
        }

        HashSet<Cell> reachable = map.ReachableFrom(plan.Entrance);
        // Devices are left out, so a camera may stand on a square cut off from the entrance.
        IEnumerable<Cell> onFoot = pieces.Where(piece => !piece.IsDevice).Select(piece => piece.Cell);
        foreach (Cell cell in onFoot.Concat(routeStops.Values))
        {
            if (!reachable.Contains(cell))
                throw Fault(cell, "this square cannot be reached from the entrance");
        }

        if (plan.Hostages == 0 && plan.All(PieceKind.HostageSlot).Any())
            throw Fault(plan.All(PieceKind.HostageSlot).First().Cell, "hostage slots need the setting \"hostages\"");
        if (plan.Hostages == 0 && !pieces.Any(piece => piece.IsOpponent))
            throw Fault(mapLine, "without an opponent or a hostage the level cannot be won");

        bool isPatrolled = pieces.Any(piece => piece is { IsOpponent: true, Kind: not PieceKind.Boss });
        if (isPatrolled && pieces.Count(piece => piece.IsPatrolPoint) < FewestPatrolPoints)
            throw Fault(mapLine, $"guards need at least {FewestPatrolPoints} waypoints");

        int bosses = plan.All(PieceKind.Boss).Count();
        // With boss 2, one "B" and at least one route are required; with boss 0, neither may
        // appear.
        if (bosses != (plan.Boss > 0 ? 1 : 0) || plan.BossRoutes.Count > 0 != plan.Boss > 0)
            throw Fault(mapLine, "the setting \"boss\", one boss \"B\" and its routes (\"1a\" ...) only come together");
    }
}
