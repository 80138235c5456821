/*
 * Each template passes Popup.Build a callback that creates the widgets, stores them in the box's
 * fields and returns the panel's rows. Rating puts lit stars inside pressable empty ones and a
 * second set inside an inactive hint. Feedback wires its send button to the box.
 */
namespace Quorvane.Content;

/// <summary>The rating prompt and the feedback form.</summary>
internal static class RatingTemplates
{
    private const int StarCount = 5;
    private const float StarSize = 96;
    private const float StarStep = 102;

    [Template(PopupPaths.RATE_BOX)]
    private static Node Rating() => Popup.Build<RateBox>("tit_rate", box =>
    {
        box.starsActive = LitStars();
        box.starsActiveTut = LitStars();
        // Each hint star is also inactive in its own right, so switching on startTut alone does
        // not show them.
        box.startTut = new Node("Hint").Holding(box.starsActiveTut.Select(star => star.Faded(0.6f).Node))
            .Holding(box.handTut = Kit.Hand()).Inactive();
        return
        [
            Kit.Area(540, 220, Kit.Glow(340, Palette.Gold.WithAlpha(0.4f)), ActorArt.Portrait(0, 250)),
            box.textDialog = Kit.Paragraph("lb_rate", height: 90),
            Kit.Inset(540, 136)
                .Holding(box.starsActive.Select((star, index) => StarButton(star, () => box.OnClickStar(index))))
                .Holding(box.startTut),
            box.rateBtn = Kit.Button("s_rate"),
            box.lateBtn = Kit.TextButton("s_later"),
        ];
    });

    /// <summary>
    /// Centres the row on its origin: with five stars, index 0 lands at (0 - 2) * 102 = -204 and
    /// index 4 at 204.
    /// </summary>
    private static Image[] LitStars() =>
    [
        .. Enumerable.Range(0, StarCount)
            .Select(index => Kit.Icon("star", StarSize).At((index - ((StarCount - 1) / 2f)) * StarStep, 0).Inactive()),
    ];

    /// <summary>
    /// The button copies the lit star's place before that star moves to the button's origin; in the
    /// other order every button would land at 0.
    /// </summary>
    private static Node StarButton(Image lit, Action choose) =>
        Kit.Pressable(Kit.Icon("star-empty", StarSize)).OnClick(choose).At(lit.Node.LocalPosition).Holding(lit.At(0, 0));

    [Template(PopupPaths.FEED_BACK_BOX)]
    private static Node Feedback() => Popup.Build<FeedbackBox>("tit_feedback", tone: Tone.Blue, contents: box =>
    {
        Label typed = Kit.Paragraph("", 490, 220, 30);
        Label hint = Kit.Paragraph("lb_feedback_hint", 490, 220, 30).Tinted(Palette.Mist);
        return
        [
            Kit.Paragraph("lb_feedback", height: 90),
            Kit.Inset(540, 260).With(box.feedbackTxt = new TextField(typed, hint)).Tagged(Kit.LockTag).Holding(typed, hint),
            box.feedbackBtn = Kit.Button(Kit.Icon("mail"), Kit.Label("s_send"), Tone.Green).OnClick(box.Feedback),
        ];
    });
}
