namespace Quorvane.Testing;

// What can be done at a tile, and what it is worth.
internal sealed partial class Planner
{
    private const float TakedownWorth = 6;
    private const float SelfDefenceWorth = 25;
    private const float HostageWorth = 12;
    private const float PickupWorth = 9;
    private const float ScoutingWorth = 4;
    private const float MostForShield = 20;
    private const float MostForScouting = 12;
    private const float Loyalty = 2;

    private const float RestSeconds = 1.75f;
    private const float GetawaySeconds = 0.6f;
    private const float HostageRange = 1.3f;
    private const float WitnessRange = 4;
    private const float SearchSeconds = 6;
    private const float SearchRange = 5.5f;
    private const float SearchCost = 2;
    private const float CorneredCost = 15;
    private const float ChargeRange = 2.9f;
    private const float ChargeSeconds = 1.3f;
    private const float TouchRange = 0.5f;
    private const float BossTouchRange = 0.8f;

    /// <summary>A guard that has seen the player needs about this long to fire.</summary>
    private const float DrawSeconds = 0.18f;

    /// <summary>The cosine of the angle, from its front, beyond which a shield does not cover its bearer.</summary>
    private const float ShieldCover = -0.4f;

    private float GreatestGain => daring + (Array.Exists(threats, threat => threat.IsHunting) ? SelfDefenceWorth : HostageWorth + 4);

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

    /// <summary>Guards who have heard something run to it and then search all around, further ahead than can be guessed.</summary>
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
                return Progress(HostageWorth) + (Vector2.Distance(hostage, start) < HostageRange ? 4 : 0);
        }

        return MathF.Min(Progress(ScoutingWorth), MostForScouting) * view.Promise(place);
    }

    /// <summary>Null for one that cannot be taken down just now.</summary>
    private float? WorthOf(Threat threat)
    {
        Sighting seen = threat.Seen;
        bool isOutOfReach = !seen.IsOpponent || threat.IsArmedBomber || seen.Age > (threat.IsRestless ? 1 : 4) || seen.IsUntouchable || seen.IsTouching(view.Me);
        if (isOutOfReach)
            return null;
        if (threat.IsHunting && seen.Type != OpponentType.ShieldGuard)
            return SelfDefenceWorth + daring;

        // Being seen on the way spoils an attack on a shield, however long the wait has been.
        float worth = Progress(TakedownWorth);
        return (seen.Type == OpponentType.ShieldGuard ? MathF.Min(worth, MostForShield) : worth) + (seen.Id == lastPrey ? Loyalty : 0);
    }

    private float CostOfCharge(Vector2 place, float from, Threat prey)
    {
        if (Vector2.Distance(place, prey.At(from).Position) > ChargeRange || !view.Ground.IsInSight(place, prey.At(from).Position))
            return float.PositiveInfinity;

        float touch = prey.Seen.Type == OpponentType.Boss ? BossTouchRange : TouchRange;
        (float byOthers, float byPrey) = (0, 0);
        for (float seconds = from; seconds < from + ChargeSeconds; seconds += Threat.StepSeconds)
        {
            (Vector2 target, Vector2 forward) = prey.At(seconds);
            if (Vector2.Distance(place, target) < touch + (view.Speed * Threat.StepSeconds / 2))
            {
                if (prey.Seen.Type == OpponentType.ShieldGuard && !GetsPastShield(prey, forward, place - target, seconds))
                    break;

                float firstShots = MathF.Max(byPrey - (prey.Seen.IsAlarmed ? 0 : DrawSeconds * prey.Sting), byPrey / 10);
                return byOthers + firstShots + CostOfStaying(place, seconds, GetawaySeconds, except: prey)
                    + CostOfWitnesses(target, seconds, prey);
            }

            byOthers += Threat.StepSeconds * (1 + Danger(place, seconds, except: prey));
            byPrey += Threat.StepSeconds * prey.Danger(place, seconds);
            Vector2 next = Geometry.MoveTowards(place, target, view.Speed * Threat.StepSeconds);
            if (IsBarred(place, next, seconds))
                break;

            place = next;
        }

        return float.PositiveInfinity;
    }

    /// <summary>Whoever is near with a free view hears the takedown, turns round and catches the player in the open.</summary>
    private float CostOfWitnesses(Vector2 place, float seconds, Threat prey)
    {
        float cost = 0;
        foreach (Threat other in threats)
        {
            Vector2 post = other.At(seconds).Position;
            float nearness = 1 - (Vector2.Distance(post, place) / WitnessRange);
            if (other != prey && other.Seen is { IsOpponent: true, Reach: > 0 } && nearness > 0)
                cost += other.Sting * nearness * (view.Ground.IsInSight(post, place) ? 0.4f : 0.15f);
        }

        return cost;
    }

    /// <summary>The back of one that runs about is open only for a moment, and only while it runs straight.</summary>
    private static bool GetsPastShield(Threat prey, Vector2 forward, Vector2 side, float seconds) =>
        Vector2.Dot(forward, side.Unit()) < ShieldCover
        && (!prey.IsRestless || (!prey.IsHunting && !prey.Seen.IsListening && MathF.Abs(prey.Seen.TurnRate) < 1 && seconds < 0.7f));
}
