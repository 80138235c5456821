/*
 * Assembles the tutorial from its level file. Plan reads and parses the file, and Build takes the
 * places of the player, the guards and the marks from it, stores the parts in the Tutorial
 * component, and hangs them all under that component's node. The file must hold exactly one slow
 * guard, guard, waypoint and look point, since each is fetched with Single, which throws on none
 * or several.
 */
namespace Quorvane.Content;

/// <summary>The first-run scene, laid out in levels/tutorial.level.</summary>
internal static class TutorialScene
{
    private const string File = "levels/tutorial.level";
    private const float GuardSpeed = 1.9f;

    [Scene(Context.SceneName.TUTORIAL_SCENE)]
    private static Node Build()
    {
        LevelPlan plan = Plan();
        Node limits = Scenery.CameraLimits(plan.Map);
        WorldPin hand = WorldPin.Hand();
        // The order counts twice here: TutorialCoach points the hand at enemies[0] in the first
        // step, and the limits are read by index in the order that CameraLimits adds them, left,
        // right, up, down.
        var tutorial = new Tutorial
        {
            enemies = [Guard(plan, PieceKind.SlowGuard, GuardLook.Slow), Guard(plan, PieceKind.Guard, GuardLook.Standard)],
            itemTutorial = hand,
            arrow = PlayerTemplates.RouteArrow(),
            posStart = new Node("Start").At(plan.Start),
            pos1 = new Node("Hideout").At(plan.PositionOf(plan.All(PieceKind.Waypoint).Single())),
            pos2 = new Node("Post").At(plan.PositionOf(plan.All(PieceKind.LookPoint).Single())),
            limitLeft = limits.Children[0],
            limitRight = limits.Children[1],
            limitUp = limits.Children[2],
            limitDown = limits.Children[3],
            cameraGame = GamesScene.WorldCamera(),
        };
        // Has to follow the tutorial's creation, because the scripted player takes the tutorial
        // itself. It stands at the entrance, while posStart marks the plan's start.
        tutorial.player = PlayerTemplates.Scripted(tutorial).At(plan.Map.CentreOf(plan.Entrance));
        (tutorial.seekerPlayer, tutorial.aiPath) = (tutorial.player.seekerPlayer, tutorial.player.aiPath);

        return tutorial.Holding(
            GamesScene.Pool(),
            SoundTemplates.LevelMusic(),
            tutorial.cameraGame.With(new CameraTutorial { tutorial = tutorial }),
            Scenery.Ground(plan),
            limits,
            new Node("Marks", tutorial.posStart, tutorial.pos1, tutorial.pos2, tutorial.arrow),
            new Node("Enemies", tutorial.enemies[0], tutorial.enemies[1]),
            tutorial.player,
            hand,
            Display(tutorial, hand));
    }

    /// <exception cref="DamagedInstallException">The file is missing or malformed.</exception>
    internal static LevelPlan Plan() => Assets.Read(File, text => LevelParser.Parse(File, text));

    private static Node Display(Tutorial tutorial, WorldPin hand)
    {
        // The skip button is wide enough for its longest caption at full size; the advice wraps in what is left.
        Label advice = Kit.Paragraph("lb_tutorial_attack", 426, 76, 28).Tinted(Palette.Ink);
        // Hidden until TutorialCoach sees the step change from 0. Centred at -106, the bubble ends
        // at 132, and the skip button, 204 wide around 246, begins at 144, which leaves a gap of
        // 12.
        Node bubble = Kit.Bubble(476, 100).Holding(advice).At(-106, 574).Inactive();
        return new TutorialCoach(tutorial, hand, bubble, advice).With(new Canvas())
            .Holding(bubble, Kit.Button("s_skip", Tone.Night, 204, 76).OnClick(tutorial.OnClickSkip).At(246, 578));
    }

    /// <summary>
    /// The kind only finds the piece, and the look only picks the art: both guards walk at
    /// GuardSpeed and have the same cone.
    /// </summary>
    private static EnemyTutorial Guard(LevelPlan plan, PieceKind kind, GuardLook look)
    {
        Piece piece = plan.All(kind).Single();
        var guard = new EnemyTutorial();
        return guard.With(new Seeker(), new PathFollower(GuardSpeed))
            .At(plan.PositionOf(piece)).Rotated(piece.Facing).Ordered(WorldOrder.Opponents)
            .Holding(guard.anim = ActorArt.Guard(look), OpponentParts.Cone(radius: 2, angle: 60));
    }
}
