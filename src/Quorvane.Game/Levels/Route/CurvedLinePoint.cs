namespace Quorvane.Game;

/// <summary>Marks a point of a route line that follows no character.</summary>
public sealed class CurvedLinePoint : Component
{
    public bool showGizmo = true;
    public float gizmoSize = 0.1f;
    public Color gizmoColor = new(1, 0, 0, 0.5f);
}
