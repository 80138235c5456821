namespace Quorvane.Engine;

/// <summary>An upright rectangle around a shape, for ruling it out cheaply.</summary>
internal readonly record struct Bounds(Vector2 Min, Vector2 Max)
{
    /// <summary>Around everything that a circle covers on its way between two points.</summary>
    public static Bounds Around(Vector2 from, Vector2 to, float radius) =>
        new(Vector2.MinNative(from, to) - new Vector2(radius), Vector2.MaxNative(from, to) + new Vector2(radius));

    public bool Overlaps(in Bounds other) =>
        Min.Y <= other.Max.Y && other.Min.Y <= Max.Y && Min.X <= other.Max.X && other.Min.X <= Max.X;
}
