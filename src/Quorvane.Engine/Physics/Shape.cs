namespace Quorvane.Engine;

/// <summary>A turned box with a rounded skin: a circle has only the skin, a line segment only a length.</summary>
/// <param name="Centre">In world units.</param>
/// <param name="Axis">The unit vector along the box's width.</param>
/// <param name="Half">Half the box's width and height.</param>
/// <param name="Radius">The thickness of the skin.</param>
internal readonly record struct Shape(Vector2 Centre, Vector2 Axis, Vector2 Half, float Radius)
{
    public const float Miss = float.PositiveInfinity;

    public Bounds Bounds
    {
        get
        {
            Vector2 reach = (Vector2.Abs(Axis) * Half.X) + (Vector2.Abs(Side) * Half.Y) + new Vector2(Radius);
            return new Bounds(Centre - reach, Centre + reach);
        }
    }

    private Vector2 Side => new(-Axis.Y, Axis.X);

    /// <summary>Corner 0 to 3 of the box.</summary>
    public Vector2 Corner(int index) =>
        Centre + (Axis * ((index & 1) == 0 ? Half.X : -Half.X)) + (Side * ((index & 2) == 0 ? Half.Y : -Half.Y));

    /// <summary>From the nearest spot of the box to the point; zero inside the box.</summary>
    public Vector2 OffsetOf(Vector2 point)
    {
        Vector2 local = ToLocal(point - Centre);
        Vector2 offset = local - Vector2.ClampNative(local, -Half, Half);
        return (Axis * offset.X) + (Side * offset.Y);
    }

    /// <summary>
    /// How far a circle travels along a unit direction before it touches: 0 if it starts so, or <see cref="Miss"/>.
    /// </summary>
    public float Cast(Vector2 origin, Vector2 direction, float radius)
    {
        float skin = Radius + radius;
        if (OffsetOf(origin).LengthSquared() <= skin * skin)
            return 0;
        if (direction == Vector2.Zero)
            return Miss;

        Vector2 start = ToLocal(origin - Centre);
        Vector2 heading = ToLocal(direction);
        float enter = 0;
        float leave = Miss;
        if (!Clip(start.X, heading.X, Half.X + skin, ref enter, ref leave)
            || !Clip(start.Y, heading.Y, Half.Y + skin, ref enter, ref leave))
            return Miss;

        // The box grown by the skin has square corners, where the real outline is round.
        Vector2 entry = start + (heading * enter);
        bool atCorner = skin > 0 && MathF.Abs(entry.X) >= Half.X && MathF.Abs(entry.Y) >= Half.Y;
        return atCorner ? CastAtCircle(start - Vector2.CopySign(Half, entry), heading, skin) : enter;
    }

    private static bool Clip(float start, float heading, float half, ref float enter, ref float leave)
    {
        if (heading == 0)
            return MathF.Abs(start) <= half;

        float near = MathF.CopySign(half, -heading);
        enter = MathF.Max(enter, (near - start) / heading);
        leave = MathF.Min(leave, (-near - start) / heading);
        return enter <= leave;
    }

    private static float CastAtCircle(Vector2 start, Vector2 heading, float radius)
    {
        float along = -Vector2.Dot(start, heading);
        float halfChordSquared = (radius * radius) - start.LengthSquared() + (along * along);
        return along < 0 || halfChordSquared < 0 ? Miss : along - MathF.Sqrt(halfChordSquared);
    }

    private Vector2 ToLocal(Vector2 vector) => new(Vector2.Dot(vector, Axis), Vector2.Dot(vector, Side));
}
