namespace Quorvane.Game;

/// <summary>What opponents and level objects need to know of the running level, safe to ask when there is none.</summary>
public static class InLevel
{
    public static GamePlayController? Controller => GamePlayController.Instance.Exists() ? GamePlayController.Instance : null;

    public static PlayerController? Player => Controller?.playerController is { IsDestroyed: false } player ? player : null;

    public static Level? Level => Controller?.currentLevel is { IsDestroyed: false } level ? level : null;

    public static IReadOnlyList<Node> Waypoints => Level?.parPoints.Children ?? [];

    /// <summary>Strictly inside the level's limits.</summary>
    public static bool Contains(Vector2 point) =>
        Level is { } level
        && point.X > level.limitLeft.Position.X && point.X < level.limitRight.Position.X
        && point.Y > level.limitDown.Position.Y && point.Y < level.limitUp.Position.Y;
}
