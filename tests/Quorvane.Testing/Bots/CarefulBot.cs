namespace Quorvane.Testing;

/// <summary>Keeps out of the cones, waits in cover, strikes from behind and picks up what lies on the way.</summary>
public sealed class CarefulBot(GameDriver game, int seed = 1) : Bot(game, seed)
{
    /// <summary>It takes in the room before its first move.</summary>
    private const double FirstLookSeconds = 1.5;

    /// <summary>After a takedown it would rather see who comes than go on at once.</summary>
    private const double LieLowSeconds = 2;

    /// <summary>The health that it will risk grows with the square of the seconds in which nothing has been gained.</summary>
    private const float Impatience = 0.25f;

    /// <summary>How many tiles of a route one press may cover.</summary>
    private const int Stride = 7;

    private readonly double startedAt = Time.Now;
    private Sighting? lastPrey;

    private protected override Vector2? Decide()
    {
        double calmAt = Math.Max(startedAt + FirstLookSeconds, View.NoiseAt + LieLowSeconds);
        float idle = (float)(Time.Now - Math.Max(startedAt, View.ProgressAt));
        var planner = new Planner(View, keenness: Time.Now < calmAt ? 0 : 1, daring: idle * idle * Impatience, lastPrey?.Id);
        Plan plan = planner.Choose();
        lastPrey = plan.Prey;

        if (plan is { Prey: { Age: 0 } prey, Route.Count: <= 2 } && View.Ground.IsInSight(plan.Route[0], prey.Position))
            return prey.Position + (prey.Velocity * ReactionSeconds);
        if (plan is { Prey: { } unseen, Route.Count: <= 2 })
            return unseen.Position;

        Vector2? stop = NextStop(plan.Route);
        return stop is { } place && Vector2.Distance(place, View.Destination) < Terrain.SameSpot ? null : stop;
    }

    /// <summary>The furthest point of the route that one press leads to along the route, and not by some short cut.</summary>
    private Vector2? NextStop(IReadOnlyList<Vector2> route)
    {
        for (int i = Math.Min(Stride, route.Count - 1); i > 0; i--)
        {
            if (View.MeansFloor(route[i]) && KeepsTo(route, i))
                return route[i];
        }

        return route.Count > 1 ? route[Math.Min(2, route.Count - 1)] : null;
    }

    private bool KeepsTo(IReadOnlyList<Vector2> route, int end)
    {
        IReadOnlyList<Vector2> walk = View.Ground.Path(route[0], route[end]).Points;
        return route.Take(end).All(spot => Terrain.DistanceTo(walk, spot) < LevelMap.TileSize * 0.6f);
    }
}
