namespace Quorvane.Testing;

// What can be done at a tile, and what it is worth.
internal sealed partial class Planner
{
    private const float TakedownWorth = 6;
    private const float SelfDefenceWorth = 25;
    private const float HostageWorth = 12;
    private const float HalfUntiedWorth = 4;
    private const float PickupWorth = 9;
    private const float ScoutingWorth = 4;
    private const float MostForShield = 20;
    private const float MostForScouting = 12;
    private const float Loyalty = 2;

    private const float RestSeconds = 1.75f;
    private const float GetawaySeconds = 0.6f;
    private const float HostageRange = 1.3f;
    private const float SearchSeconds = 6;
    private const float SearchRange = 5.5f;
    private const float SearchCost = 2;
    private const float CorneredCost = 15;

    /// <summary>A running guard that has been out of view for this long could be anywhere.</summary>
    private const float LostSeconds = 1;

    private float GreatestGain =>
        daring + (Array.Exists(threats, threat => threat.IsHunting) ? SelfDefenceWorth : HostageWorth + HalfUntiedWorth);

    private void Weigh(int spot, Vector2 place, Arrival arrival)
    {
        foreach (Threat threat in threats)
        {
            if (WorthOf(threat) is { } worth && arrival.Cost - worth < best.Score)
                Offer(arrival.Cost + CostOfCharge(place, arrival.Seconds, threat) - worth, spot, threat.Seen);
        }

        if (!CanStopAt(spot, place))
            return;

        float gain = WorthOf(place);
        if (arrival.Cost - gain < best.Score)
            Offer(arrival.Cost + CostOfStaying(place, arrival.Seconds, RestSeconds) + CostOfHidingAt(place) - gain, spot);
        if (arrival.Cost - Progress(PickupWorth) < best.Score && view.Pickups.Contains(place))
            Offer(arrival.Cost + CostOfStaying(place, arrival.Seconds, GetawaySeconds) - Progress(PickupWorth), spot);
    }

    private void Offer(float score, int spot, Sighting? prey = null)
    {
        if (score < best.Score)
            best = (score, spot, prey);
    }

    private float Progress(float worth) => keenness * (worth + daring);

    /// <summary>There is no stop button: a walk ends where it was sent, or at a new place that is far enough off.</summary>
    private bool CanStopAt(int spot, Vector2 place) =>
        Vector2.Distance(place, view.Destination) < Terrain.SameSpot
        || (spot != Start && Vector2.Distance(place, start) >= ShortestWalk);

    /// <summary>Guards who have heard something run to it and search all around, in ways that cannot be guessed.</summary>
    private float CostOfHidingAt(Vector2 place)
    {
        float cost = 0;
        bool isNoiseFresh = Time.Now - view.NoiseAt < SearchSeconds;
        foreach (Threat threat in threats)
        {
            if (threat.IsRestless && threat.Seen.IsOpponent)
                cost += Nearness(threat.At(RestSeconds).Position) + (isNoiseFresh ? Nearness(view.Noise) : 0);
        }

        if (!view.Ground.IsDeadEnd[view.Ground.SpotAt(place)])
            return cost * SearchCost;

        // Any other guard in the only door can be run down. A shield there is the end.
        bool isShieldAbout = view.KnowsOfShield && (isNoiseFresh || Array.Exists(threats, threat => threat.IsRestless));
        return (cost * 2 * SearchCost) + (isShieldAbout ? CorneredCost : 0);

        float Nearness(Vector2 other) => MathF.Max(1 - (Vector2.Distance(place, other) / SearchRange), 0);
    }

    private float WorthOf(Vector2 place)
    {
        foreach (Vector2 hostage in view.Hostages)
        {
            if (Vector2.Distance(hostage, place) < HostageRange)
                return Progress(HostageWorth) + (Vector2.Distance(hostage, start) < HostageRange ? HalfUntiedWorth : 0);
        }

        return MathF.Min(Progress(ScoutingWorth), MostForScouting) * view.Promise(place);
    }

    /// <summary>Null for one that cannot be taken down just now.</summary>
    private float? WorthOf(Threat threat)
    {
        Sighting seen = threat.Seen;
        bool isOutOfReach = !seen.IsOpponent || threat.IsArmedBomber || seen.IsUntouchable || seen.IsTouching(view.Me)
            || (threat.IsRestless && seen.Age > LostSeconds);
        if (isOutOfReach)
            return null;
        if (threat.IsHunting && seen.Type != OpponentType.ShieldGuard)
            return SelfDefenceWorth + daring;

        // Being seen on the way spoils an attack on a shield, however long the wait has been.
        float most = seen.Type == OpponentType.ShieldGuard ? MostForShield : float.MaxValue;
        return MathF.Min(Progress(TakedownWorth), most) + (seen.Id == lastPrey ? Loyalty : 0);
    }
}
