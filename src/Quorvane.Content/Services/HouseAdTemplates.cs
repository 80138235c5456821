/*
 * Builds three full-screen ad cards and a banner, each under its own template path. The
 * full-screen ones differ in tone, texts and picture, and share Card, which fills the
 * HouseAdCard's fields with the widgets it makes. The banner is a plain node without such a card.
 * Card and Banner both call Tip, which ties a changing text to the clicks of the button it is
 * given.
 */
namespace Quorvane.Content;

/// <summary>The cards that stand in for ads. Each advertises the game itself, with a tip that changes at a tap.</summary>
internal static class HouseAdTemplates
{
    private const float TopBarY = 572;

    /// <summary>Over the scene's own interface, and under its popups.</summary>
    private const int BannerOrder = BaseScenes.BASE_INDEX_LAYER - 1;

    /// <summary>
    /// These are localization keys, not texts. Tip steps through them in this order and wraps round
    /// by the array's length.
    /// </summary>
    private static readonly string[] Tips = ["lb_tip_behind", "lb_tip_walls", "lb_tip_keys", "lb_tip_boosts"];

    /// <summary>
    /// IsVideo has to be set before Card runs, since Card reads it at once to choose between the
    /// gift and the tick beside the progress bar.
    /// </summary>
    [Template("Ads/Rewarded")]
    private static Node Rewarded() => Card(new HouseAdCard { IsVideo = true }, Tone.Violet, "tit_ad_crew", "lb_ad_watch_to_end",
    [
        ActorArt.Portrait(3, 220).At(-175, -120).Floating(10, 1.9f),
        ActorArt.Portrait(12, 220).At(170, -120).Floating(10, 2.3f),
        ActorArt.Portrait(0, 340).At(0, 70).Floating(12, 1.6f),
    ]);

    [Template("Ads/Interstitial")]
    private static Node Interstitial() => Card(new HouseAdCard(), Tone.Red, "tit_ad_bosses", "lb_ad_close_soon",
    [
        new Node("Boss", new Node("Figure", ActorArt.Boss(2)).Scaled(250).Rotated(180)).At(0, 90).Floating(10, 1.8f),
        ActorArt.Portrait(0, 150).At(0, -175).Breathing(),
    ]);

    [Template("Ads/AppOpen")]
    private static Node AppOpen() => Card(new HouseAdCard(), Tone.Blue, "tit_ad_welcome", "lb_ad_close_soon",
    [
        Kit.Icon("start/emblem", 400).At(0, 40).Breathing(),
        Kit.Text(Config.settingProductName.ToUpperInvariant(), 72).At(0, -200),
    ]);

    [Template("Ads/Banner")]
    private static Node Banner()
    {
        Button strip = Kit.Pressable(Kit.Card(640, 96));
        strip.Holding(
            Kit.Icon("start/emblem", 76).At(-268, 2),
            Kit.Label("s_house_ad", 22, 510).Tinted(Palette.Gold).Aligned(TextAlign.Left).At(40, 24),
            Tip(strip, 510, 40, 24).Aligned(TextAlign.Left).At(40, -12));
        // Half of the 100 units of height is added to the screen's lower edge, so the strip rests
        // on it. With a height of 1280 the centre is at 50 - 640 = -590, and the strip spans -640
        // to -540.
        return new Node("Banner", strip).With(new Canvas(BannerOrder)).Sized(640, 100).At(0, 50 - (Screen.Height / 2));
    }

    private static Node Card(HouseAdCard card, Tone tone, string titleKey, string footKey, Node[] picture)
    {
        // Assigned before its contents are built, because Tip subscribes to this button. The whole
        // panel is the button, so a tap anywhere on it also changes the tip.
        card.adBtn = Kit.Pressable(Kit.Panel(640, 860).At(0, 10));
        card.adBtn.ShowsState = false;
        card.adBtn.Holding(
            Kit.Cell(570, 560, tone).At(0, 80).Holding([Kit.Rays(540), Kit.Glow(520, Color.White.WithAlpha(0.25f)), .. picture]),
            Kit.Ribbon(titleKey, 580, tone).At(0, 424),
            Kit.Inset(570, 160).At(0, -300).Holding(Kit.Icon("info", 72).At(-226, 0), Tip(card.adBtn, 430, 130, 30).At(46, 0)));

        // Dimmer and backdrop come first, so that they lie behind the rest.
        return card.With(new Canvas(SystemSheet.SortingOrder)).Holding(
            Kit.Dimmer(),
            Kit.Backdrop(),
            Kit.Pill(400, 60).At(-136, TopBarY).Holding(
                Kit.Icon("video", 48).At(-162, 0),
                Kit.Label("s_house_ad", 26, 310).Tinted(Palette.Gold).At(26, 0)),
            card.closeBtn = Kit.CloseButton().At(296, TopBarY),
            card.adBtn,
            Kit.Bar(out card.progressImg, 520, tone, 48).At(-30, -490),
            Kit.Icon(card.IsVideo ? "gift" : "tick", 84).At(280, -486),
            card.countdownTxt = Kit.Text("", 40, 100).At(-30, -488),
            Kit.Paragraph(footKey, 640, 80, 28).At(0, -570));
    }

    /// <summary>The first tip goes by the frame, so that an ad never draws on the game's chance.</summary>
    private static Label Tip(Button button, float width, float height, float size)
    {
        int index = Time.Frame % Tips.Length;
        Label tip = Kit.Paragraph(Tips[index], width, height, size);
        // Each label keeps its own index. Starting at frame 6, it shows 6 % 4 = 2; the first tap
        // gives 3, and the next gives 4 % 4 = 0. The text is looked up at the tap, in the language
        // of that moment.
        button.Clicked += () => tip.Text = Localization.Get(Tips[++index % Tips.Length]);
        return tip;
    }
}
