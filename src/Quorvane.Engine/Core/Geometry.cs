namespace Quorvane.Engine;

/// <summary>Plane geometry. Angles are degrees counter-clockwise, and a rotation of 0 faces up.</summary>
public static class Geometry
{
    /// <summary>The unit vector that a body with this rotation faces.</summary>
    public static Vector2 Forward(float rotation) => Vector2.UnitY.Turned(rotation);

    /// <summary>The rotation that faces along <paramref name="direction"/>.</summary>
    public static float Facing(Vector2 direction) => float.RadiansToDegrees(MathF.Atan2(-direction.X, direction.Y));

    /// <summary>The shortest turn from one rotation to another, -180 to 180.</summary>
    public static float Turn(float from, float to) => MathF.IEEERemainder(to - from, 360);

    /// <summary>Part of the shortest turn; <paramref name="share"/> is limited to 0 to 1.</summary>
    public static float LerpAngle(float from, float to, float share) => from + (Turn(from, to) * Math.Clamp(share, 0, 1));

    public static float TurnTowards(float from, float to, float maxTurn) => from + Math.Clamp(Turn(from, to), -maxTurn, maxTurn);

    /// <summary>The unsigned angle between two vectors, 0 to 180; 0 when either has no length.</summary>
    public static float AngleBetween(Vector2 a, Vector2 b) =>
        a == Vector2.Zero || b == Vector2.Zero ? 0 : MathF.Abs(Turn(Facing(a), Facing(b)));

    public static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxDistance) =>
        Vector2.Distance(from, to) <= maxDistance ? to : from + ((to - from).Unit() * maxDistance);

    public static Vector2 Turned(this Vector2 vector, float degrees)
    {
        if (degrees == 0)
            return vector;

        (float sin, float cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new Vector2((vector.X * cos) - (vector.Y * sin), (vector.X * sin) + (vector.Y * cos));
    }

    /// <summary>The vector at length 1, or zero when it has no direction.</summary>
    public static Vector2 Unit(this Vector2 vector) => vector.Length() is > 1e-6f and var length ? vector / length : Vector2.Zero;
}
