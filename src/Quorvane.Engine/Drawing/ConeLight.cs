using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// A wedge of light along its node's facing that fades with distance and is cut by walls. It costs nothing unless drawn.
/// </summary>
public sealed class ConeLight : Visual
{
    private const float DegreesPerArcStep = 3;

    /// <summary>Degrees to each side of a wall's corner at which a ray meets the wall and one passes it.</summary>
    private const float Graze = 0.03f;

    private const float RimWidth = 0.022f;
    private const float RimAlpha = 0.4f;
    private const float HairlinePixels = 1.5f;

    /// <summary>A box's corners in the order in which they go round it.</summary>
    private static readonly int[] AroundBox = [0, 1, 3, 2];

    private readonly List<Shape> walls = [];
    private readonly List<float> angles = [];
    private readonly List<Vector2> outline = [];
    private (Color Color, SKShader Shader)? glow;

    /// <summary>How far its owner sees, in world units.</summary>
    public float LightRadius { get; set; } = 1;

    /// <summary>The whole opening, in degrees.</summary>
    public float RangeAngle { get; set; } = 60;

    /// <summary>Degrees past each side of <see cref="RangeAngle"/> that are drawn lit too: how far aside its owner sees.</summary>
    public float EdgeMargin { get; set; }

    /// <summary>
    /// World units to which the wedge is drawn while its owner reaches farther than <see cref="LightRadius"/>; at or below
    /// the radius it changes nothing.
    /// </summary>
    public float StretchedRadius { get; set; }

    /// <summary>How far the wedge is drawn, in world units.</summary>
    public float DrawnRadius => MathF.Max(LightRadius, StretchedRadius);

    /// <summary>The whole opening that is drawn, in degrees.</summary>
    public float DrawnAngle => RangeAngle + (2 * EdgeMargin);

    /// <summary>The lit area's edge after its tip, as offsets from the tip, valid until the next call.</summary>
    public IReadOnlyList<Vector2> Outline()
    {
        Vector2 tip = Node.Position;
        float facing = Node.Rotation;
        GatherWalls(tip);
        ChooseAngles(tip, facing);
        outline.Clear();
        foreach (float angle in angles)
        {
            Vector2 direction = Geometry.Forward(facing + angle);
            float reach = DrawnRadius;
            foreach (Shape wall in walls)
                reach = MathF.Min(reach, wall.Cast(tip, direction, 0));
            outline.Add(direction * reach);
        }

        return outline;
    }

    protected internal override void Draw(Painter painter)
    {
        // Drawn at radius 1, so that one gradient serves whatever the radius is.
        float radius = DrawnRadius;
        painter.Matrix = Matrix3x2.CreateScale(radius) * Matrix3x2.CreateTranslation(Node.Position) * painter.View;
        if (radius <= 0 || painter.Canvas.QuickReject(Painter.Box(new Vector2(2))))
            return;

        using var builder = new SKPathBuilder();
        builder.MoveTo(0, 0);
        foreach (Vector2 point in Outline())
            builder.LineTo(point / radius);
        builder.Close();
        using SKPath shape = builder.Detach();

        SKPaint fill = painter.Paint(Color.White);
        fill.Shader = Glow();
        fill.IsAntialias = false;
        painter.Canvas.DrawPath(shape, fill);

        // The rim marks exactly how far the faint end reaches, and smooths the fill's edge.
        SKPaint rim = painter.Paint(Color.WithAlpha(Color.A * RimAlpha));
        rim.IsStroke = true;
        rim.StrokeJoin = SKStrokeJoin.Bevel;
        rim.StrokeWidth = RimWidth / radius;

        // About a pixel wide, a hairline looks the same and costs a fraction of a stroke to fill.
        if (rim.StrokeWidth * painter.Density < HairlinePixels)
            rim.StrokeWidth = 0;
        painter.Canvas.DrawPath(shape, rim);
    }

    protected override void Destroyed() => glow?.Shader.Dispose();

    private SKShader Glow()
    {
        if (glow?.Color != Color)
        {
            glow?.Shader.Dispose();
            SKColor[] stops = [Faded(0.85f), Faded(0.5f), Faded(0.2f)];
            glow = (Color, SKShader.CreateRadialGradient(default, 1, stops, [0, 0.45f, 1], SKShaderTileMode.Clamp));
        }

        return glow.Value.Shader;

        SKColor Faded(float alpha) => Color.WithAlpha(Color.A * alpha).ToSkia();
    }

    private void GatherWalls(Vector2 tip)
    {
        walls.Clear();
        var reach = Bounds.Around(tip, tip, DrawnRadius);
        foreach (Collider wall in PhysicsWorld.Current.Walls)
        {
            if (wall.Bounds.Overlaps(reach))
                walls.Add(wall.Shape);
        }
    }

    /// <summary>
    /// Even steps for the arc, and a pair of rays at each corner and wherever a wall's side crosses the end, so that
    /// shadows are sharp and do not jitter, and the lit area is cut where the wall is and not along a chord short of it.
    /// </summary>
    private void ChooseAngles(Vector2 tip, float facing)
    {
        angles.Clear();
        float opening = DrawnAngle;
        int steps = (int)(opening / DegreesPerArcStep) + 1;
        for (int i = 0; i <= steps; i++)
            angles.Add(opening * (((float)i / steps) - 0.5f));

        float radius = DrawnRadius;
        foreach (Shape wall in walls)
        {
            for (int side = 0; side < AroundBox.Length; side++)
            {
                Vector2 corner = wall.Corner(AroundBox[side]) - tip;
                if (corner.Length() < radius)
                    AddPair(corner);

                Vector2 along = wall.Corner(AroundBox[(side + 1) % AroundBox.Length]) - tip - corner;
                (float first, float second) = RimCrossings(corner, along, radius);
                if (first is >= 0 and <= 1)
                    AddPair(corner + (along * first));
                if (second is >= 0 and <= 1)
                    AddPair(corner + (along * second));
            }
        }

        angles.Sort();

        void AddPair(Vector2 offset)
        {
            float angle = Geometry.Turn(facing, Geometry.Facing(offset));
            if (MathF.Abs(angle) < (opening / 2) - Graze)
                angles.AddRange(angle - Graze, angle + Graze);
        }
    }

    /// <summary>
    /// The two shares of the way from a point along an offset at which it is the radius from the tip; NaN where there are none.
    /// </summary>
    private static (float First, float Second) RimCrossings(Vector2 start, Vector2 along, float radius)
    {
        // The roots of |start + along * share| = radius.
        float a = along.LengthSquared();
        float b = 2 * Vector2.Dot(start, along);
        float c = start.LengthSquared() - (radius * radius);
        float root = MathF.Sqrt((b * b) - (4 * a * c));
        return a == 0 ? (float.NaN, float.NaN) : ((-b - root) / (2 * a), (-b + root) / (2 * a));
    }
}
