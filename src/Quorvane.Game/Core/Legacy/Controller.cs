namespace Quorvane.Game;

/// <summary>Moves its node's body with the arrow keys and turns it towards the pointer.</summary>
public sealed class Controller : Component
{
    public float moveSpeed = 6;

    private Body? body;

    protected override void Started() => body = Node.Get<Body>();

    protected override void Update()
    {
        if (Camera.Main is { } camera)
            Node.Rotation = Geometry.Facing(camera.ScreenToWorld(Input.PointerPosition) - Node.Position);
        body?.Velocity = new Vector2(Axis(Key.Left, Key.Right), Axis(Key.Down, Key.Up)).Unit() * moveSpeed;
    }

    private static int Axis(Key negative, Key positive) => (Input.KeyHeld(positive) ? 1 : 0) - (Input.KeyHeld(negative) ? 1 : 0);
}
