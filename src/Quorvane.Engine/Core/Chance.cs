namespace Quorvane.Engine;

/// <summary>The run's seeded source of chance.</summary>
public static class Chance
{
    /// <summary>From 0 up to, but without, 1.</summary>
    public static float Value => Runtime.Current.Random.NextSingle();

    /// <summary>From <paramref name="min"/> up to, but without, <paramref name="max"/>; an empty range gives its start.</summary>
    public static int Range(int min, int max) => max <= min ? min : Runtime.Current.Random.Next(min, max);

    public static float Range(float min, float max) => float.Lerp(min, max, Value);

    public static T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public static Vector2 InUnitCircle() => Geometry.Forward(Range(0f, 360f)) * MathF.Sqrt(Value);
}
