using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>
/// Pixel copies of one vector drawing. Densities go in half-octave steps from the screen's own, so a drawing at its
/// natural size is pixel-exact and an animated one needs only a few copies.
/// </summary>
internal sealed class RasterCache
{
    private const int SmallestStep = -6;
    private const int MaxSide = 4096;

    /// <summary>The part of a step that a copy may be enlarged by: it covers a button's swell and a popup's overshoot.</summary>
    private const float Slack = 0.35f;

    private readonly List<(int Step, SKImage Image)> copies = [];
    private float madeFor;

    public SKImage Get<T>(float density, float screenDensity, T subject, Vector2 size, Action<SKCanvas, T> paint)
    {
        if (madeFor != screenDensity)
            Clear();
        madeFor = screenDensity;

        int step = (int)MathF.Max(MathF.Ceiling((2 * MathF.Log2(density / screenDensity)) - Slack), SmallestStep);
        foreach ((int Step, SKImage Image) copy in copies)
        {
            if (copy.Step == step)
                return copy.Image;
        }

        Vector2 pixels = Vector2.Clamp(
            Vector2.Round(size * screenDensity * MathF.Pow(2, step / 2f)), Vector2.One, new Vector2(MaxSide));
        using var surface = SKSurface.Create(
            new SKImageInfo((int)pixels.X, (int)pixels.Y, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Scale(pixels.X / size.X, pixels.Y / size.Y);
        paint(surface.Canvas, subject);
        SKImage image = surface.Snapshot();
        copies.Add((step, image));
        return image;
    }

    public void Clear()
    {
        foreach ((_, SKImage image) in copies)
            image.Dispose();
        copies.Clear();
    }
}
