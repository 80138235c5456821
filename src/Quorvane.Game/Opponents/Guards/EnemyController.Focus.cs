namespace Quorvane.Game;

// After losing the player, a guard keeps for a while to the waypoints near him.
public partial class EnemyController
{
    private const int FocusedPointCount = 6;

    /// <summary>Seconds for which a focused waypoint list holds.</summary>
    public float timeRandomPointNew = 10;

    private bool isSetNewPos;
    private float timeMoveNewPos;

    /// <summary>Call every frame: it ends a focused waypoint list when its time is up.</summary>
    protected void CountDownFocus()
    {
        timeMoveNewPos -= Time.Delta;
        if (timeMoveNewPos < 0 && isSetNewPos)
            (listCurPoint, isSetNewPos) = (TPoints, false);
    }

    private void FocusOnPlayer()
    {
        if (Hero is { } player)
            SetListCurPoint(player.Node.Position, FocusedPointCount);
    }

    /// <summary>Patrols only the waypoints nearest to a position for a while. Of two equally near, the later wins.</summary>
    private void SetListCurPoint(Vector2 position, int count, bool addPlayer = false)
    {
        (isSetNewPos, timeMoveNewPos) = (true, timeRandomPointNew);
        List<Node> nearest = new(count + 1);
        foreach (Node point in TPoints)
        {
            float distance = Vector2.Distance(point.Position, position);
            int place = 0;
            while (place < nearest.Count && Vector2.Distance(nearest[place].Position, position) < distance)
                place++;

            nearest.Insert(place, point);
            if (nearest.Count > count)
                nearest.RemoveAt(count);
        }

        if (addPlayer && Hero is { } player)
            nearest.Add(player.Node);
        listCurPoint = nearest;
    }
}
