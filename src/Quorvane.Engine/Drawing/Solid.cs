using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Fills its node's box with one colour: a dimmer, a fade, a backdrop.</summary>
public sealed class Solid : Visual
{
    public Solid(Color color) => Color = color;

    protected internal override void Draw(Painter painter)
    {
        SKPaint paint = painter.Paint(Color);
        paint.IsAntialias = false;
        painter.Canvas.DrawRect(Painter.Box(Node.Size), paint);
    }
}
