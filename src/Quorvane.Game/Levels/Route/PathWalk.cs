namespace Quorvane.Game;

/// <summary>Keeps a list of the corners that a walker still has ahead of it.</summary>
internal static class PathWalk
{
    public static void TakeCornersOf(this List<Vector2> corners, NavPath path)
    {
        corners.Clear();
        for (int i = 1; i < path.Points.Count; i++)
            corners.Add(path.Points[i]);
    }

    /// <summary>Drops each corner when the walker is due there. Others may empty the list meanwhile.</summary>
    public static IEnumerator<Wait> CountDown(this List<Vector2> corners, Node walker, float speed, Action? arrived = null)
    {
        while (corners.Count > 0)
        {
            yield return Wait.Seconds(Vector2.Distance(walker.Position, corners[0]) / speed);
            if (corners.Count > 0)
                corners.RemoveAt(0);
        }

        arrived?.Invoke();
    }
}
