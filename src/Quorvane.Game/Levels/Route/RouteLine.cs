/*
 * Rebuilds the line whenever a subclass calls Redraw. The raw points, from the walk or from the
 * markers cached in Started, are smoothed straight into line.Points, and the last two smoothed
 * points then place and turn the arrow.
 */
namespace Quorvane.Game;

/// <summary>Draws the rest of a character's walk as a curve with an arrow at its end.</summary>
public abstract class RouteLine : Component
{
    private const float ArrowTurnRate = 20;

    /// <summary>Otherwise the line runs through the point markers below it.</summary>
    public bool isPlayer = true;
    public float lineSegmentSize = 0.15f;
    public float lineWidth = 0.15f;
    public bool showGizmos = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = new(1, 0, 0, 0.5f);
    public LineVisual line = null!;

    private readonly List<Vector2> linePositions = [];
    private CurvedLinePoint[] linePoints = [];

    protected override void Started()
    {
        linePoints = [.. Node.FindBelow<CurvedLinePoint>()];
        foreach (CurvedLinePoint point in linePoints)
            (point.showGizmo, point.gizmoSize, point.gizmoColor) = (showGizmos, gizmoSize, gizmoColor);
    }

    protected void Redraw(Vector2 walker, List<Vector2> path, Node arrow)
    {
        // Must be read before SetActive changes it, as it decides below whether the arrow turns
        // gradually.
        bool wasShown = arrow.ActiveSelf;
        arrow.SetActive(path.Count > 0);
        // An empty path clears the line even when its points would come from the markers.
        if (path.Count == 0)
        {
            line.Points.Clear();
            return;
        }

        CollectPoints(walker, path);
        LineSmoother.SmoothLine(linePositions, lineSegmentSize, line.Points);
        line.Width = lineWidth;
        // A single point gives no direction, so the arrow is left as it was.
        if (line.Points is not [.., var before, var end])
            return;

        arrow.Position = end;
        // An arrow that has just appeared snaps to its direction; otherwise a frame of 0.02
        // seconds covers 20 * 0.02 = 0.4 of the remaining turn.
        float turn = wasShown ? ArrowTurnRate * Time.Delta : 1;
        if (end != before)
            arrow.Rotation = Geometry.LerpAngle(arrow.Rotation, Geometry.Facing(end - before), turn);
    }

    private void CollectPoints(Vector2 walker, List<Vector2> path)
    {
        linePositions.Clear();
        if (isPlayer)
        {
            linePositions.Add(walker);
            linePositions.AddRange(path);
            return;
        }

        foreach (CurvedLinePoint point in linePoints)
            linePositions.Add(point.Node.Position);
    }
}
