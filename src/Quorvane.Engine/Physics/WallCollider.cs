namespace Quorvane.Engine;

/// <summary>A box that stays where it was activated. It stops bodies and cuts cone lights.</summary>
public sealed class WallCollider(Vector2 size) : BoxCollider(size)
{
    private protected override List<Collider> Register => PhysicsWorld.Current.Walls;

    internal override float Cast(Vector2 origin, Vector2 direction, float radius) => Shape.Cast(origin, direction, radius);

    protected override void Activated()
    {
        Track();
        base.Activated();
    }
}
