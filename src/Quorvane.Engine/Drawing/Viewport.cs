using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Where the letterboxed screen lies in a window of this many pixels (or points).</summary>
public readonly record struct Viewport(float Width, float Height)
{
    /// <summary>Pixels to a screen unit.</summary>
    public float Density => MathF.Min(Width / Screen.Width, Height / Screen.Height);

    public Matrix3x2 ScreenToPixels => new(Density, 0, 0, -Density, Width / 2, Height / 2);

    internal SKRect Area => SKRect.Create(
        (Width - (Screen.Width * Density)) / 2, (Height - (Screen.Height * Density)) / 2,
        Screen.Width * Density, Screen.Height * Density);

    public Vector2 ToScreen(Vector2 pixel) => new Vector2(pixel.X - (Width / 2), (Height / 2) - pixel.Y) / Density;
}
