namespace Quorvane.Engine;

/// <summary>
/// A shape that casts and overlaps find, on its node's layer. Its measures are world units, whatever the node's scale.
/// Two colliders are in contact when they overlap, one is a circle and one is a trigger.
/// </summary>
public abstract class Collider : Component
{
    /// <summary>Of the shape's centre, in the node's own space.</summary>
    public Vector2 Offset { get; init; }

    public bool IsTrigger { get; set; }

    /// <summary>The layers that it makes contact with. Both sides must want the contact.</summary>
    public LayerMask Touches { get; init; } = LayerMask.All;

    public string Tag => Node.Tag;

    internal IContactListener[] Listeners { get; private set; } = [];

    /// <summary>The shape as the latest physics step saw it.</summary>
    internal Shape Shape { get; private protected set; }

    internal Bounds Bounds { get; private protected set; }

    private protected Vector2 Centre => Offset == Vector2.Zero ? Node.Position : Node.ToGlobal(Offset);

    private protected virtual List<Collider> Register => PhysicsWorld.Current.Movers;

    /// <summary>Brings <see cref="Shape"/> and <see cref="Bounds"/> up to the node's place.</summary>
    internal virtual void Track()
    {
        Shape = Measure();
        Bounds = Shape.Bounds;
    }

    internal virtual float Cast(Vector2 origin, Vector2 direction, float radius) => Measure().Cast(origin, direction, radius);

    protected override void Created() => Listeners = [.. Node.Components.OfType<IContactListener>()];

    protected override void Activated() => Register.Add(this);

    protected override void Deactivated() => Register.Remove(this);

    private protected abstract Shape Measure();
}
