namespace Quorvane.Game;

/// <summary>The four markers that a camera's view stays between.</summary>
public readonly record struct CameraBox(Node Left, Node Right, Node Up, Node Down)
{
    /// <summary>The share of the way to its target that a following camera covers in a frame.</summary>
    private const float FollowShare = 0.05f;

    /// <summary>How far the view may go below the box, so that a banner hides no floor.</summary>
    private const float BannerRoom = 1;

    public void Place(Camera camera, Vector2 target) => camera.Node.Position = Confine(camera, target, lowered: 0);

    public void Follow(Camera camera, Vector2 target)
    {
        Vector2 goal = Confine(camera, target, GameController.Instance.offBanner ? 0 : BannerRoom);
        camera.Node.Position = Vector2.Lerp(camera.Node.Position, goal, FollowShare);
    }

    private Vector2 Confine(Camera camera, Vector2 target, float lowered) => new(
        Clamp(target.X, Left.Position.X + camera.HalfWidth, Right.Position.X - camera.HalfWidth),
        Clamp(target.Y, Down.Position.Y - lowered + camera.HalfHeight, Up.Position.Y - camera.HalfHeight));

    /// <summary>In a box smaller than the view the bounds cross, which the standard clamp refuses.</summary>
    private static float Clamp(float value, float low, float high) => value < low ? low : MathF.Min(value, high);
}
