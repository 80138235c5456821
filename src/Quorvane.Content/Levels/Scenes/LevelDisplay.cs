/*
 * Builds the display that lies over a level, the countdown rings of boosts, and the pause popup.
 * Build fills fields of both the GameUI it returns and the GamePlayController it is given, so the
 * controller must exist first. The rings it passes out have to be ready before the boost boxes
 * that take them are built. CountDown makes those rings as well as the single one that the
 * controller keeps.
 */
namespace Quorvane.Content;

/// <summary>The display over a level. Whatever takes presses lies in the top bar, clear of the floor.</summary>
internal static class LevelDisplay
{
    private const float BarY = 590;
    private const float ButtonSize = 76;

    /// <param name="countDowns">The rings of the boosts that are equipped before the level.</param>
    public static GameUI Build(GamePlayController play, out List<ItemPlayerCountDown> countDowns)
    {
        var ui = new GameUI();
        ui.With(ui.packShowController = new PackShowEndGameController());
        // Some parts share a place. Restart and pause both sit at 308, and OnlyInModes shows one
        // or the other by game mode. The "Slide" node is moved back by RandomBootsPlace, so that a
        // button standing at that place inside it appears at -152.
        Node bar = Kit.Area(
            Screen.Width,
            Screen.Height,
            new Image("levels/top-shade").At(0, 580),
            ui.targerObj = Kit.Counter(Kit.Icon("target"), out ui.txtTarget, 140).At(-272, BarY),
            ui.targerRescueObj = Kit.Counter(Kit.Icon(TypeItem.RescueGirl), out ui.targerRescueTxt, 140).At(-272, BarY),
            play.progessRewardEnless = MilestoneBar.Build().At(0, BarY),
            ui.levelTxt = Kit.Text("", 44, 200).At(0, BarY),
            new Node("Slide", ui.btnRandomBoots = RandomBoost(play)).At(new Vector2(-152, BarY) - GameUI.RandomBootsPlace),
            ui.btnSkip = VideoButton("skip").OnClick(play.OnClickSkipLevel).At(212, BarY).Inactive(),
            Kit.IconButton("restart", ButtonSize).OnClick(ui.btnReset).At(308, BarY)
                .With(new OnlyInModes(GameMode.Mission, GameMode.Rescue)),
            Kit.IconButton("pause", ButtonSize).OnClick(ui.PauseEnlessMode).At(308, BarY).With(new OnlyInModes(GameMode.Endless)),
            play.ItemPlayerCountDown = CountDown().At(-300, 480));

        // Collected into a list at once, because a lazy sequence would build new rings each time
        // it was read, and the bar would hold different ones from the caller's. They go down in
        // steps of 100: 480, 380, 280.
        countDowns = [.. Enumerable.Range(0, BoostsBox.MostEquipped).Select(i => CountDown().At(-300, 480 - (100 * i)))];
        bar.Holding(countDowns.Select(ring => ring.Node));
        Node screen = new Node(
            "Screen",
            bar.With(new SafeAreaTop()),
            ui.winAnims = Effects.VictoryBanner().At(0, 160),
            ui.panelFake = new Solid(Color.Clear).Sized(Screen.Size).Inactive());
        // The hand stays outside the screen's canvas, as it brings its own and follows a node in
        // the world.
        return ui.Holding(screen.With(new Canvas()), ui.handTut = WorldPin.Hand(new Vector2(0, 0.35f)));
    }

    /// <summary>A boost's icon in a ring that runs down; hidden until it is started.</summary>
    public static ItemPlayerCountDown CountDown()
    {
        // The discs nest: 92 against 84 leaves a border of 4, and 84 against 68 leaves a ring 8
        // wide. The glyph, 90 at a scale of 0.64, is about 58 across and fits inside.
        var widget = new ItemPlayerCountDown();
        return widget.Inactive().Holding(
            Kit.Icon("ui/disc", 92).Tinted(Palette.Ink),
            widget.processValueImg = new Image("ui/disc") { FillMode = FillMode.Radial }.Sized(84).Tinted(Palette.Green),
            Kit.Icon("ui/disc", 68).Tinted(Palette.Night),
            new Node("Glyph", widget.icon = Kit.Icon(TypeItem.Stealthy, 90)).Scaled(0.64f));
    }

    [Template(PopupPaths.PAUSE_BOX)]
    private static PauseBox Pause() => Popup.Build<PauseBox>("tit_pause", closable: false, contents: box =>
    [
        Resting(),
        box.continueBtn = Kit.Button("s_continue", Tone.Green),
        box.exitBtn = Kit.Button("s_exit", Tone.Red),
    ]);

    /// <summary>The agent waiting in a soft light, with the pause sign beside it, as the other popups lead with a picture.</summary>
    private static Node Resting() => Kit.Area(
        540,
        220,
        Kit.Glow(380, Palette.Gold.WithAlpha(0.4f)),
        new AgentFigure().Scaled(0.66f).At(-30, 0),
        new Image(Kit.Art("round", Tone.Night)).Sized(96).At(96, -44).Holding(Kit.Icon("pause", 56).At(0, 3)));

    private static Button RandomBoost(GamePlayController play)
    {
        Button button = VideoButton("crazy").OnClick(play.OnClickRandomBoots).At(0, 60).Inactive();
        // In the order of RandomBoosts, so an index into one list suits the other.
        Sprite[] icons = [.. GamePlayController.RandomBoosts.Select(boost => Kit.Art(boost.type))];
        return button.With(new ButtonRandomBoots { icon = button.Glyph, iconBoots = icons });
    }

    private static Button VideoButton(string icon) =>
        Kit.IconButton(icon, ButtonSize, Tone.Violet).Holding(Kit.Icon("video", 36).Named("Video").At(28, -30));
}
