using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>What a visual draws with: a canvas in its node's own space (y up), and the look that it inherits.</summary>
public sealed class Painter
{
    private static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    private readonly SKPaint paint = new();
    private readonly TintFilters filters = new();

    public SKCanvas Canvas { get; private set; } = null!;

    /// <summary>From the current drawing space to pixels. A visual may change it freely.</summary>
    public Matrix3x2 Matrix
    {
        get;
        set
        {
            field = value;
            Use(value);
        }
    }

    /// <summary>From global coordinates to pixels: assign it to <see cref="Matrix"/> to draw global points.</summary>
    public Matrix3x2 View { get; internal set; }

    public float Alpha { get; set; } = 1;

    /// <summary>Pictures lose their colour, as on a disabled button.</summary>
    public bool Greyed { get; set; }

    /// <summary>Pixels to an interface unit.</summary>
    public float ScreenDensity { get; private set; }

    /// <summary>Pixels to a unit of the current drawing space.</summary>
    public float Density => MathF.Max(new Vector2(Matrix.M11, Matrix.M12).Length(), new Vector2(Matrix.M21, Matrix.M22).Length());

    public static SKRect Box(Vector2 size) => new(-size.X / 2, -size.Y / 2, size.X / 2, size.Y / 2);

    /// <summary>The shared paint, reset to a smooth fill of this colour under the inherited opacity.</summary>
    public SKPaint Paint(Color color)
    {
        paint.Reset();
        paint.IsAntialias = true;
        paint.Color = color.WithAlpha(color.A * Alpha).ToSkia();
        return paint;
    }

    /// <summary>Stretches a sprite over a box that is centred on the origin, keeping its sliced margins.</summary>
    public void Draw(Sprite sprite, Vector2 size, Color tint)
    {
        if (size.X <= 0 || size.Y <= 0 || tint.A <= 0 || Canvas.QuickReject(Box(size)))
            return;

        if (sprite.Slice == default)
        {
            Vector2 stretch = size / sprite.Size;
            Draw(sprite.Raster(Density * MathF.Max(stretch.X, stretch.Y), ScreenDensity), Box(size), tint);
            return;
        }

        // In a box too small for them, the margins shrink alike both ways, so that round corners stay round.
        Vector4 slice = sprite.Slice;
        Vector2 room = size / new Vector2(slice.X + slice.Z, slice.Y + slice.W);
        float shrink = MathF.Min(1, MathF.Min(room.X, room.Y));
        SKImage image = sprite.Raster(Density * shrink, ScreenDensity);
        Vector2 perUnit = new Vector2(image.Width, image.Height) / sprite.Size;
        int left = Math.Min((int)(slice.X * perUnit.X), image.Width - 1);
        int top = Math.Min((int)(slice.Y * perUnit.Y), image.Height - 1);
        int right = Math.Max(image.Width - (int)(slice.Z * perUnit.X), left + 1);
        int bottom = Math.Max(image.Height - (int)(slice.W * perUnit.Y), top + 1);
        Use(Matrix3x2.CreateScale(shrink / perUnit.X, -shrink / perUnit.Y) * Matrix);
        Canvas.DrawImageNinePatch(
            image, new SKRectI(left, top, right, bottom), Box(size * perUnit / shrink), SKFilterMode.Linear, Tinted(tint));
        Use(Matrix);
    }

    /// <summary>Draws an image upright into a rectangle of the current space.</summary>
    public void Draw(SKImage image, SKRect box, Color tint)
    {
        Use(Matrix3x2.CreateScale(1, -1) * Matrix);
        Canvas.DrawImage(image, new SKRect(box.Left, -box.Bottom, box.Right, -box.Top), Smooth, Tinted(tint));
        Use(Matrix);
    }

    internal void Begin(SKCanvas canvas, float screenDensity)
    {
        Canvas = canvas;
        ScreenDensity = screenDensity;
    }

    private void Use(in Matrix3x2 m) => Canvas.SetMatrix(new SKMatrix(m.M11, m.M21, m.M31, m.M12, m.M22, m.M32, 0, 0, 1));

    private SKPaint Tinted(Color tint)
    {
        SKPaint tinted = Paint(Color.White.WithAlpha(tint.A));
        tinted.IsAntialias = false;
        tinted.ColorFilter = filters.For(tint, Greyed);
        return tinted;
    }
}
