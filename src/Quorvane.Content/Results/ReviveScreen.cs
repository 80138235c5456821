namespace Quorvane.Content;

/// <summary>The revive offer: a beating heart, the two ways to pay, and a countdown that gives way to "No, thanks".</summary>
internal static class ReviveScreen
{
    private const float HalfBar = 230;
    private const float WalletY = 590;
    private const float OfferHeight = 108;
    private const float OfferGap = 24;

    [Template(PopupPaths.REPLAY_BOX)]
    private static ReplayBox Revive()
    {
        ReplayBox offer = Popup.Build<ReplayBox>("tit_revive", tone: Tone.Red, closable: false, contents: box =>
        [
            Heart(),
            Kit.Paragraph("lb_revive", 520, 80, 30),
            Offers(box),
            Kit.Area(
                2 * HalfBar,
                64,
                box.slideShow_1 = Countdown(side: -1),
                box.slideShow_2 = Countdown(side: 1),
                box.btnClose = Kit.TextButton("s_no_thanks")),
        ]);
        return offer.Darkened().Holding(ShopParts.Wallet(offer).At(0, WalletY));
    }

    private static Node Heart() => Kit.Area(
        540,
        250,
        Kit.Glow(440, Palette.Red.WithAlpha(0.5f)),
        Kit.Rays(400, Palette.Red.WithAlpha(0.7f)),
        new AgentFigure().Scaled(0.74f).Rotated(10).At(-36, 0),
        Kit.Icon("heart", 140).Rotated(-10).At(104, -44).Breathing(0.09f, period: 0.8f));

    /// <summary>
    /// A column, so that when the rules switch the video off for a later revive the gem button closes up under the
    /// words and the panel shrinks, instead of floating in the room the pair had. Both hands ride on the gem button,
    /// which is drawn last, so that neither is hidden under a button; the video's hand is only shown beside its button.
    /// </summary>
    private static Node Offers(ReplayBox box) => Kit.Column(
        OfferGap,
        box.videoBtn = Kit.VideoButton("s_free", 400, OfferHeight),
        box.gemBtn = Kit.PriceButton(TypeItem.Gem, out box.gemValueTxt, Tone.Gold, 400, OfferHeight).Holding(
            box.handVideo = Kit.Hand().At(146, OfferHeight + OfferGap),
            box.handGem = Kit.Hand().At(146, 0)));

    /// <summary>Half of a bar, which shrinks towards the middle. The halves overlap, so they read as one.</summary>
    private static Node Countdown(int side) =>
        new("Countdown", Kit.Plate(HalfBar + 12, 16, Palette.Red).At(side * (HalfBar - 12) / 2, 0));
}
