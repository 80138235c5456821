namespace Quorvane.Engine;

/// <summary>A rectangular collider that moves and turns with its node.</summary>
public class BoxCollider(Vector2 size) : Collider
{
    private protected override Shape Measure() => new(Centre, Node.Right, size / 2, 0);
}
