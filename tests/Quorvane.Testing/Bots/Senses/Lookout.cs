namespace Quorvane.Testing;

/// <summary>All that a bot knows: the map, what the screen shows now, and what it remembers of it.</summary>
internal sealed partial class Lookout
{
    /// <summary>A press nearer to a guard than this may be taken for a press on the guard.</summary>
    private const float GuardPressRadius = 0.95f;

    private const float ArrowPromise = 0.7f;
    private const float LeastStride = 0.08f;

    /// <summary>After this many seconds a place is as worth a look as one that was never seen.</summary>
    private const float StaleSeconds = 30;

    private readonly GamePlayController play;
    private readonly PlayerController player;
    private readonly Camera camera;
    private readonly double[] spotSeenAt;
    private readonly List<Vector2> arrows = [];
    private readonly HashSet<Node> noticed = [];
    private int lastTally;

    public Lookout(GamePlayController play)
    {
        (this.play, player, camera) = (play, play.playerController!, play.cameraController.myCamera);
        Ground = new Terrain(play.currentLevel!);
        spotSeenAt = [.. Ground.Spots.Select(_ => double.NegativeInfinity)];
        cameras = [.. play.currentLevel!.Node.FindBelow<CameraObject>()];
        drops = [.. play.currentLevel.Node.FindBelow<DropItem>().Select(drop => drop.Node)];
    }

    public Terrain Ground { get; }

    public Vector2 Me => player.Node.Position;

    public float Speed => player.maxSpeed;

    /// <summary>The route line, from the character to its end.</summary>
    public IReadOnlyList<Vector2> Route { get; private set; } = [];

    public Vector2 Destination => Route[^1];

    public bool IsRescue => play.currentLevel!.IsRescueHostage;

    /// <summary>The hostages that have been seen and are still held.</summary>
    public List<Vector2> Hostages { get; } = [];

    public List<Vector2> Pickups { get; } = [];

    /// <summary>Bombs that are about to go off.</summary>
    public List<Vector2> Bombs { get; } = [];

    /// <summary>Where the guards will come to look: the latest takedown or rescue, or where the player was seen.</summary>
    public Vector2 Noise { get; private set; }

    public double NoiseAt { get; private set; } = double.NegativeInfinity;

    /// <summary>When the display's counter last went up, or a boss was hit.</summary>
    public double ProgressAt { get; private set; }

    public void Look()
    {
        // A shield can hold the character up with its route line still showing.
        bool isMoving = player.curState == PlayerState.run
            && Route is [var before, ..] && Vector2.Distance(before, Me) > LeastStride;
        Route = isMoving ? [Me, .. player.activePath] : [Me];
        for (int i = 0; i < spotSeenAt.Length; i++)
        {
            if (IsOnScreen(Ground.Spots[i]))
                spotSeenAt[i] = Time.Now;
        }

        arrows.Clear();
        arrows.AddRange(play.dirController.lsTFDir.Where(arrow => arrow.IsActive).Select(arrow => (arrow.Position - Me).Unit()));
        Recall(Hostages, play.listHostages.Select(hostage => hostage.Node));
        Recall(Pickups, drops);
        WatchOpponents();
        WatchBombs();

        int tally = play.countEnemyDie + play.countRescueHostage;
        if (tally != lastTally)
            (lastTally, ProgressAt, Noise, NoiseAt) = (tally, Time.Now, Me, Time.Now);
    }

    /// <summary>A press here reaches the floor: it is on the screen, and not on a guard.</summary>
    public bool MeansFloor(Vector2 point) =>
        LevelDriving.ScreenPointFor(point) == camera.WorldToScreen(point)
        && !Sightings.Any(seen => seen.IsOpponent && Vector2.Distance(seen.Position, point) < GuardPressRadius);

    /// <summary>From 0 to 1, how likely going there is to turn up someone who is out of view.</summary>
    public float Promise(Vector2 spot)
    {
        float unseen = (float)(Time.Now - spotSeenAt[Ground.SpotAt(spot)]);
        if (unseen == 0)
            return 0;

        float staleness = MathF.Min(unseen / StaleSeconds, 1);
        if (IsRescue || arrows.Count == 0)
            return staleness;

        Vector2 offset = spot - Me;
        bool isPointedAt = arrows.Exists(arrow => Vector2.Distance(arrow * offset.Length(), offset) < LevelMap.TileSize);
        return isPointedAt ? float.Lerp(ArrowPromise, 1, staleness) : 0;
    }

    private bool IsOnScreen(Vector2 point)
    {
        Vector2 offset = Vector2.Abs(point - camera.Node.Position);
        return offset.X < camera.HalfWidth && offset.Y < camera.HalfHeight;
    }

    /// <summary>Things that stay put are known from the moment that they are first seen.</summary>
    private void Recall(List<Vector2> places, IEnumerable<Node> things)
    {
        places.Clear();
        foreach (Node thing in things.Where(thing => thing.IsActive))
        {
            if (IsOnScreen(thing.Position))
                noticed.Add(thing);
            if (noticed.Contains(thing))
                places.Add(thing.Position);
        }
    }
}
