/*
 * Pictures the interface kit without any game behind it. Widgets puts one of nearly everything on
 * a single sheet built by Sheet, and Dialogs opens popups one at a time over a skyline. Both start
 * with launching turned off and supply their own canvas.
 */
namespace Quorvane.Playtest;

/// <summary>A sheet of the kit's widgets, and the popups that belong to no feature.</summary>
internal static class KitShots
{
    /// <summary>
    /// Makes new options at each read, so no two starts share an instance.
    /// </summary>
    private static DriverOptions NoScene => new() { Launch = false };

    [Tour]
    private static void Widgets(Gallery gallery)
    {
        gallery.Start(options: NoScene);
        new Node("Sheet", Kit.Backdrop(), Sheet()).With(new Canvas()).SetParent(null);
        gallery.Snap("kit-widgets");
    }

    [Tour]
    private static void Dialogs(Gallery gallery)
    {
        // Passed as a function because the popup must be opened after the local Snap has started
        // the game and built the backdrop.
        Snap("dialog-question", () => ConfirmBox.Setup().AddMessageYesNo(
            Localization.Get("tit_quit"), Localization.Get("lb_quit")));
        Snap("dialog-no-video", () => ConfirmNoInternetBox.SetupOverlay().AddMessageNoVideo());
        Snap("dialog-waiting", () => WaitingBox.Setup().ShowWaiting());
        Snap("language", () => LanguagePanel.Setup().Show());

        // Starts afresh for each popup, so none is left over from the picture before and no
        // closing is needed.
        void Snap(string name, Action open)
        {
            gallery.Start(options: NoScene);
            new Node("Scene", new Image("ui/skyline")).With(new Canvas()).SetParent(null);
            open();
            gallery.Snap(name);
        }
    }

    /// <summary>
    /// Builds the sheet as one column of rows, top to bottom. The blocks share a width of 660; the
    /// four reward cells of 144 with gaps of 14 take 618 of it. A spacing of 0 joins the tabs to
    /// the inset below them.
    /// </summary>
    private static Node Sheet()
    {
        Node tabs = Kit.Tabs(Kit.Tab("s_coins"), Kit.Tab("s_gems"), Kit.Tab(Kit.Icon(TypeItem.Energy)));
        // Kept in a variable because it is switched off after the sheet is put together.
        Button disabled = Kit.Button("s_unlock", Tone.Green, 220);
        Node sheet = Kit.Column(
            16,
            Kit.Row(
                14,
                Kit.CounterButton(TypeItem.Energy, out Label energy),
                Kit.CounterButton(TypeItem.Coin, out Label coins),
                Kit.Counter(Kit.Icon(TypeItem.Gem), out _, 150),
                Kit.IconButton("gear")),
            Kit.Ribbon("tit_shop"),
            Kit.Column(0, tabs, Kit.Inset(660, 190).Holding(Kit.Row(
                14,
                Kit.RewardCell(TypeItem.Coin, 180, 144),
                Kit.RewardCell(TypeItem.X2_Exp, 1, 144, Tone.Blue),
                Kit.RewardCell(TypeItem.RemoveADS, 1, 144, Tone.Violet),
                Kit.RewardCell(TypeItem.Energy, 20, 144, Tone.Gold).Holding(Kit.Tag(Kit.Label("s_free")).At(0, 72))))),
            Kit.Card(660, 110).Holding(
                Kit.Icon("target", 76).At(-272, 2),
                Kit.Label("s_collect", 28, 360).Aligned(TextAlign.Left).At(-40, 24),
                Kit.Bar(out Image fill, out Label progress, 360).At(-40, -18),
                Kit.Button("s_claim", Tone.Gold, 150, 76).At(236, 0)),
            Kit.Row(16, Kit.VideoButton("s_claim_x2"), Kit.PriceButton(TypeItem.Gem, out _, Tone.Blue, 300)),
            Kit.Row(16, Kit.Button("s_exit", Tone.Red, 220), disabled, Kit.TextButton("s_no_thanks", 190)),
            Kit.Row(
                24,
                Kit.FeatureButton("wheel", "s_free").Holding(Kit.Badge().At(48, 50)),
                Kit.FeatureButton("chest-wood", "s_open"),
                Kit.Switch(isOn: true),
                Kit.Switch(),
                Kit.CloseButton()),
            Kit.Area(660, 10),
            Kit.Button("s_play", Tone.Green, 460, 140).Holding(Kit.Hand().At(150, 10)));
        // The labels and the bar come out of the expression above, so they can be filled only now.
        // Text and fill are set separately and have to agree: 3/5 is 0.6.
        disabled.Interactable = false;
        (energy.Text, coins.Text, progress.Text, fill.Fill) = ("185/200", "1240", "3/5", 0.6f);
        return sheet;
    }
}
