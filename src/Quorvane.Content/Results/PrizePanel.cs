/*
 * Builds the panel of prize boxes: a showcase for the best prize, a board with the boxes and key
 * sockets, and the buttons. Build creates the boxes and keys as lists on the controller, then lays
 * out those same objects, so list order is also the order on the board. Key and KeySocket also
 * serve the result screen, which shows the held keys in the same form.
 */
namespace Quorvane.Content;

/// <summary>The prize boxes that the result screen turns into, under the best prize that they hold.</summary>
internal static class PrizePanel
{
    private const int Boxes = 9;
    private const float BoxSide = 152;

    public static PrizeBoxController Build()
    {
        var panel = new PrizeBoxController
        {
            listBox = [.. Enumerable.Range(0, Boxes).Select(_ => Box())],
            keys = [.. Enumerable.Range(0, PrizeBoxController.KeysToOpen).Select(_ => Key())],
        };
        Node board = Kit.Panel(Popup.Width, 724).Holding(
            Kit.Grid(3, 16, panel.listBox.Select(box => box.Node)).At(0, 44),
            Kit.Inset(330, 104).Holding(Kit.Row(14, panel.keys.Select(KeySocket))).At(0, -268));
        // The panel starts inactive. The video and collect buttons share one place, so only one of
        // them should be active at a time.
        return panel.Inactive().Holding(
            BestPrize(panel).At(0, 470),
            board.At(0, -22),
            Kit.Ribbon("tit_prize_boxes", 540, Tone.Violet).At(0, 336),
            panel.btnAds = Kit.VideoButton("s_one_more_key", 440, 100).At(0, -420).Entering().Breathing(0.02f),
            panel.btnNoAds = Kit.TextButton("s_no_thanks").At(0, -504).Entering(),
            panel.btnCollect = Kit.Button("s_collect", Tone.Green).At(0, -420).Entering());
    }

    /// <summary>
    /// The key is a node of its own, so hiding it leaves the socket and its shadow in place.
    /// </summary>
    public static Node Key() => new("Key", Kit.Glow(120, Palette.Gold.WithAlpha(0.55f)), Kit.Icon(TypeItem.Key, 68));

    /// <summary>A hollow with a key's shadow in it, which the key covers.</summary>
    public static Node KeySocket(Node key) => Kit.Icon("ui/disc", 88).Tinted(Palette.Ink)
        .Holding(Kit.Icon(TypeItem.Key, 60).Tinted(Palette.Blue).Faded(0.22f), key);

    private static Node BestPrize(PrizeBoxController panel)
    {
        panel.slotCurPlayer = new Node("Slot").Scaled(0.8f).Floating(5);
        Node tag = Kit.Tag(Kit.Label("s_best_prize"), Tone.Red, 190).Rotated(-8).At(226, 96).Breathing();
        Node trove = Kit.Icon("chest-gold-open", 220).Floating(5);
        return new Node("BestPrize", Kit.Twinkles(480, 200), panel.slotCurPlayer, tag, trove)
            .With(new EmptySlotSwitch(panel.slotCurPlayer, whenFilled: tag, whenEmpty: trove));
    }

    /// <summary>
    /// The item joins the cell's own node, so the node that Build puts in the grid is the whole
    /// pressable cell. The chest is held last and so covers the reward, the rays and the slot until
    /// it is hidden.
    /// </summary>
    private static PrizeBoxItem Box()
    {
        var item = new PrizeBoxItem();
        item.bgItem = Kit.RewardCell(out item.img, out item.txtSum, BoxSide);
        return Kit.Pressable(item.bgItem).Node.Add(item).Holding(
            item.havor = Kit.Icon("ui/rays", 260).Tinted(Palette.Cream).Holding(Effects.Confetti()).Inactive(),
            item.slotPlayer = new Node("Slot").Scaled(0.42f),
            item.box = Kit.Icon("chest-gold", 116));
    }

    /// <summary>Shows one of two nodes, by whether the rules have put anything in a slot.</summary>
    private sealed class EmptySlotSwitch(Node slot, Node whenFilled, Node whenEmpty) : Component
    {
        /// <summary>
        /// The slot is read once, here, so it must be filled before this runs; a prize put in later
        /// does not change what is shown.
        /// </summary>
        protected override void Started()
        {
            whenFilled.SetActive(slot.Children.Count > 0);
            whenEmpty.SetActive(slot.Children.Count == 0);
        }
    }
}
