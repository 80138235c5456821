namespace Quorvane.Engine;

/// <summary>Looks straight down at the world from its node's position.</summary>
public sealed class Camera : Component
{
    /// <summary>The camera activated last.</summary>
    public static Camera? Main { get; private set; }

    /// <summary>Half of the height that the camera shows, in world units.</summary>
    public float HalfHeight { get; set; } = 5;

    public float HalfWidth => HalfHeight * Screen.Aspect;

    public Color Background { get; set; } = Color.Black;

    /// <summary>Screen units to a world unit.</summary>
    public float Zoom => Screen.Height / (2 * HalfHeight);

    public Vector2 WorldToScreen(Vector2 point) => (point - Node.Position) * Zoom;

    public Vector2 ScreenToWorld(Vector2 point) => (point / Zoom) + Node.Position;

    protected override void Activated() => Main = this;

    protected override void Deactivated()
    {
        if (Main == this)
            Main = null;
    }
}
