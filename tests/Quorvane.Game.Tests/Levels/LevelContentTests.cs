namespace Quorvane.Game.Tests;

/// <summary>Checks every shipped level. Each test lists all the faults it finds, by file.</summary>
public sealed class LevelContentTests
{
    /// <summary>How long after the walk-in a player may look at the map without being noticed.</summary>
    private const double SafeSeconds = 4;
    private const int Seeds = 5;

    /// <summary>Any item will do as the day's quest item, so that its places are filled.</summary>
    private const TypeItem QuestItem = TypeItem.Glove;

    /// <summary>Where each mode's number of levels comes from.</summary>
    private static readonly Dictionary<string, string> CountOf = new()
    {
        [LevelSet.Mission.Folder] = $"{nameof(DataManager)}.{nameof(DataManager.MaxLevel)}",
        [LevelSet.Endless.Folder] = $"{nameof(EndLessData)}.{nameof(EndLessData.LevelCount)}: whole twenties of Mission numbers",
        [LevelSet.Rescue.Folder] = $"{nameof(DataManager)}.{nameof(DataManager.MaxLevelRescue)}",
    };

    private readonly List<string> faults = [];

    [Fact]
    public void Every_level_spawns_with_everything_in_reach_and_a_start_that_nobody_sees()
    {
        foreach (LevelPlan plan in LoadAll())
        {
            try
            {
                Inspect(plan);
            }
            catch (Exception exception)
            {
                faults.Add($"{plan.File}: {exception.Message}");
            }
        }

        Report();
    }

    [Fact]
    public void No_two_levels_share_their_walls_mirrored_or_not()
    {
        IEnumerable<IGrouping<string, string>> twins = LoadAll()
            .Where(plan => plan.BorrowedFrom is null)
            .GroupBy(plan => WallsOf(plan.Map), plan => plan.File)
            .Where(files => files.Count() > 1);
        faults.AddRange(twins.Select(files => $"{string.Join(" and ", files)}: the same walls"));
        Report();
    }

    [Fact]
    public void Every_mission_has_its_stage_reward_and_its_difficulty()
    {
        using GameDriver game = BlankApp.Start();
        StageRewardDatabase rewards = GameController.Instance.dataContains.stageRewardDatabase;
        DataLevelConfig difficulty = GameController.Instance.remoteConfigController.dataLevel;
        foreach (int number in Enumerable.Range(1, LevelSet.Mission.Count))
        {
            if (rewards.GetStageReward(number) is null)
                faults.Add($"tables/stage-rewards.json: no row for stage {number}");
            if (difficulty.GetDataConfig(number) is null)
                faults.Add($"tables/difficulty.json: no row for level {number}");
        }

        // The other modes go by the stored Mission number, which passes the last by one.
        if (difficulty.GetDataConfig(LevelSet.Mission.Count + 1) is null)
            faults.Add($"tables/difficulty.json: no row for level {LevelSet.Mission.Count + 1}, for those past the last mission");

        Report();
    }

    /// <summary>One text for a layout and all its mirror images.</summary>
    private static string WallsOf(LevelMap map)
    {
        string Flipped(bool sideways, bool upsideDown) => $"{map.Width} " + string.Concat(map.Cells
            .Select(cell => sideways ? cell with { Column = map.Width - 1 - cell.Column } : cell)
            .Select(cell => upsideDown ? cell with { Row = map.Height - 1 - cell.Row } : cell)
            .Select(cell => map.IsSolid(cell) || map[cell] == Tile.Entrance ? '#' : '.'));

        return new[] { Flipped(false, false), Flipped(true, false), Flipped(false, true), Flipped(true, true) }
            .Min(StringComparer.Ordinal)!;
    }

    private static bool IsNoticed(GameDriver game) =>
        game.Player.isDiscovered || Scenes.FindAll<CameraObject>().Any(camera => camera.detectPlayer);

    private List<LevelPlan> LoadAll()
    {
        using var game = GameDriver.Bare();
        List<LevelPlan> plans = [];
        foreach (LevelSet set in LevelSet.All)
        {
            faults.AddRange(Enumerable.Range(1, set.Count).Except(set.Numbers)
                .Select(number => $"{set.FileOf(number)}: missing"));
            faults.AddRange(Directory.GetFiles(Assets.PathOf($"levels/{set.Folder}"), "*.level")
                .Select(file => int.TryParse(Path.GetFileNameWithoutExtension(file), out int number) ? number : 0)
                .Where(number => number > set.Count)
                .Select(number => $"{set.FileOf(number)}: never played, since the mode has {set.Count} levels ({CountOf[set.Folder]})"));
            foreach (int number in set.Numbers)
            {
                try
                {
                    plans.Add(set.Load(number));
                }
                catch (DamagedInstallException damage)
                {
                    faults.Add(damage.Message);
                }
            }
        }

        return plans;
    }

    private void Inspect(LevelPlan plan)
    {
        // A borrowed layout plays as its lender does, which gets all the seeds.
        for (int seed = 1; seed <= (plan.BorrowedFrom is null ? Seeds : 1); seed++)
        {
            using var game = new GameDriver(new DriverOptions { Seed = seed });
            game.PlayPlan(plan);
            if (seed == 1)
            {
                CheckReach(plan, game.Play.currentLevel!);
                CheckPieces(plan, game.Play.currentLevel!);
            }

            game.Wait(SafeSeconds);
            if (IsNoticed(game))
            {
                faults.Add($"{plan.File}: the start is seen within {SafeSeconds} s (seed {seed})");
                return;
            }
        }
    }

    /// <summary>Asks the grid that the game walks on, and so also covers what no square shows, such as a handler's dog.</summary>
    private void CheckReach(LevelPlan plan, Level level)
    {
        IEnumerable<(string What, Vector2 Where)> targets =
        [
            .. level.listEnemies.Select(enemy => (enemy.GetType().Name, enemy.Node.Position)),
            .. plan.Pieces.Where(piece => !piece.IsDevice)
                .Select(piece => ($"{piece.Kind}", plan.PositionOf(piece))),
            .. plan.BossRoutes.SelectMany(route => route).Select(stop => ("route stop", plan.Map.CentreOf(stop))),
        ];
        faults.AddRange(targets
            .Where(target => !NavArea.ActiveGrid!.AreConnected(plan.Start, target.Where))
            .Select(target => $"{plan.File}: the {target.What} at {plan.Map.CellAt(target.Where)} cannot be reached"));
    }

    /// <summary>
    /// A fresh copy of the level, whose opponents the one in play has as well, holds a node of each square's kind on its
    /// cell. Opponents and devices are known by their templates, the others by what the game reads of them.
    /// </summary>
    private void CheckPieces(LevelPlan plan, Level played)
    {
        DataManager.DailyQuestCurItemRequire = (int)QuestItem;
        Node built = LevelTemplates.Build(plan).Node;
        EnemyController[] placed = [.. built.Children.Single(child => child.Name == "Enemies").FindBelow<EnemyController>()];
        if (placed.Length != played.listEnemies.Count)
            faults.Add($"{plan.File}: {placed.Length} opponents are placed, but the level plays with {played.listEnemies.Count}");

        List<Node> unclaimed = [.. built.Branch().Where(node => node != built)];
        foreach (Piece piece in plan.Pieces)
        {
            Func<Node, bool>? isOfKind = KindOf(plan, piece);
            Node? match = unclaimed.FirstOrDefault(node => plan.Map.CellAt(node.Position) == piece.Cell && isOfKind?.Invoke(node) == true);
            if (isOfKind is null)
                faults.Add($"{plan.File}: the {piece.Kind} at {piece.Cell} is of a kind that this check cannot recognise");
            else if (match is null)
                faults.Add($"{plan.File}: the {piece.Kind} at {piece.Cell} does not become a {piece.Kind} in the level");
            else
                unclaimed.Remove(match);
        }

        // Dogs follow their handlers and stand on no square of their own.
        List<Cell> opponentSquares = [.. plan.Pieces.Where(piece => piece.IsOpponent).Select(piece => piece.Cell)];
        foreach (EnemyController enemy in placed.Where(enemy => enemy is not DogEnemy))
        {
            Cell cell = plan.Map.CellAt(enemy.Node.Position);
            if (!opponentSquares.Remove(cell))
                faults.Add($"{plan.File}: the {enemy.GetType().Name} at {cell} stands on no opponent's square");
        }
    }

    /// <summary>How a node of the piece's kind is known; null for a kind that the check has not been told of.</summary>
    private static Func<Node, bool>? KindOf(LevelPlan plan, Piece piece)
    {
        if (PieceKinds.SquareOf(piece.Kind).Template is { } path)
        {
            string name = Templates.Get(piece.Kind == PieceKind.Boss ? path + plan.Boss : path).Name;
            return node => node.Name == name;
        }

        return piece.Kind switch
        {
            PieceKind.Waypoint => node => node.Find<PointEnemy>() is { _typePoint: TypePoint.Normal },
            PieceKind.LookPoint => node => node.Find<PointEnemy>() is { _typePoint: TypePoint.CheckPoint },
            PieceKind.HostageSlot => node => node.Parent?.Name == "Hostages",
            PieceKind.Key => node => node.Find<DropItem>() is { ItemName: TypeItem.Key },
            PieceKind.QuestItem => node => node.Find<DropItem>() is { ItemName: QuestItem },
            _ => null,
        };
    }

    private void Report() => Assert.True(faults.Count == 0, string.Join('\n', faults));
}
