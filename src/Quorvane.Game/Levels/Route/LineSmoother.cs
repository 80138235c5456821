namespace Quorvane.Game;

/// <summary>Rounds a chain of points into a curve that passes through all of them.</summary>
public static class LineSmoother
{
    public static Vector2[] SmoothLine(IReadOnlyList<Vector2> points, float segmentSize)
    {
        List<Vector2> curve = [];
        SmoothLine(points, segmentSize, curve);
        return [.. curve];
    }

    /// <summary>Replaces the contents of <paramref name="curve"/>, for a caller that smooths every frame.</summary>
    public static void SmoothLine(IReadOnlyList<Vector2> points, float segmentSize, List<Vector2> curve)
    {
        curve.Clear();
        for (int i = 0; i < points.Count; i++)
        {
            curve.Add(points[i]);
            if (i + 1 == points.Count)
                break;

            (Vector2 from, Vector2 to) = (points[i], points[i + 1]);
            (Vector2 leaving, Vector2 arriving) = (TangentAt(points, i, to - from), TangentAt(points, i + 1, to - from));
            int steps = (int)(Vector2.Distance(from, to) / segmentSize);
            for (int step = 1; step < steps; step++)
            {
                float t = (float)step / steps, rest = 1 - t;
                curve.Add(Vector2.Lerp(from, to, t * t * (3 - (2 * t))) + (((leaving * rest) - (arriving * t)) * t * rest));
            }
        }
    }

    /// <summary>A corner's tangent is kept short, or a long leg would swing wide of the walk and through walls.</summary>
    private static Vector2 TangentAt(IReadOnlyList<Vector2> points, int index, Vector2 leg)
    {
        const float LongestTangent = 1.2f;

        if (index == 0 || index == points.Count - 1)
            return leg;

        Vector2 direction = (points[index] - points[index - 1]).Unit() + (points[index + 1] - points[index]).Unit();
        return direction.Unit() * MathF.Min(leg.Length(), LongestTangent);
    }
}
