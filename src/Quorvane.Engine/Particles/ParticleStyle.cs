namespace Quorvane.Engine;

/// <summary>How an emitter's particles look and fly. Lengths are world units, or screen units under a canvas.</summary>
public sealed record ParticleStyle(Sprite Sprite, float Size, float Seconds)
{
    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];

    /// <summary>The size at the end of a life, as a multiple of the first.</summary>
    public float Growth { get; init; } = 1;

    /// <summary>The share, 0 to 1, by which a particle's size, life and speed may fall short.</summary>
    public float Variety { get; init; }

    public float Speed { get; init; }

    /// <summary>The middle of the spray, in degrees from where the emitter faces.</summary>
    public float Direction { get; init; }

    public float Spread { get; init; } = 360;

    /// <summary>The box around the emitter in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>How fast the launch speed dies away, per second.</summary>
    public float Drag { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The fastest spin, either way, in degrees per second.</summary>
    public float Spin { get; init; }
}
