namespace Quorvane.Game;

/// <summary>Spins its node while game time runs at all.</summary>
public sealed class RotateObject : Component
{
    /// <summary>Degrees a frame.</summary>
    public float speed = 1;

    protected override void Update()
    {
        if (Time.Scale != 0)
            Node.LocalRotation = (Node.LocalRotation + speed) % 360;
    }
}
