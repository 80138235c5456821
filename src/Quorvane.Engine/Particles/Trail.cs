using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A streak that tapers off along the way that its node has just come. Disabling it wipes it.</summary>
public sealed class Trail : Visual
{
    private readonly List<(Vector2 Point, double Time)> marks = [];

    public float Width { get; set; } = 0.3f;

    /// <summary>How long a place stays in the streak, in game seconds.</summary>
    public float Seconds { get; set; } = 0.3f;

    public void Clear() => marks.Clear();

    protected override void Deactivated() => Clear();

    protected internal override void LateUpdate()
    {
        while (marks.Count > 0 && Time.Now - marks[0].Time >= Seconds)
            marks.RemoveAt(0);
        if (marks.Count == 0 || marks[^1].Point != Node.Position)
            marks.Add((Node.Position, Time.Now));
    }

    protected internal override void Draw(Painter painter)
    {
        if (marks.Count < 2)
            return;

        using var outline = new SKPathBuilder();
        outline.MoveTo(marks[0].Point);
        for (int i = 1; i < marks.Count; i++)
            outline.LineTo(marks[i].Point + Edge(i));
        for (int i = marks.Count - 1; i > 0; i--)
            outline.LineTo(marks[i].Point - Edge(i));

        using SKPath path = outline.Detach();
        painter.Matrix = painter.View;
        painter.Canvas.DrawPath(path, painter.Paint(Color));
    }

    /// <summary>From a mark to the streak's left edge.</summary>
    private Vector2 Edge(int mark)
    {
        float freshness = 1 - (float)((Time.Now - marks[mark].Time) / Seconds);
        return (marks[mark].Point - marks[mark - 1].Point).Unit().Turned(90) * (Width / 2 * freshness);
    }
}
