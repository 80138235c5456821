namespace Quorvane.Engine;

/// <summary>Moves its node by a velocity. If the node has a circle collider, walls stop it and it slides along them.</summary>
public sealed class Body : Component
{
    private const float RestSpeed = 0.001f;

    private CircleCollider? circle;

    /// <summary>Units a second.</summary>
    public Vector2 Velocity { get; set; }

    public float Mass { get; init; } = 1;

    /// <summary>The share of its velocity that it loses in a second, roughly.</summary>
    public float Drag { get; init; }

    /// <summary>A kinematic body heeds neither forces, drag nor walls.</summary>
    public bool IsKinematic { get; set; }

    /// <summary>Applies a force for the length of one step.</summary>
    public void AddForce(Vector2 force)
    {
        if (!IsKinematic)
            Velocity += force * (Time.RealDelta / Mass);
    }

    internal void Move(float seconds, List<Collider> walls)
    {
        if (Velocity == Vector2.Zero)
            return;

        if (IsKinematic || circle is not { IsRunning: true })
            Node.Position += Velocity * seconds;
        else
            Slide(seconds, circle.Radius, walls);

        if (!IsKinematic)
            Velocity = Velocity.Length() < RestSpeed ? Vector2.Zero : Velocity / (1 + (Drag * seconds));
    }

    protected override void Created() => circle = Node.Find<CircleCollider>();

    protected override void Activated() => PhysicsWorld.Current.Bodies.Add(this);

    protected override void Deactivated()
    {
        Velocity = Vector2.Zero;
        PhysicsWorld.Current.Bodies.Remove(this);
    }

    private void Slide(float seconds, float radius, List<Collider> walls)
    {
        // Strides of half a radius keep the centre outside every wall, so there is always a way back out.
        int strides = (int)(Velocity.Length() * seconds / (radius / 2)) + 1;
        Vector2 position = Node.Position;
        for (int i = 0; i < strides; i++)
        {
            position += Velocity * (seconds / strides);
            var reach = Bounds.Around(position, position, radius);
            foreach (Collider wall in walls)
            {
                if (!wall.Bounds.Overlaps(reach) || wall.Shape.OffsetOf(position) is var offset && offset.Length() >= radius)
                    continue;

                Vector2 normal = offset.Unit();
                position += (normal * radius) - offset;
                Velocity -= normal * MathF.Min(Vector2.Dot(Velocity, normal), 0);
            }
        }

        Node.Position = position;
    }
}
