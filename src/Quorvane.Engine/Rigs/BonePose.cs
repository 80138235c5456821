/*
 * Holds a bone's local placement as a value: Changed returns an altered copy per channel, Lerp
 * blends two poses, and Matrix turns the result into a transform without Alpha.
 */
namespace Quorvane.Engine;

/// <summary>Where a bone is, relative to its parent.</summary>
internal record struct BonePose(Vector2 Position, float Turn, Vector2 Scale, float Alpha)
{
    /// <summary>
    /// Scale starts at one because Changed multiplies it; from zero, no scale channel could bring
    /// it back.
    /// </summary>
    public static BonePose Identity => new(Vector2.Zero, 0, Vector2.One, 1);

    public readonly Matrix3x2 Matrix
    {
        get
        {
            Vector2 x = Vector2.UnitX.Turned(Turn);
            // Scales first, then turns, then moves: if x is (0, 1) and Scale (2, 3), point (1, 0)
            // lands at Position + (0, 2).
            return new Matrix3x2(x.X * Scale.X, x.Y * Scale.X, -x.Y * Scale.Y, x.X * Scale.Y, Position.X, Position.Y);
        }
    }

    /// <summary>
    /// Share is not clamped here, so values outside 0 to 1 extrapolate position, scale and alpha.
    /// </summary>
    public static BonePose Lerp(in BonePose from, in BonePose to, float share) => new(
        Vector2.Lerp(from.Position, to.Position, share),
        Geometry.LerpAngle(from.Turn, to.Turn, share),
        Vector2.Lerp(from.Scale, to.Scale, share),
        float.Lerp(from.Alpha, to.Alpha, share));

    /// <summary>Offsets and turns add to the pose, scales multiply it, and an alpha replaces it.</summary>
    public readonly BonePose Changed(BoneChannel channel, float value) => channel switch
    {
        BoneChannel.X => this with { Position = Position + new Vector2(value, 0) },
        BoneChannel.Y => this with { Position = Position + new Vector2(0, value) },
        BoneChannel.Turn => this with { Turn = Turn + value },
        BoneChannel.Scale => this with { Scale = Scale * value },
        BoneChannel.ScaleX => this with { Scale = Scale * new Vector2(value, 1) },
        BoneChannel.ScaleY => this with { Scale = Scale * new Vector2(1, value) },
        _ => this with { Alpha = value },
    };
}
