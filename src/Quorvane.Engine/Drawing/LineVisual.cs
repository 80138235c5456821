/*
 * Strokes a polyline in global coordinates, whatever its node's own transform. Draw copies the
 * points into an array that is kept between frames, strokes the outline as one wider polyline, and
 * then strokes the segments over it one by one. ColorAt supplies each segment's colour, taken at
 * its middle, so a gradient shows as steps as fine as the points are dense.
 */
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A colour at a share, 0 to 1, of the way along a line.</summary>
public readonly record struct ColorKey(Color Color, float Time);

/// <summary>A round-ended line through global points, optionally outlined and coloured along its length.</summary>
public sealed class LineVisual : Visual
{
    private SKPoint[] corners = [];

    public List<Vector2> Points { get; } = [];

    public float Width { get; set; } = 0.1f;

    /// <summary>In any order. Without keys the line has its plain colour.</summary>
    public List<ColorKey> Gradient { get; } = [];

    public Color OutlineColor { get; set; }

    public float OutlineWidth { get; set; }

    public Color ColorAt(float time)
    {
        // Finds the nearest key on either side in one pass, so the keys need no sorting. The
        // negated comparisons hold while nothing is found yet, which lets the first key in. Since
        // from.Time <= time < to.Time, the division below cannot be by zero; with keys on one side
        // only, the nearest one's colour holds.
        ColorKey? before = null, after = null;
        foreach (ColorKey key in Gradient)
        {
            if (key.Time <= time && !(before?.Time > key.Time))
                before = key;
            else if (key.Time > time && !(after?.Time <= key.Time))
                after = key;
        }

        return (before, after) is ({ } from, { } to)
            ? Color * Color.Lerp(from.Color, to.Color, (time - from.Time) / (to.Time - from.Time))
            : Color * ((before ?? after)?.Color ?? Color.White);
    }

    protected internal override void Draw(Painter painter)
    {
        if (Points.Count < 2)
            return;

        if (corners.Length != Points.Count)
            corners = new SKPoint[Points.Count];
        for (int i = 0; i < corners.Length; i++)
            corners[i] = Points[i];

        // The points are already global, so the node's matrix is replaced, not extended.
        painter.Matrix = painter.View;
        if (OutlineWidth > 0)
            painter.Canvas.DrawPoints(SKPointMode.Polygon, corners, Pen(painter, OutlineColor, Width + (2 * OutlineWidth)));
        // With three points the two segments take their colours at 0.25 and 0.75.
        for (int i = 1; i < corners.Length; i++)
            painter.Canvas.DrawLine(corners[i - 1], corners[i], Pen(painter, ColorAt((i - 0.5f) / (corners.Length - 1)), Width));
    }

    private static SKPaint Pen(Painter painter, Color color, float width)
    {
        // This is the painter's shared paint, so a pen is good only until the next one is asked
        // for.
        SKPaint pen = painter.Paint(color);
        pen.IsStroke = true;
        pen.StrokeCap = SKStrokeCap.Round;
        pen.StrokeWidth = width;
        return pen;
    }
}
