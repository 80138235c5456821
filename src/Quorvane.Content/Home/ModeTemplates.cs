/*
 * Builds the mode popup: a banner each for Rescue and Endless, and below them the progress in
 * green knives. Rescue and Endless make their own parts and pass them to Banner, which adds what
 * both share: the name, the line, the Play button and two covers. All the controls end up in
 * fields of the banner or the box. The covers and the hints start inactive, and nothing here
 * decides when they show.
 */
namespace Quorvane.Content;

/// <summary>The popup with the banners of Rescue and Endless.</summary>
internal static class ModeTemplates
{
    private const float Width = 600;
    /// <summary>
    /// Centre of the left-aligned texts. At 292 wide they run from -274 to 18, which starts them 26
    /// units inside the left edge of a banner 600 wide.
    /// </summary>
    private const float TextX = -128;
    private const float TextWidth = 292;

    [Template(PopupPaths.MODE_BOX)]
    private static Node Modes() => Popup.Build<ModeBox>("s_modes", tone: Tone.Blue, width: 664, contents: box =>
    [
        box.hostageBanner = Rescue(),
        box.enlessBanner = Endless(),
        KnifeProgress(box),
    ]);

    private static HostageBanner Rescue()
    {
        var banner = new HostageBanner();
        banner.rewardObj = new Node(
            "Reward",
            banner.rewardObjActive = Kit.Glow(150, Palette.Green),
            Kit.Icon(TypeItem.GreenKnife, 76),
            banner.valueGreenKnifeTxt = Kit.Text("", 32, 60).At(24, -22));
        Node trade = Kit.Inset(Width - 36, 96).Holding(
            Kit.Bar(out banner.progessHostageImg, out banner.valueHostageTxt, 230, Tone.Green, 40).At(-116, 0),
            Kit.Icon("rescue-girl", 64).At(-238, 2),
            banner.rewardObj.At(42, 2),
            banner.claimBtn = Kit.Button("s_claim", Tone.Gold, 176, 76).At(184, 0)
                .Holding(banner.handTutClaimRewardPlay = Kit.Hand(96).At(56, 10).Rotated(70).Inactive()));
        // The looks wrap around the number of skins, so three different hostages need at least
        // three skins in the rig. The third comes last and larger, to stand in front of the other
        // two.
        Node hostages = new("Hostages", Hostage(0, 170).At(-64, 6), Hostage(1, 170).At(64, 6), Hostage(2, 190).At(0, -12));
        return Banner(banner, "s_rescue", "lb_mode_rescue", Tone.Blue, height: 420, hostages,
            trade.At(0, -28),
            banner.currentLevelTxt = Kit.Text("", 40, 250).Aligned(TextAlign.Left).At(-149, -140));
    }

    private static EnlessBanner Endless()
    {
        var banner = new EnlessBanner();
        Node emblem = new(
            "Emblem",
            Kit.Icon("knife", 104).Scaled(-1, 1).At(-62, 22),
            Kit.Icon("knife", 104).At(62, 22),
            Kit.Icon("endless", 190).At(0, -24),
            Kit.Icon("skull", 84).At(0, 30).Floating(4));
        return Banner(banner, "s_enless", "lb_mode_endless", Tone.Violet, height: 316, emblem,
            Kit.Icon("trophy", 72).At(-240, -88),
            Kit.Label("s_mode_best", 24, 170).Aligned(TextAlign.Left).Tinted(Palette.Gold).At(-110, -68),
            banner.bestScoreTxt = Kit.Text("", 42, 170, 50).Aligned(TextAlign.Left).At(-110, -104),
            banner.newBestObj = Kit.Tag(Kit.Label("s_mode_new_best"), width: 116).At(-52, -106).Breathing());
    }

    /// <summary>The name, a line and a picture at the top, Play at the foot, and the two covers over it all.</summary>
    private static T Banner<T>(
        T banner, string nameKey, string lineKey, Tone tone, float height, Node picture, params Node[] details)
        where T : ModeBanner
    {
        // Places are measured from the top or the foot through this half height, so one layout
        // serves both banners. At a height of 420 the name sits at 210 - 52 = 158 and Play at 70 -
        // 210 = -140; at 316 they sit at 106 and -88.
        float top = height / 2;
        banner.playBtn = Kit.Button("s_play", Tone.Green, 270, 96).At(147, 70 - top).Holding(
            Kit.Icon(TypeItem.Energy, 48).At(58, 6),
            banner.enegryTxt = Kit.Text("", 36, 48).At(98, 6),
            banner.handTutPlay = Kit.Hand(96).At(4, 0).Rotated(10).Inactive());
        banner.playBtn.Caption.Sized(148, 68).At(-42, 6);

        // Later children lie over earlier ones, so the covers must stay last to hide Play and the
        // details. The maintenance cover comes after the lock and would hide it if both were
        // active.
        Kit.Cell(Width, height, tone).With(banner)
            .Holding(
                Kit.Glow(300, Color.White.WithAlpha(0.3f)).At(156, top - 100),
                picture.At(156, top - 100),
                Kit.Label(nameKey, 50, TextWidth).Aligned(TextAlign.Left).At(TextX, top - 52),
                Kit.Paragraph(lineKey, TextWidth, 92, 24).Aligned(TextAlign.Left).At(TextX, top - 130))
            .Holding(details)
            .Holding(
                banner.playBtn,
                banner.panelLock = Cover(height, "lock", banner.locktxt = Kit.Text("", 34, 420, 90)),
                banner.panelMaintain = Cover(height, "screw-driver", Kit.Label("lb_mode_maintenance", 34, 420, 90)));
        return banner;
    }

    /// <summary>Hides a banner's controls and swallows their presses, but leaves its name and picture to be wished for.</summary>
    private static Node Cover(float height, string icon, Label reason)
    {
        const float HeadHeight = 186;
        // Leaves 186 units free at the top and 10 at the foot. A banner of 420 gets a cover 224
        // high, centred at -88, which spans -200 to 24; one of 316 gets 120, spanning -148 to -28.
        // The centre is the same for every height, because only the two margins shift it.
        float coverHeight = height - HeadHeight - 10;
        return Kit.Plate(Width - 20, coverHeight, Palette.Night).With(new Control()).At(0, (10 - HeadHeight) / 2)
            .Holding(Kit.Icon(icon, 84).At(-218, 0), reason.At(52, 0)).Inactive();
    }

    private static Node KnifeProgress(ModeBox box)
    {
        // The rules show this button at 0.6 to 0.7 of its size.
        box.unlockPlayerKnifeGreenBtn = Kit.IconButton("agents", 150, Tone.Green).OnClick(box.OpenUpgradePlayerBox);
        box.unlockPlayerKnifeGreenImg = box.unlockPlayerKnifeGreenBtn.Face;
        // At full size the button, 150 high, would stick out of this inset of 124. At 0.6 to 0.7
        // it measures 90 to 105 and fits.
        return Kit.Inset(Width, 124).Holding(
            Kit.Label("lb_mode_knives", 24, 400).Tinted(Palette.Mist).At(-20, 30),
            Kit.Bar(out box.progessKnifeGreenImg, out box.valueKnifeGreenTxt, 380, Tone.Green, 42).At(-20, -16),
            Kit.Icon(TypeItem.GreenKnife, 80).At(-248, 0),
            box.unlockPlayerKnifeGreenBtn.At(236, 0));
    }

    private static Rig Hostage(int look, float size)
    {
        // The rig arrives sized in world units, so it is resized here to interface units.
        Rig rig = ActorArt.Hostage(look).Sized(size);
        rig.Play("idle");
        return rig;
    }
}
