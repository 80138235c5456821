/*
 * Assembles the popup that ends a level and stores its parts in the fields of EndGameBox on the
 * way. Popup.Build makes the main panel from the rows in the contents callback; Result then lowers
 * it, dresses it with the agent and wings, and hangs the prize panel beside it. The prize panel
 * takes over when the clip named NAME_ANI_SHOW_PRIZE runs TurnToPrizes. Crown must come after
 * Build, because it finds its places from the finished title and panel.
 */
namespace Quorvane.Content;

/// <summary>The result screen: the agent's triumph over a panel with the pay, the keys and the gift bar.</summary>
internal static class ResultScreen
{
    private const float Inner = 540;
    private const float TileHeight = 204;

    /// <summary>The panel hangs this far below the centre, to leave room for the agent.</summary>
    private const float Drop = 92;

    [Template(PopupPaths.END_GAME_BOX)]
    private static EndGameBox Result()
    {
        EndGameBox result = Popup.Build<EndGameBox>("", closable: false, contents: box =>
        [
            box.FlagEnlessObj = EndlessScore(box),
            box.rewardViewController = Pay(),
            Keys(box),
            box.rewardAccumulateView = GiftBar(),
            Buttons(box),
        ]);
        // The popup is built with an empty title because its label doubles as the level text.
        result.txtLevel = result.TitleLabel;
        result.mainPanel.At(0, -Drop);
        Crown(result);

        result.prizeCtr = PrizePanel.Build();
        // The clip's 0.55 seconds are the 0.2 and 0.35 of the two steps in TurnToPrizes; change
        // them together.
        result.aniCtr = new ClipPlayer().Add(EndGameBox.NAME_ANI_SHOW_PRIZE, new Clip(0.55f, () => TurnToPrizes(result)));
        return result.Holding(result.prizeCtr, result.aniCtr, Effects.Confetti().At(0, 300)).Darkened();
    }

    /// <summary>Stands the agent behind the ribbon, wherever the panel's height puts that.</summary>
    private static void Crown(EndGameBox box)
    {
        // Relies on the label sitting directly in the ribbon, and the ribbon in a parent of its
        // own.
        Node ribbon = box.TitleLabel.Node.Parent!;
        Node light = RewardTemplates.Radiance(1500);
        box.Holding(light.At(0, 400).Entering(seconds: 0.6f));
        // The light was added last and would lie over the panel; taking the panel's index puts it
        // just behind. The index can only be set once the box holds the light.
        light.SetSiblingIndex(box.mainPanel.SiblingIndex);

        Node triumph = new(
            "Triumph",
            Wing(side: -1),
            Wing(side: 1),
            new AgentFigure().Scaled(0.92f).At(0, 44).Floating(5).Entering(delay: 0.15f, seconds: 0.4f),
            Kit.Twinkles(600, 220).At(0, 40));
        ribbon.Parent!.Holding(triumph.At(0, 96));
        // First among the ribbon's siblings, the agent and wings are drawn behind all of them,
        // though they move with the panel.
        triumph.SetSiblingIndex(0);
    }

    /// <summary>
    /// One picture serves both sides: a side of -1 mirrors it and places it at x = -62, a side of 1
    /// leaves it as drawn at 62. The sine swings it by up to 0.05 radians either way, and repeats
    /// every two seconds.
    /// </summary>
    private static Node Wing(int side) => new Node("Wing", new Image("victory/wing").Scaled(1.35f))
        .With(new IdleMotion(static (_, time) => Matrix3x2.CreateRotation(0.05f * float.SinPi(time))))
        .Scaled(side, 1).At(side * 62, 6).Entering(delay: 0.3f, seconds: 0.4f);

    private static Node EndlessScore(EndGameBox box) => Kit.Inset(Inner, 124).Holding(
        Kit.Icon("endless", 92).At(-204, 0),
        Kit.Label("lb_levels_passed", 30, 230, 84).Aligned(TextAlign.Left).Tinted(Palette.Mist).At(-28, 0),
        box.levelPassTxt = Kit.Text("0", 72, 150).Tinted(Palette.Gold).At(176, -2),
        box.newBestEnlessObj = Kit.Tag(Kit.Label("s_new_best"), Tone.Red, 180).Rotated(-6).At(184, 58).Breathing(0.06f));

    /// <summary>
    /// The row starts empty, and tiles come from the template, whose icon and amount are only
    /// placeholders.
    /// </summary>
    private static RewardViewController Pay()
    {
        var list = new RewardViewController { rowTemplate = new Template("ElementRewardView", () => PayTile()) };
        return list.Sized(Inner, TileHeight).Holding(list.contentPool = Kit.Row(20));
    }

    private static ElementRewardView PayTile()
    {
        var tile = new ElementRewardView();
        return tile.Sized(260, TileHeight).Entering().Holding(
            Kit.Cell(260, TileHeight, Tone.Blue),
            Kit.Rays(230, Color.White.WithAlpha(0.5f)).At(0, 22),
            Kit.Glow(200, Color.White.WithAlpha(0.3f)).At(0, 26),
            tile.iconRewardImg = Kit.Icon(TypeItem.Coin, 96).At(0, 32).Floating(4),
            tile.valueRewardTxt = Kit.Text("", 54, 230).At(0, -60));
    }

    /// <summary>The keys held, on their way to a chest.</summary>
    private static Node Keys(EndGameBox box)
    {
        // As many keys as the prize panel has sockets, from the same constant, so the two displays
        // agree.
        box.keysActive = [.. Enumerable.Range(0, PrizeBoxController.KeysToOpen).Select(_ => PrizePanel.Key())];
        return Kit.Inset(Inner, 108).Holding(
            Kit.Row(14, box.keysActive.Select(PrizePanel.KeySocket)).At(-96, 0),
            Kit.Icon("next", 48).Faded(0.5f).At(108, 0),
            Kit.Icon("chest-gold", 92).At(206, 2));
    }

    /// <summary>
    /// The burst, inactive at first, shares the gift's centre and is held before it, so it shows
    /// behind the gift.
    /// </summary>
    private static RewardAccumulateView GiftBar()
    {
        var view = new RewardAccumulateView();
        return view.Sized(Inner, 108).Holding(
            Kit.Inset(Inner, 108),
            Kit.Bar(out view.valueBarPercentReward_Img, out view.valuePercentReward_Txt, 392, Tone.Violet, 48).At(-50, 0),
            view.effectFullPercentReward = new Node("Full", Kit.Rays(240), Effects.UnlockBurst()).At(206, 2).Inactive(),
            view.boxRewardObj = Kit.Icon("gift", 88).At(206, 2).Breathing());
    }

    /// <summary>
    /// The countdown bar and the collect button overlap at the same height, so the bar should give
    /// way when the button appears. The slider only displays the time left: it starts full and
    /// takes no input.
    /// </summary>
    private static Node Buttons(EndGameBox box)
    {
        const float CollectY = -66;
        Image countdown = Kit.Bar(out Image left, 260, Tone.Green, 28).Holding(Kit.Icon("clock", 52).At(-142, 0));
        box.progressShowBtnCollect = countdown.Node.Add(new Slider { Fill = left, Value = 1, Interactable = false });
        return Kit.Area(
            Inner,
            226,
            box.videoBtn = Kit.VideoButton("s_collect_x2", 480, 114).At(0, 54).Breathing(0.02f),
            countdown.At(14, CollectY),
            box.collectBtn = Kit.Button("s_collect", Tone.Green, 360, 100).At(0, CollectY).Entering(),
            box.handTut = Kit.Hand().At(128, CollectY));
    }

    /// <summary>
    /// Shrinks the main panel away and then grows the prizes in its place. Input is cut off first,
    /// so that no button is pressed during the change, and running tweens are killed, so that none
    /// competes for the panel's scale. The panel is deactivated only after the prizes stand at full
    /// size. Unscaled keeps the sequence going while game time is slowed or stopped.
    /// </summary>
    private static Tween TurnToPrizes(EndGameBox box)
    {
        box.mainPanel.Interactable = false;
        box.mainPanel.KillTweens();
        box.prizeCtr.Scaled(0);
        return new Sequence(box)
            .Append(box.mainPanel.ScaleTo(0, 0.2f, Ease.InBack))
            .Append(box.prizeCtr.ScaleTo(1, 0.35f, Ease.OutBack))
            .Then(() => box.mainPanel.SetActive(false))
            .Unscaled();
    }
}
