namespace Quorvane.Testing;

/// <summary>What the screen showed of one opponent or camera.</summary>
internal sealed record Sighting
{
    private const float BossTouch = 1;

    public required int Id { get; init; }

    /// <summary>Null for a security camera.</summary>
    public required OpponentType? Type { get; init; }

    public required Vector2 Position { get; init; }

    public required float Facing { get; init; }

    public Vector2 Velocity { get; init; }

    /// <summary>Degrees a second.</summary>
    public float TurnRate { get; init; }

    /// <summary>The length of its cone; 0 while none shows.</summary>
    public float Reach { get; init; }

    public float HalfAngle { get; init; }

    /// <summary>Its cone is red, or it shows the exclamation mark.</summary>
    public bool IsAlarmed { get; init; }

    /// <summary>It shows the question mark.</summary>
    public bool IsListening { get; init; }

    /// <summary>A boss in its bubble.</summary>
    public bool IsUntouchable { get; init; }

    public double SeenAt { get; init; }

    public double AlarmedAt { get; init; } = double.NegativeInfinity;

    public float Age => (float)(Time.Now - SeenAt);

    public bool IsOpponent => Type is not null;

    /// <summary>Only a boss can be touched and stay standing.</summary>
    public bool IsTouching(Vector2 player) => Type == OpponentType.Boss && Vector2.Distance(player, Position) < BossTouch;
}
