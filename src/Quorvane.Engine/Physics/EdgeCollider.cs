namespace Quorvane.Engine;

/// <summary>A chain of line segments. Casts find it, also from within a closed chain; it makes no contacts.</summary>
public sealed class EdgeCollider : Collider
{
    public EdgeCollider() => Touches = default;

    /// <summary>In the node's own space.</summary>
    public Vector2[] Points { get; set; } = [];

    internal override float Cast(Vector2 origin, Vector2 direction, float radius)
    {
        float nearest = Shape.Miss;
        for (int i = 1; i < Points.Length; i++)
        {
            Vector2 from = Node.ToGlobal(Offset + Points[i - 1]);
            Vector2 span = Node.ToGlobal(Offset + Points[i]) - from;
            if (span == Vector2.Zero)
                continue;

            var segment = new Shape(from + (span / 2), span.Unit(), new Vector2(span.Length() / 2, 0), 0);
            nearest = MathF.Min(nearest, segment.Cast(origin, direction, radius));
        }

        return nearest;
    }

    private protected override Shape Measure() => new(Centre, Vector2.UnitX, Vector2.Zero, 0);
}
