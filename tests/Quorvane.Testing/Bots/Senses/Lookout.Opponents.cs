/*
 * Turns what the camera view shows of enemies, security cameras and a boss's bombs into the
 * sightings and places that bots decide by. Look runs WatchOpponents, then WatchBombs. The first
 * hands each enemy and camera to Note, which stores a new Sighting, lets an old one age, or drops
 * it. Bodies in view also join the noticed set, which Recall shares and KnowsOfShield reads.
 */
namespace Quorvane.Testing;

// Reading opponents and cameras off the screen.
internal sealed partial class Lookout
{
    private const float MemorySeconds = 4;

    /// <summary>Movement shows only between two looks that are no further apart than this.</summary>
    private const float MotionSeconds = 0.1f;

    private readonly CameraObject[] cameras;
    private readonly Node[] drops;
    private readonly SortedDictionary<int, Sighting> sightings = [];

    public IEnumerable<Sighting> Sightings => sightings.Values;

    /// <summary>A shield guard has been seen that has not fallen since.</summary>
    public bool KnowsOfShield =>
        play.listEnemies.Exists(enemy => enemy.ID_Enemy == (int)OpponentType.ShieldGuard && noticed.Contains(enemy.Node));

    private void WatchOpponents()
    {
        // Ids are positions in the enemy list, with cameras numbered on after it, so a memory
        // stays with its owner only while that list keeps its order and length.
        int id = 0;
        foreach (EnemyController enemy in play.cache_listEnemies)
            Note(id++, enemy.Node, enemy.dynamicLight, enemy.redLightMat, enemy);
        foreach (CameraObject watcher in cameras)
            Note(id++, watcher.cameraObject, watcher.dynamicLight, watcher.redLightMat, enemy: null);
    }

    private void WatchBombs()
    {
        // Emptied before the early return, so that no old bombs linger when the boss is not a
        // Boss3.
        Bombs.Clear();
        if (play.currentLevel!.boss is not Boss3 bomber)
            return;

        IEnumerable<Node> rings = GamePool.Instance.Node.FindBelow<Boss3Boom>().Select(bomb => bomb.imgRange);
        Bombs.AddRange(bomber.boomSkill.lsTargets.Concat(rings)
            .Where(mark => mark.IsActive && IsOnScreen(mark.Position)).Select(mark => mark.Position));
    }

    private void Note(int id, Node body, ConeLight? light, Color alarm, EnemyController? enemy)
    {
        Sighting? before = sightings.GetValueOrDefault(id);
        ConeLight? cone = light is { Node.IsActive: true } ? light : null;
        if (!body.IsActive || !Shows(body, cone))
        {
            // Out of view, the last sighting stays until its Age passes 4 seconds; an inactive
            // body is forgotten at once.
            if (!body.IsActive || before?.Age > MemorySeconds)
                sightings.Remove(id);
            return;
        }

        noticed.Add(body);

        // A hit on a boss moves no counter.
        if (enemy is Boss { shield.IsActive: true } && before is { IsUntouchable: false })
            ProgressAt = Time.Now;

        bool isAlarmed = cone?.Color == alarm || enemy?.chamThan.IsActive == true;
        // Looks 0.05 s apart give 20, so a move of 0.1 becomes a speed of 2. With no earlier
        // sighting the 0 cancels the default position, and at Age 0 it avoids dividing by zero.
        float perSecond = before is { Age: > 0 and < MotionSeconds } ? 1 / before.Age : 0;
        sightings[id] = new Sighting
        {
            Id = id,
            Type = (OpponentType?)enemy?.ID_Enemy,
            Position = body.Position,
            Facing = body.Rotation,
            Velocity = (body.Position - (before?.Position ?? default)) * perSecond,
            TurnRate = Geometry.Turn(before?.Facing ?? 0, body.Rotation) * perSecond,
            Reach = cone?.LightRadius ?? 0,
            HalfAngle = (cone?.RangeAngle ?? 0) / 2,
            IsAlarmed = isAlarmed,
            IsListening = enemy?.hoiCham.IsActive == true,
            IsUntouchable = enemy is Boss { shield.IsActive: true },
            SeenAt = Time.Now,
            AlarmedAt = isAlarmed ? Time.Now : before?.AlarmedAt ?? double.NegativeInfinity,
        };
    }

    /// <summary>A cone that reaches onto the screen gives away whoever casts it.</summary>
    private bool Shows(Node body, ConeLight? cone) =>
        IsOnScreen(body.Position)
        || (cone is not null && IsOnScreen(Ground.FreeRun(body.Position, body.Position + (body.Up * cone.LightRadius))));
}
