namespace Quorvane.Content;

/// <summary>
/// Keeps a picture that hangs over something in the world whole on the screen for as long as that something is on it. At
/// an edge of the view the picture slides inwards; once its owner's centre has left the view, it follows by as much.
/// Its owner is its parent, which stands upright at full size, as a hostage or an upright mark does.
/// </summary>
/// <param name="size">The picture's size in its own node's units.</param>
internal sealed class InView(Vector2 size) : Component
{
    private Vector2 place;

    protected override void Started() => place = Node.LocalPosition;

    protected override void LateUpdate()
    {
        Node.LocalPosition = place;
        if (Camera.Main is not { } camera || Node.Parent is not { } owner)
            return;

        var reach = new Vector2(camera.HalfWidth, camera.HalfHeight);
        (Vector2 low, Vector2 high) = (camera.Node.Position - reach, camera.Node.Position + reach);
        Vector2 gone = owner.Position - Vector2.Clamp(owner.Position, low, high);
        Vector2 half = size * Node.Scale / 2;
        Vector2 wanted = owner.Position + place;
        Vector2 kept = Vector2.Clamp(wanted, low + half + gone, high - half + gone);
        Node.LocalPosition = place + kept - wanted;
    }
}
