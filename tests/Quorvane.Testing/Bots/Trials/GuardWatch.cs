namespace Quorvane.Testing;

/// <summary>Looks behind the scenes of a level for a living guard that is in a wall, or stands where it should walk.</summary>
public sealed class GuardWatch(GamePlayController play, List<string> faults)
{
    private const double LongestStand = 20;
    private const float LeastStep = 0.05f;

    private readonly Dictionary<EnemyController, (Vector2 Place, float Facing, double Since)> stands = [];
    private readonly HashSet<EnemyController> reported = [];

    /// <summary>Call it a few times a second.</summary>
    public void Check()
    {
        foreach (EnemyController enemy in play.cache_listEnemies.Where(enemy => enemy.Node.IsActive))
        {
            Vector2 place = enemy.Node.Position;
            bool isStill = stands.TryGetValue(enemy, out var stand) && Vector2.Distance(stand.Place, place) < LeastStep
                && (stand.Facing == enemy.Node.Rotation || !IsAtLookPoint(place));
            if (!isStill || MayStand(enemy))
                stands[enemy] = stand = (place, enemy.Node.Rotation, Time.Now);

            string? fault = !NavArea.ActiveGrid!.IsWalkable(place) ? "is in a wall"
                : Time.Now - stand.Since >= LongestStand ? $"has stood for {LongestStand} s in state {enemy.curState}"
                : null;
            if (fault is not null && reported.Add(enemy))
                faults.Add($"{(OpponentType)enemy.ID_Enemy} at {place:0.0} {fault}");
        }
    }

    /// <summary>A guard may draw the same look-around point twice running, and is not stuck while it sweeps there.</summary>
    private static bool IsAtLookPoint(Vector2 place) => InLevel.Waypoints.Any(point =>
        Vector2.Distance(point.Position, place) < LeastStep && point.Get<PointEnemy>()._typePoint == TypePoint.CheckPoint);

    /// <summary>A boss holds its ground, an alarmed watcher stops for good, and a shooter stands to fire.</summary>
    private bool MayStand(EnemyController enemy) =>
        play.IsWon || enemy.isBoss || enemy.enemyBonusFolowPlayer || enemy.curState == EnemyState.Attack;
}
