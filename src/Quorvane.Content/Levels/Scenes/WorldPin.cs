namespace Quorvane.Content;

/// <summary>Keeps a piece of interface over its node's place in the world.</summary>
internal sealed class WorldPin(Node picture) : Component
{
    /// <summary>From the node to the spot that is marked, in world units.</summary>
    public Vector2 Offset { get; set; }

    /// <summary>A pointing hand, hidden.</summary>
    public static WorldPin Hand(Vector2 offset = default)
    {
        Node hand = Kit.Hand().With(new Canvas(sortingOrder: 1));
        return new WorldPin(hand) { Offset = offset }.Holding(hand).Inactive();
    }

    protected override void Activated() => LateUpdate();

    protected override void LateUpdate() => picture.Position = Camera.Main?.WorldToScreen(Node.Position + Offset) ?? default;
}
