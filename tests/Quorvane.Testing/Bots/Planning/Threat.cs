namespace Quorvane.Testing;

/// <summary>A guess at where one opponent will be over the next seconds, and at what it would cost to be near.</summary>
internal sealed class Threat
{
    public const float StepSeconds = 0.1f;

    private const int Steps = 40;

    // What a player learns of the guards in the first levels: how far they shoot, how fast they run, how long they hunt.
    private const float ShotRange = 3;
    private const float RunSpeed = 2.1f;
    private const float StrollSpeed = 0.9f;
    private const float HuntSeconds = 4.2f;
    private const float ErrandSeconds = 5;
    private const float SetOffSeconds = 0.4f;
    private const float SightsSeconds = 1.2f;
    private const float ShieldRange = 0.75f;
    private const float EyeAhead = 0.15f;
    private const float CloseMargin = 0.12f;
    private const float BiteRange = 0.8f;
    private const float BlastRange = 1.9f;

    /// <summary>The share of the sting that is feared for merely being in the open: a guard may turn at any time.</summary>
    private const float Unease = 0.04f;

    /// <summary>Degrees a second by which the guess at its facing blurs.</summary>
    private const float Blur = 25;

    /// <summary>How many times worse than being shot at it is to be held up by a shield meanwhile.</summary>
    private const float Pinned = 4;

    /// <summary>Health a second lost to the volleys that a boss fires at nobody.</summary>
    private const float StrayShots = 1;

    private readonly Terrain ground;
    private readonly (Vector2 Position, Vector2 Forward)[] track = new (Vector2, Vector2)[Steps];

    public Threat(Sighting seen, Lookout view)
    {
        (Seen, ground) = (seen, view.Ground);
        float speed = seen.Velocity.Length();
        IsHunting = seen.Type switch
        {
            OpponentType.Dog => speed > RunSpeed,
            OpponentType.Bomber => seen.IsAlarmed || seen.Reach == 0,
            OpponentType.Watcher or OpponentType.Boss or null => false,
            _ => Time.Now - seen.AlarmedAt < HuntSeconds,
        };

        IsRestless = speed > StrollSpeed || seen.IsListening || IsHunting;
        IReadOnlyList<Vector2> way = GuessWay(view, speed);
        bool isSettingOff = speed == 0 && way.Count > 1;
        float pace = isSettingOff ? RunSpeed : speed;
        Vector2 forward = Geometry.Forward(seen.Facing);
        for (int i = 0; i < Steps; i++)
        {
            float seconds = (i * StepSeconds) + seen.Age;
            float walked = pace * (isSettingOff ? seconds - SetOffSeconds : seconds);
            (Vector2 position, Vector2 heading) = Terrain.Along(way, MathF.Max(walked, 0));
            if (way.Count == 1)
                forward = Geometry.Forward(seen.Facing + Math.Clamp(seen.TurnRate * seconds, -60, 60));
            else if (walked > 0 && heading != Vector2.Zero)
                forward = forward.Turned(Math.Clamp(Geometry.Turn(Geometry.Facing(forward), Geometry.Facing(heading)), -25, 25));
            track[i] = (position, forward);
        }
    }

    public Sighting Seen { get; }

    /// <summary>It is after the player, so there is no waiting for it to go away.</summary>
    public bool IsHunting { get; }

    /// <summary>It runs, or is about to, and may turn on a sudden.</summary>
    public bool IsRestless { get; }

    public bool IsArmedBomber => Seen is { Type: OpponentType.Bomber } && IsHunting;

    /// <summary>The health that a second in its sight costs, with an alarm counted as some.</summary>
    public float Sting => Seen.Type switch
    {
        OpponentType.ShieldGuard => 70,
        OpponentType.Watcher when Seen.IsAlarmed => 0,
        OpponentType.Watcher or OpponentType.Boss or null => 18,
        OpponentType.Dog => 30,
        _ => 50,
    };

    private bool SensesAllRound => Seen.Type is not (null or OpponentType.Boss);

    public (Vector2 Position, Vector2 Forward) At(float seconds) => track[Math.Min((int)(seconds / StepSeconds), Steps - 1)];

    /// <summary>A shield turns with the player, so there is no squeezing past one, only backing away.</summary>
    public bool Bars(Vector2 from, Vector2 to, float seconds)
    {
        if (Seen.Type != OpponentType.ShieldGuard || seconds > SightsSeconds)
            return false;

        (Vector2 position, Vector2 forward) = Seen.IsAlarmed ? track[0] : At(seconds);
        return Vector2.Distance(position, to) < 2 * ShieldRange
            && Vector2.Dot(to - from, position - from) > 0
            && (Seen.IsAlarmed || Vector2.Dot(forward, from - position) > 0)
            && Terrain.DistanceTo([from, to], position) < ShieldRange;
    }

    /// <summary>Health a second, for a player who is there so many seconds from now. A far guess counts for less.</summary>
    public float Danger(Vector2 place, float seconds)
    {
        (Vector2 position, Vector2 forward) = At(seconds);
        float distance = Vector2.Distance(position, place);
        if (distance > MathF.Max(Seen.Reach, ShotRange) + 0.5f)
            return Seen.Type == OpponentType.Boss && ground.IsInSight(position, place) ? StrayShots : 0;

        // A gunner stays put and fires for as long as it has the player in its sights.
        if (Seen.IsAlarmed && !IsArmedBomber && seconds < SightsSeconds)
            (position, distance) = (Seen.Position, Vector2.Distance(Seen.Position, place));

        float doubt = MathF.Min(seconds + Seen.Age, Steps * StepSeconds);
        return Sting * Exposure(position, forward, place, distance, doubt) / (1 + (0.25f * doubt * doubt));
    }

    private float Exposure(Vector2 position, Vector2 forward, Vector2 place, float distance, float doubt)
    {
        if (IsArmedBomber)
            return distance < BlastRange ? 2 - (distance / BlastRange) : 0;
        if (Seen.Type == OpponentType.ShieldGuard && Vector2.Distance(position + (forward * 0.5f), place) < 0.65f)
            return Pinned;
        if (Seen.IsTouching(place))
            return 0.5f;
        if (Seen.Reach == 0)
            return distance < BiteRange ? 1 : 0;
        if (SensesAllRound && Vector2.Distance(position + (forward * EyeAhead), place) < (Seen.Reach / 3) + CloseMargin)
            return 1;
        if (!ground.IsInSight(position, place))
            return 0;
        if (Seen.IsAlarmed && doubt < SightsSeconds)
            return 1;

        // The full sting inside the cone and a little beyond, then a fringe that widens with the doubt.
        float aside = float.RadiansToDegrees(MathF.Acos(Math.Clamp(Vector2.Dot(forward, place - position) / distance, -1, 1)));
        float outside = MathF.Max(aside - Seen.HalfAngle - 10, 0) / (10 + (Blur * doubt));
        float beyond = MathF.Max(distance - Seen.Reach - 0.25f, 0) / 0.5f;
        float miss = MathF.Max(outside, beyond);
        return miss == 0 ? 1 : MathF.Max(0.4f * (1 - miss), IsRestless ? 3 * Unease : Unease);
    }

    /// <summary>To the player when it hunts, to the noise when it has heard one, and otherwise straight on.</summary>
    private IReadOnlyList<Vector2> GuessWay(Lookout view, float speed)
    {
        if (IsHunting)
            return ground.Path(Seen.Position, view.Me).Points;

        if (Time.Now - view.NoiseAt < ErrandSeconds && (Seen.IsListening || speed > StrollSpeed)
            && ground.Path(Seen.Position, view.Noise).Points is [var from, var to, ..] errand
            && (speed <= StrollSpeed || Geometry.AngleBetween(to - from, Seen.Velocity) < 30))
            return errand;

        Vector2 far = Seen.Position + (Seen.Velocity * (Steps * StepSeconds));
        return speed == 0 ? [Seen.Position] : [Seen.Position, ground.FreeRun(Seen.Position, far)];
    }
}
