namespace Quorvane.Testing;

// What it costs to run a guard down from a tile. A charge that cannot succeed costs infinitely much.
internal sealed partial class Planner
{
    private const float ChargeRange = 2.9f;
    private const float ChargeSeconds = 1.3f;
    private const float TouchRange = 0.5f;
    private const float BossTouchRange = 0.8f;
    private const float OpenBackSeconds = 0.7f;

    /// <summary>A guard that has seen the player needs about this long to fire.</summary>
    private const float DrawSeconds = 0.18f;

    /// <summary>The cosine of the angle, from its front, beyond which a shield does not cover its bearer.</summary>
    private const float ShieldCover = -0.4f;

    // The seconds of fire that are feared from a guard right beside a takedown, with and without a view of it.
    private const float WitnessSeconds = 0.4f;
    private const float HearerSeconds = 0.15f;
    private const float WitnessRange = 4;

    private float CostOfCharge(Vector2 place, float from, Threat prey)
    {
        Vector2 post = prey.At(from).Position;
        if (Vector2.Distance(place, post) > ChargeRange || !view.Ground.IsInSight(place, post))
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
                cost += other.Sting * nearness * (view.Ground.IsInSight(post, place) ? WitnessSeconds : HearerSeconds);
        }

        return cost;
    }

    /// <summary>The back of one that runs about is open only for a moment, and only while it runs straight.</summary>
    private static bool GetsPastShield(Threat prey, Vector2 forward, Vector2 side, float seconds) =>
        Vector2.Dot(forward, side.Unit()) < ShieldCover
        && (!prey.IsRestless
            || (seconds < OpenBackSeconds && prey is { IsHunting: false, Seen: { IsListening: false, TurnRate: > -1 and < 1 } }));
}
