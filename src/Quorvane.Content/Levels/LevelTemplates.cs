namespace Quorvane.Content;

/// <summary>Turns level files into templates, under the paths that the level controller asks for.</summary>
public static class LevelTemplates
{
    /// <summary>How far a camera's mount sits back from its tile's centre, toward the wall.</summary>
    private const float CameraSetback = 0.2f;

    public static void Register() => Templates.AddSource(path =>
    {
        foreach (LevelSet set in LevelSet.All)
        {
            if (set.NumberAt(path) is { } number && set.Has(number))
                return () => Build(set.Load(number));
        }

        return null;
    });

    /// <summary>What is no opponent and yet is placed, each by a method below.</summary>
    private static readonly PieceKind[] Others =
        [PieceKind.Camera, PieceKind.Waypoint, PieceKind.LookPoint, PieceKind.HostageSlot, PieceKind.Key, PieceKind.QuestItem];

    /// <exception cref="InvalidDataException">The plan holds a piece that nothing places; the message names it.</exception>
    public static Level Build(LevelPlan plan)
    {
        if (plan.Pieces.Where(piece => !piece.IsOpponent && !Others.Contains(piece.Kind)).Select(piece => (Piece?)piece)
            .FirstOrDefault() is { } lost)
        {
            throw new InvalidDataException($"{plan.File}: nothing places the {lost.Kind} at {lost.Cell}. An opponent's"
                + $" [Square] names its template; anything else is placed in {nameof(LevelTemplates)}.");
        }

        var level = new Level
        {
            levelType = plan.Hostages > 0 ? LevelType.RescueHostage : LevelType.AttackEnemy,
            amountHostage = plan.Hostages,
            hostageTemplate = Templates.Get(HostageTemplates.Path),
            lsPosHostage = [.. plan.All(PieceKind.HostageSlot).Select(slot => new Node("Slot").At(plan.PositionOf(slot)))],
            posStart = new PosStart().At(plan.Start),
            parPoints = new Node("Points")
                .Holding(plan.Pieces.Where(piece => piece.IsPatrolPoint).Select(piece => Waypoint(plan, piece))),
        };

        return level.Holding(
            Scenery.Ground(plan),
            Scenery.CameraLimits(plan.Map),
            level.posStart,
            level.parPoints,
            new Node("Drops").Holding(Drops(plan)),
            new Node("Hostages").Holding(level.lsPosHostage),
            new Node("Cameras").Holding(plan.All(PieceKind.Camera).Select(piece => SecurityCamera(plan, piece))),
            new Node("Enemies").Holding(Opponents(plan, level)));
    }

    private static IEnumerable<Node> Opponents(LevelPlan plan, Level level)
    {
        foreach (Piece piece in plan.Pieces.Where(piece => piece.IsOpponent))
        {
            Node opponent = Opponent(plan, piece);
            if (piece.Kind == PieceKind.Boss)
                (level.posBoss, level.boss) = (opponent, BossTemplates.Settle(opponent, plan));
            yield return opponent;
        }
    }

    private static Node Opponent(LevelPlan plan, Piece piece)
    {
        string template = PieceKinds.SquareOf(piece.Kind).Opponent!;
        return Placed(plan, piece, piece.Kind == PieceKind.Boss ? template + plan.Boss : template);
    }

    private static Node SecurityCamera(LevelPlan plan, Piece piece) =>
        Placed(plan, piece, "Opponents/Camera").At(plan.PositionOf(piece) - (Geometry.Forward(piece.Facing) * CameraSetback));

    private static Node Waypoint(LevelPlan plan, Piece piece) => new PointEnemy
    {
        _typePoint = piece.Kind == PieceKind.LookPoint ? TypePoint.CheckPoint : TypePoint.Normal,
        fromAngle = (int)piece.Facing + PointEnemy.DefaultSweep,
        toAngle = (int)piece.Facing - PointEnemy.DefaultSweep,
    }.At(plan.PositionOf(piece));

    /// <summary>Until a day's quest has named its item, the places for it stay empty.</summary>
    private static IEnumerable<Node> Drops(LevelPlan plan)
    {
        var questItem = (TypeItem)DataManager.DailyQuestCurItemRequire;
        foreach (Piece piece in plan.All(PieceKind.Key).Concat(Enum.IsDefined(questItem) ? plan.All(PieceKind.QuestItem) : []))
        {
            Node drop = Placed(plan, piece, "Items/Drop");
            drop.Get<DropItem>().ItemName = piece.Kind == PieceKind.Key ? TypeItem.Key : questItem;
            yield return drop;
        }
    }

    private static Node Placed(LevelPlan plan, Piece piece, string template) =>
        Templates.Get(template).Build().At(plan.PositionOf(piece)).Rotated(piece.Facing);
}
