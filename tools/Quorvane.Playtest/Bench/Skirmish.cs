namespace Quorvane.Playtest;

/// <summary>Keeps a level at its busiest: the alarm never ends, the player runs from post to post, and nobody dies.</summary>
internal sealed class Skirmish
{
    /// <summary>The level is played under this number, at which the guards are at their sharpest.</summary>
    public const int Number = 79;

    private const int FramesPerAlarm = 60;
    private const int FramesPerTap = 40;
    private const int EndlessHealth = 100_000;

    private readonly GameDriver game;
    private readonly Vector2[] posts;
    private int frame;
    private int nextPost;

    public Skirmish(GameDriver game, LevelPlan plan)
    {
        this.game = game;
        posts = [.. plan.Pieces.Where(piece => piece.IsPatrolPoint).Select(plan.PositionOf)];
        new Random(1).Shuffle(posts);
        game.PlayPlan(plan, Number);

        // By these tags the player would kill a guard, or be stopped by its shield.
        foreach (Node node in game.Play.currentLevel!.Node.Branch().Where(node => node.Tag is Constants.EnemyTag or Constants.ShieldTag))
            node.Tag = "";
    }

    public static GameDriver StartGame() => GameDriver.Start(() => HomeDriving.ReturningPlayer(Number));

    /// <summary>The one with the most opponents and cameras, and among equals the largest.</summary>
    public static LevelPlan BusiestLevel() => LevelId.All
        .Select(level => level.Set.Load(level.Number))
        .MaxBy(plan => (
            plan.Pieces.Count(piece => piece.IsOpponent || piece.IsDevice) + plan.All(PieceKind.DogHandler).Count(),
            plan.Map.Width * plan.Map.Height))!;

    /// <summary>The same map and posts, with so many standard guards spread evenly over its floor.</summary>
    public static LevelPlan WithGuards(LevelPlan plan, int count)
    {
        Cell[] floor = [.. plan.Map.Cells.Where(plan.Map.ReachableFrom(plan.Entrance).Contains)];
        IEnumerable<Piece> guards = Enumerable.Range(0, count).Select(i => new Piece(PieceKind.Guard, floor[i * floor.Length / count], 0));
        return plan with { Boss = 0, BossRoutes = [], Pieces = [.. plan.Pieces.Where(piece => !piece.IsOpponent), .. guards] };
    }

    /// <summary>Call it before each step.</summary>
    public void Stir()
    {
        PlayerController player = game.Player;
        player.infoPlayer.Hp = EndlessHealth;
        if (frame % FramesPerAlarm == 0)
            game.Play.CallDetectPlayer(player.Node.Position, player.Node.Position);

        if (frame++ % FramesPerTap == 0)
        {
            if (Vector2.Distance(player.Node.Position, posts[nextPost]) < 2 || frame % (FramesPerTap * 6) == 1)
                nextPost = (nextPost + 1) % posts.Length;
            Vector2 point = LevelDriving.ScreenPointFor(posts[nextPost]);
            InputQueue.Instance.PressPointer(point);
            InputQueue.Instance.ReleasePointer(point);
        }
    }
}
