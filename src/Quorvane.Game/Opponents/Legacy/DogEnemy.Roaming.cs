namespace Quorvane.Game;

public sealed partial class DogEnemy
{
    private const int RoamingTries = 30;
    private const float RoamingSnap = 1;

    /// <summary>How far it would roam.</summary>
    public float range = 10;

    /// <summary>Finds walkable ground at or near a random spot within <paramref name="range"/> of a centre.</summary>
    public static bool RandomPoint(Vector2 centre, float range, out Vector2 result)
    {
        for (int i = 0; i < RoamingTries && NavArea.ActiveGrid is { } grid; i++)
        {
            Vector2 spot = centre + (Chance.InUnitCircle() * range);
            result = grid.NearestWalkable(spot);
            if (Vector2.Distance(result, spot) <= RoamingSnap)
                return true;
        }

        result = Vector2.Zero;
        return false;
    }
}
