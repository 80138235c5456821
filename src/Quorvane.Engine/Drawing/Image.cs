using SkiaSharp;

namespace Quorvane.Engine;

public enum FillMode
{
    /// <summary>Uncovered from the left. A sliced sprite grows instead, so that a bar keeps its round end.</summary>
    Horizontal,

    /// <summary>Uncovered from the bottom.</summary>
    Vertical,

    /// <summary>Uncovered clockwise from the top.</summary>
    Radial,
}

/// <summary>Shows a sprite in its node's box, or at the sprite's own size while the node has none.</summary>
public class Image(Sprite? sprite = null) : Visual
{
    public Image(string spriteName)
        : this(Sprite.Load(spriteName))
    {
    }

    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>An unsliced sprite keeps its shape inside the box unless this is set.</summary>
    public bool Stretch { get; set; }

    public FillMode FillMode { get; set; }

    /// <summary>The share that shows, 0 to 1.</summary>
    public float Fill
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    } = 1;

    public void SetNativeSize() => Node.Size = Sprite?.Size ?? Vector2.Zero;

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null || Fill <= 0)
            return;

        bool sliced = Sprite.Slice != default;
        Vector2 size = Node.Size == Vector2.Zero ? Sprite.Size : Node.Size;
        if (!sliced && !Stretch)
            size = Sprite.Size * MathF.Min(size.X / Sprite.Size.X, size.Y / Sprite.Size.Y);

        if (Fill >= 1)
        {
            painter.Draw(Sprite, size, Color);
        }
        else if (sliced && FillMode == FillMode.Horizontal)
        {
            float width = MathF.Max(size.X * Fill, MathF.Min(size.Y, size.X));
            painter.Matrix = Matrix3x2.CreateTranslation((width - size.X) / 2, 0) * painter.Matrix;
            painter.Draw(Sprite, size with { X = width }, Color);
        }
        else
        {
            painter.Canvas.Save();
            ClipToFill(painter.Canvas, size);
            painter.Draw(Sprite, size, Color);
            painter.Canvas.Restore();
        }
    }

    private void ClipToFill(SKCanvas canvas, Vector2 size)
    {
        SKRect box = Painter.Box(size);
        if (FillMode != FillMode.Radial)
        {
            SKSize shown = FillMode == FillMode.Horizontal ? new(size.X * Fill, size.Y) : new(size.X, size.Y * Fill);
            canvas.ClipRect(SKRect.Create(box.Location, shown));
            return;
        }

        using var sector = new SKPathBuilder();
        sector.MoveTo(0, 0);
        sector.ArcTo(Painter.Box(size * 2), startAngle: 90, sweepAngle: -360 * Fill, forceMoveTo: false);
        using SKPath path = sector.Detach();
        canvas.ClipPath(path, antialias: true);
    }
}
