namespace Quorvane.Testing;

/// <summary>
/// Finds the safest way to every tile against the guessed moves of the guards, and picks the best thing to do at one of
/// them. Costs and gains are all in health; a second of walking counts as one.
/// </summary>
/// <param name="view">What is known.</param>
/// <param name="keenness">0 to do only what safety asks for, 1 to get on with the level.</param>
/// <param name="daring">Is added to the worth of all progress.</param>
/// <param name="lastPrey">Whom it was stalking, and is a little loath to give up.</param>
internal sealed partial class Planner(Lookout view, float keenness, float daring, int? lastPrey)
{
    /// <summary>The game ignores a press that is nearer to the player than this.</summary>
    private const float ShortestWalk = 0.6f;
    private const float BombRange = 1.25f;
    private const float BombSting = 25;
    private const int Start = -1;

    private readonly Threat[] threats = [.. view.Sightings.Select(seen => new Threat(seen, view))];
    private readonly Vector2 start = Terrain.Along(view.Route, view.Speed * Bot.ReactionSeconds).Position;
    private readonly Arrival?[] arrivals = new Arrival?[view.Ground.Spots.Length];
    private readonly PriorityQueue<int, float> open = new();
    private (float Score, int Spot, Sighting? Prey) best = (float.MaxValue, Start, null);

    public Plan Choose()
    {
        var now = new Arrival(Start, 0, Bot.ReactionSeconds);
        Weigh(Start, start, now);
        int here = view.Ground.SpotAt(start);
        Spread(Start, start, now, [here, .. view.Ground.Links[here]]);
        while (open.TryDequeue(out int spot, out float cost) && cost - GreatestGain < best.Score)
        {
            if (arrivals[spot] is not { } arrival || arrival.Cost < cost)
                continue;

            Weigh(spot, view.Ground.Spots[spot], arrival);
            Spread(spot, view.Ground.Spots[spot], arrival, view.Ground.Links[spot]);
        }

        List<Vector2> route = [start];
        for (int spot = best.Spot; spot != Start; spot = arrivals[spot]!.Value.From)
            route.Insert(1, view.Ground.Spots[spot]);
        return new Plan(route, best.Prey);
    }

    private void Spread(int from, Vector2 place, Arrival arrival, int[] links)
    {
        foreach (int link in links)
        {
            if (arrivals[link]?.Cost <= arrival.Cost)
                continue;

            Vector2 next = view.Ground.Spots[link];
            float step = Vector2.Distance(place, next) / view.Speed;
            if (IsBarred(place, next, arrival.Seconds))
                continue;

            float danger = Danger((place + next) / 2, arrival.Seconds + (step / 2)) + Danger(next, arrival.Seconds + step);
            float cost = arrival.Cost + (step * (1 + (danger / 2)));
            if (arrivals[link]?.Cost <= cost)
                continue;

            arrivals[link] = new Arrival(from, cost, arrival.Seconds + step);
            open.Enqueue(link, cost);
        }
    }

    private bool IsBarred(Vector2 from, Vector2 to, float seconds)
    {
        foreach (Threat threat in threats)
        {
            if (threat.Bars(from, to, seconds))
                return true;
        }

        return false;
    }

    private float Danger(Vector2 place, float seconds, Threat? except = null)
    {
        float danger = 0;
        foreach (Threat threat in threats)
            danger += threat == except ? 0 : threat.Danger(place, seconds);
        foreach (Vector2 bomb in view.Bombs)
            danger += Vector2.Distance(bomb, place) < BombRange ? BombSting : 0;
        return danger;
    }

    private float CostOfStaying(Vector2 place, float from, float duration, Threat? except = null)
    {
        const float Sample = 0.25f;
        float cost = 0;
        for (float stayed = 0; stayed < duration; stayed += Sample)
            cost += Danger(place, from + stayed, except) * Sample;
        return cost;
    }

    private readonly record struct Arrival(int From, float Cost, float Seconds);
}
