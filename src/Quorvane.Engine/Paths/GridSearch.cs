using System.Runtime.InteropServices;

namespace Quorvane.Engine;

/// <summary>
/// A* over a grid's tiles, then pulled taut like a string. It reuses its buffers; points are measured in tiles.
/// </summary>
internal sealed class GridSearch(NavGrid grid, int tiles)
{
    private const float Diagonal = 1.4142135f;

    /// <summary>Breaks ties in favour of tiles nearer the goal, which spares searching all of an open room.</summary>
    private const float Eagerness = 1.001f;

    private readonly Visit[] visits = new Visit[tiles];
    private readonly PriorityQueue<int, float> frontier = new();
    private readonly List<Vector2> trail = [];
    private readonly List<Vector2> corners = [];
    private int round;

    /// <summary>The turns of the walk between two connected free spots, valid until the next call.</summary>
    public ReadOnlySpan<Vector2> Corners(Vector2 start, Vector2 end)
    {
        if (grid.IsClear(start, end))
            return [];

        // Searching from the end leaves the links pointing the way that the walker goes.
        int first = grid.TileAt(start);
        int last = grid.TileAt(end);
        Search(last, first);
        trail.Clear();
        trail.Add(start);
        for (int tile = first; tile != last; tile = visits[tile].From)
            trail.Add(grid.CentreOf(tile));
        trail.Add(grid.CentreOf(last));
        trail.Add(end);
        Straighten();
        return CollectionsMarshal.AsSpan(corners);
    }

    private void Search(int source, int goal)
    {
        round++;
        frontier.Clear();
        Vector2 target = grid.CentreOf(goal);
        Reach(source, source, 0);
        while (frontier.TryDequeue(out int tile, out _) && tile != goal)
        {
            if (visits[tile].Closed)
                continue;

            visits[tile].Closed = true;
            float cost = visits[tile].Cost;
            for (int side = -1; side <= 1; side += 2)
            {
                Reach(tile + side, tile, cost + 1);
                Reach(tile + (side * grid.Stride), tile, cost + 1);
                for (int rise = -grid.Stride; rise <= grid.Stride; rise += 2 * grid.Stride)
                {
                    if (grid.IsOpen(tile + side) && grid.IsOpen(tile + rise))
                        Reach(tile + side + rise, tile, cost + Diagonal);
                }
            }
        }

        void Reach(int tile, int from, float cost)
        {
            ref Visit visit = ref visits[tile];
            if (!grid.IsOpen(tile) || (visit.Round == round && (visit.Closed || visit.Cost <= cost)))
                return;

            visit = new Visit(round, from, cost, Closed: false);
            Vector2 left = Vector2.Abs(grid.CentreOf(tile) - target);
            frontier.Enqueue(tile, cost + ((left.X + left.Y + ((Diagonal - 2) * MathF.Min(left.X, left.Y))) * Eagerness));
        }
    }

    private void Straighten()
    {
        corners.Clear();
        int anchor = 0;
        for (int corner = FarthestInSight(0); corner < trail.Count - 1;)
        {
            // The farthest point in sight often lies past the real corner: step back while the next leg allows it.
            int next = FarthestInSight(corner);
            while (corner - 1 > anchor && Detour(corner - 1) <= Detour(corner) && CanTurnAt(corner - 1))
                corner--;

            if (!grid.IsClear(trail[anchor], trail[next]))
            {
                corners.Add(trail[corner]);
                anchor = corner;
            }

            corner = next;

            bool CanTurnAt(int via) => grid.IsClear(trail[via], trail[next]) && grid.IsClear(trail[anchor], trail[via]);

            float Detour(int via) => Vector2.Distance(trail[anchor], trail[via]) + Vector2.Distance(trail[via], trail[next]);
        }
    }

    private int FarthestInSight(int from)
    {
        int farthest = from + 1;
        while (farthest + 1 < trail.Count && grid.IsClear(trail[from], trail[farthest + 1]))
            farthest++;
        return farthest;
    }

    private record struct Visit(int Round, int From, float Cost, bool Closed);
}
