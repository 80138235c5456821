namespace Quorvane.Engine;

/// <summary>Casts and overlaps against the colliders where they are right now. A cast hits a shape that it starts in.</summary>
public static class Physics
{
    /// <summary>The nearest hit along a ray, or null. The direction may have any length.</summary>
    public static Hit? Raycast(Vector2 origin, Vector2 direction, float distance, LayerMask layers) =>
        Cast(origin, 0, direction, distance, layers, null);

    /// <summary>The nearest hit on the line between two points, or null.</summary>
    public static Hit? Linecast(Vector2 from, Vector2 to, LayerMask layers) =>
        Raycast(from, to - from, Vector2.Distance(from, to), layers);

    /// <summary>The first thing that a travelling circle touches, or null.</summary>
    public static Hit? CircleCast(Vector2 origin, float radius, Vector2 direction, float distance, LayerMask layers) =>
        Cast(origin, radius, direction, distance, layers, null);

    /// <summary>Replaces the contents of <paramref name="found"/> with the colliders that the circle touches.</summary>
    public static void OverlapCircle(Vector2 centre, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        Cast(centre, radius, Vector2.Zero, 0, layers, found);
    }

    private static Hit? Cast(
        Vector2 origin, float radius, Vector2 direction, float distance, LayerMask layers, List<Collider>? all)
    {
        PhysicsWorld world = PhysicsWorld.Current;
        direction = direction.Unit();
        var reach = Bounds.Around(origin, origin + (direction * distance), radius);
        Hit? nearest = null;
        foreach (Collider wall in world.Walls)
        {
            if (wall.Bounds.Overlaps(reach))
                Try(wall);
        }

        foreach (Collider mover in world.Movers)
            Try(mover);
        return nearest;

        void Try(Collider collider)
        {
            if (!layers.Contains(collider.Node.Layer))
                return;

            float travelled = collider.Cast(origin, direction, radius);
            if (travelled > distance)
                return;

            all?.Add(collider);
            if (nearest is null || travelled < nearest.Value.Distance)
                nearest = new Hit(collider, origin + (direction * travelled), travelled);
        }
    }
}
