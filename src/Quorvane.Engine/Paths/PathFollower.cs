namespace Quorvane.Engine;

/// <summary>Walks its node along a path at exactly its maximum speed, and turns it only while it moves.</summary>
public sealed class PathFollower(float maxSpeed) : Component
{
    /// <summary>Squared distance from its own last step beyond which something else must have moved the node.</summary>
    private const float Displaced = 1e-6f;

    private NavPath path = NavPath.Failure;
    private int next;
    private Vector2 leftAt;

    /// <summary>Units a second.</summary>
    public float MaxSpeed { get; set; } = maxSpeed;

    /// <summary>Degrees a second.</summary>
    public float RotationSpeed { get; set; } = 360;

    /// <summary>While false it stands, and keeps its path.</summary>
    public bool CanMove { get; set; } = true;

    /// <summary>There is some way left to go.</summary>
    public bool HasPath => next < path.Points.Count;

    public float RemainingDistance => HasPath ? Vector2.Distance(Node.Position, path.Points[next]) + path.LengthFrom(next) : 0;

    public void Follow(NavPath newPath) => (path, next, leftAt) = (newPath, 1, Node.Position);

    /// <summary>Forgets its path.</summary>
    public void Stop() => path = NavPath.Failure;

    protected internal override void Update()
    {
        float stride = MaxSpeed * Time.Delta;
        if (!CanMove || !HasPath || stride <= 0)
            return;

        // After a push, the straight line to the next corner may lead through a wall.
        Vector2 position = Node.Position;
        if (Vector2.DistanceSquared(position, leftAt) > Displaced && NavArea.ActiveGrid is { } grid)
            Follow(grid.FindPath(position, path.Points[^1]));

        Vector2 heading = Vector2.Zero;
        while (HasPath && stride > 0)
        {
            heading = path.Points[next] - position;
            position = Geometry.MoveTowards(position, path.Points[next], stride);
            stride -= heading.Length();
            if (stride >= 0)
                next++;
        }

        Node.Position = leftAt = position;
        if (heading != Vector2.Zero)
            Node.Rotation = Geometry.TurnTowards(Node.Rotation, Geometry.Facing(heading), RotationSpeed * Time.Delta);
    }

    protected override void Deactivated()
    {
        // Being disabled is a pause, but a node that left the scene comes back without its old errand.
        if (!Node.IsActive)
            Stop();
    }
}
