namespace Quorvane.Content;

/// <summary>Turns level files into templates, under the paths that the level controller asks for.</summary>
public static class LevelTemplates
{
    /// <summary>How far a device's mount sits back from its tile's centre, toward the wall.</summary>
    private const float DeviceSetback = 0.2f;

    public static void Register() => Templates.AddSource(path =>
    {
        foreach (LevelSet set in LevelSet.All)
        {
            // A level that the mode counts is looked for even without its file, which is then told as missing.
            if (set.NumberAt(path) is { } number && (set.Counts(number) || set.Has(number)))
                return () => Build(set.Load(number));
        }

        return null;
    });

    /// <exception cref="DamagedInstallException">The plan holds a piece that nothing places; the message names it.</exception>
    public static Level Build(LevelPlan plan)
    {
        // Every placement below takes its pieces from here, so that a kind which none of them asks for is named.
        List<Piece> unplaced = [.. plan.Pieces];
        List<Piece> Take(Func<Piece, bool> which)
        {
            List<Piece> taken = [.. unplaced.Where(which)];
            unplaced.RemoveAll(piece => taken.Contains(piece));
            return taken;
        }

        var level = new Level
        {
            levelType = plan.Hostages > 0 ? LevelType.RescueHostage : LevelType.AttackEnemy,
            amountHostage = plan.Hostages,
            hostageTemplate = Templates.Get(HostageTemplates.Path),
            lsPosHostage =
                [.. Take(piece => piece.Kind == PieceKind.HostageSlot).Select(slot => new Node("Slot").At(plan.PositionOf(slot)))],
            posStart = new PosStart().At(plan.Start),
            parPoints = new Node("Points").Holding(Take(piece => piece.IsPatrolPoint).Select(piece => Waypoint(plan, piece))),
        };

        level.Holding(
            Scenery.Ground(plan),
            Scenery.CameraLimits(plan.Map),
            level.posStart,
            level.parPoints,
            new Node("Drops").Holding(Drops(plan, Take(piece => piece.Kind is PieceKind.Key or PieceKind.QuestItem))),
            new Node("Hostages").Holding(level.lsPosHostage),
            new Node("Cameras").Holding([.. Take(piece => piece.IsDevice).Select(piece => Device(plan, piece))]),
            new Node("Enemies").Holding([.. Opponents(plan, level, Take(piece => piece.IsOpponent))]));

        if (unplaced.Select(piece => (Piece?)piece).FirstOrDefault() is { } lost)
        {
            throw Fault(plan, $"nothing places the {lost.Kind} at {lost.Cell}. Give its [Square] the template of an opponent"
                + $" or a device; anything else is placed by hand in {nameof(LevelTemplates)}.");
        }

        return level;
    }

    /// <summary>
    /// The templates that a kind places: one for each boss that a level may name, none for a kind placed by hand.
    /// </summary>
    public static IEnumerable<string> TemplatesOf(PieceKind kind) =>
        PieceKinds.SquareOf(kind).Template is not { } template ? []
            : kind == PieceKind.Boss ? Enumerable.Range(1, LevelParser.BossKinds).Select(boss => template + boss)
            : [template];

    /// <summary>
    /// What keeps one of a kind's templates from standing on its square, or null: no template at its path, one that cannot
    /// be built, or one of the other kind. A level meets this only once it places the kind, so the tests ask for each.
    /// </summary>
    public static string? FaultOf(string kind, string template, bool isOpponent)
    {
        if (Templates.Find(template) is not { } found)
        {
            return $"{kind} names the template \"{template}\", which nothing registers: give the template a"
                + $" [Template(\"{template}\")] method, or the kind's [Square] the path of one that is.";
        }

        Node built;
        try
        {
            built = found.Build();
        }
        catch (Exception exception)
        {
            return $"{kind}'s template \"{template}\" cannot be built: {exception.Message}";
        }

        return KindFaultOf(built, template, isOpponent) is { } fault ? $"{kind} {fault}" : null;
    }

    private static IEnumerable<Node> Opponents(LevelPlan plan, Level level, List<Piece> opponents)
    {
        foreach (Piece piece in opponents)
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
        return OfItsKind(plan, piece, piece.Kind == PieceKind.Boss ? template + plan.Boss : template, isOpponent: true);
    }

    private static Node Device(LevelPlan plan, Piece piece) =>
        OfItsKind(plan, piece, PieceKinds.SquareOf(piece.Kind).Device!, isOpponent: false)
            .At(plan.PositionOf(piece) - (Geometry.Forward(piece.Facing) * DeviceSetback));

    /// <exception cref="DamagedInstallException">The template is not of the piece's kind; the message names both.</exception>
    private static Node OfItsKind(LevelPlan plan, Piece piece, string template, bool isOpponent)
    {
        Node built = Placed(plan, piece, template);
        return KindFaultOf(built, template, isOpponent) is { } fault
            ? throw Fault(plan, $"the {piece.Kind} at {piece.Cell} {fault}")
            : built;
    }

    /// <summary>The level file asks for what cannot be built, which makes it the install's damage.</summary>
    private static DamagedInstallException Fault(LevelPlan plan, string problem) =>
        DamagedInstallException.Wrong(Assets.Shown(plan.File), $"{plan.File}: {problem}");

    /// <summary>
    /// Only an opponent counts toward the win, so a fighter named as a device would stand there for nothing to be won by,
    /// and a device named as an opponent would be looked for among the fighters in vain: what is wrong, or null.
    /// </summary>
    private static string? KindFaultOf(Node built, string template, bool isOpponent)
    {
        if (built.FindBelow<EnemyController>(includeInactive: true).Any() == isOpponent)
            return null;

        (string named, string builds, string instead) =
            isOpponent ? ("an opponent", "nothing that is fought", "Device") : ("a device", "an opponent", "Opponent");
        return $"is {named}, but its template \"{template}\" builds {builds}. Name it on the [Square] as {instead} instead.";
    }

    private static Node Waypoint(LevelPlan plan, Piece piece) => new PointEnemy
    {
        _typePoint = piece.Kind == PieceKind.LookPoint ? TypePoint.CheckPoint : TypePoint.Normal,
        fromAngle = (int)piece.Facing + PointEnemy.DefaultSweep,
        toAngle = (int)piece.Facing - PointEnemy.DefaultSweep,
    }.At(plan.PositionOf(piece));

    /// <summary>Until a day's quest has named its item, the places for it stay empty.</summary>
    private static IEnumerable<Node> Drops(LevelPlan plan, List<Piece> drops)
    {
        var questItem = (TypeItem)DataManager.DailyQuestCurItemRequire;
        IEnumerable<Piece> keys = drops.Where(piece => piece.Kind == PieceKind.Key);
        foreach (Piece piece in keys.Concat(Enum.IsDefined(questItem) ? drops.Except(keys) : []))
        {
            Node drop = Placed(plan, piece, "Items/Drop");
            drop.Get<DropItem>().ItemName = piece.Kind == PieceKind.Key ? TypeItem.Key : questItem;
            yield return drop;
        }
    }

    private static Node Placed(LevelPlan plan, Piece piece, string template) =>
        Templates.Get(template).Build().At(plan.PositionOf(piece)).Rotated(piece.Facing);
}
