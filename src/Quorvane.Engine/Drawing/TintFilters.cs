using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Reuses the colour filters that tint and grey out pictures.</summary>
internal sealed class TintFilters
{
    /// <summary>A colour tween makes a new tint each frame, so the store is emptied when it grows past this.</summary>
    private const int Capacity = 256;

    private static readonly SKColorFilter Grey = SKColorFilter.CreateColorMatrix(
    [
        0.22f, 0.42f, 0.1f, 0, 0,
        0.22f, 0.44f, 0.1f, 0, 0.01f,
        0.22f, 0.44f, 0.14f, 0, 0.06f,
        0, 0, 0, 1, 0,
    ]);

    private readonly Dictionary<SKColor, SKColorFilter> tints = [];

    public SKColorFilter? For(Color tint, bool greyed)
    {
        SKColor key = tint.WithAlpha(1).ToSkia();
        if (greyed || key == SKColors.White)
            return greyed ? Grey : null;

        if (tints.TryGetValue(key, out SKColorFilter? filter))
            return filter;

        if (tints.Count >= Capacity)
        {
            foreach (SKColorFilter stale in tints.Values)
                stale.Dispose();
            tints.Clear();
        }

        return tints[key] = SKColorFilter.CreateBlendMode(key, SKBlendMode.Modulate);
    }
}
