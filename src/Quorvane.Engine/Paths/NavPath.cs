namespace Quorvane.Engine;

/// <summary>The corners of a walk. The first is where the walker stood; a walk to that very spot has no other.</summary>
public sealed class NavPath(IReadOnlyList<Vector2> points)
{
    /// <summary>The answer when there is no ground to walk on.</summary>
    public static NavPath Failure { get; } = new([]);

    public IReadOnlyList<Vector2> Points => points;

    public bool Failed => points.Count == 0;

    public float Length => LengthFrom(0);

    internal float LengthFrom(int corner)
    {
        float length = 0;
        for (int i = corner + 1; i < points.Count; i++)
            length += Vector2.Distance(points[i - 1], points[i]);
        return length;
    }
}
