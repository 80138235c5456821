/*
 * Builds the home screen's list of quests and its daily quest card with three chests. Board makes
 * one Slot for each place and gives the same slots to the controller and to the column. Daily
 * makes the chests with Marker, lays them over a progress bar, and puts view and controller on one
 * card. The methods only build and wire widgets; texts such as the progress start empty.
 */
namespace Quorvane.Content;

/// <summary>The home screen's two quest widgets.</summary>
internal static class QuestWidgets
{
    private const float Width = 688;
    private const float DailyBarWidth = 496;

    public static QuestController Board()
    {
        // The slots are made once, into an array. A lazy sequence would run Slot again for the
        // column, and the controller would then hold widgets that are not on the screen.
        QuestItem[] slots = [.. Enumerable.Range(0, QuestController.Slots).Select(Slot)];
        return new QuestController { questItems = slots }.Holding(Kit.Column(6, slots.Select(slot => slot.Node)));
    }

    public static DailyQuestController Daily()
    {
        const float BarX = 30;
        const float BarY = -24;
        var view = new DailyQuestView { itemChests = [Marker(), Marker(), Marker()] };
        // As wide as the bar, so that a distance along one means the same along the other. Both
        // also take their place from BarX and BarY and move together.
        view.chestContainer = Kit.Area(DailyBarWidth, 0, view.itemChests.Select(chest => chest.Node));
        Kit.Card(Width, 124).With(view).Holding(
            Kit.Inset(104, 100).At(-280, 2).Holding(
                view.imgCurItem = Kit.Icon(TypeItem.Glove, 84).Floating(3),
                view.finishedObj = Kit.Icon("tick", 72)),
            Kit.Label("lb_daily_quest", 24, 400).Aligned(TextAlign.Left).Tinted(Palette.Gold).At(-16, 38),
            Kit.Bar(out view.imgProgress, DailyBarWidth, Tone.Cyan, 38).At(BarX, BarY),
            view.txtProgress = Kit.Text("", 24, 104).At(-160, BarY + 1),
            view.txtResetIn = Kit.Text("", 22),
            view.chestContainer.At(BarX + DailyQuestView.MarkerOffset, BarY + 8));
        // The view's node is the card it was attached to above, so the controller joins the view
        // there.
        return view.Node.Add(new DailyQuestController());
    }

    private static QuestItem Slot(int index)
    {
        // Text and bar share this middle strip: 340 units around -68 span -238 to 102, which ends
        // short of the reward, 70 wide around 144, from 109 to 179.
        const float MiddleX = -68;
        const float MiddleWidth = 340;
        var slot = new QuestItem
        {
            spriteBtnCollect = Kit.Art("button", Tone.Gold),
            spriteBtnUnCollect = Kit.Art("button", Tone.Blue),
            btClaim = Kit.Button("s_go", Tone.Blue, 150, 76),
        };
        slot.txtButton = slot.btClaim.Caption;
        Node reward = Kit.Column(
            0, slot.iconReward = Kit.Icon(TypeItem.Coin, 50), slot.txtReward = Kit.Text("", 24, 70).Sized(70, 26));
        slot.verticalLayout = reward.Get<Layout>();
        slot.verticalLayout.Enabled = false;
        // Each slot enters 0.08 after the one above it: 0, 0.08, 0.16 and so on.
        Kit.Card(Width, 106).With(slot).Entering(delay: 0.08f * index).Holding(
            new Node("Kind", slot.iconQuest = Kit.Icon("quests")).Scaled(0.58f).At(-290, 2),
            slot.txtDecription = Kit.Text("", 26, MiddleWidth).Aligned(TextAlign.Left).At(MiddleX + 2, 22),
            Kit.Bar(out Image fill, out slot.txtStatut, MiddleWidth, Tone.Green, 34).At(MiddleX, -18),
            reward.At(144, 3),
            slot.btClaim.At(256, 1));
        slot.imgPregressBar = fill;
        return slot;
    }

    private static DailyQuestItemChest Marker()
    {
        var marker = new DailyQuestItemChest { anim = new ChestMotion() };
        // The motion sits on the chest's picture, not on the marker, so the glow, tick and hand
        // keep still when it plays.
        marker.imgChest = Kit.Icon("chest-wood").Scaled(0.6f).With(marker.anim);
        Kit.Pressable(marker.imgChest).ShowsState = false;
        return marker.Holding(
            marker.imgArrow = Kit.Glow(150, Palette.Gold).Breathing(0.1f).Inactive().Holding(Kit.Rays(170)),
            marker.imgChest,
            marker.claimedObj = Kit.Icon("tick", 52).At(0, -4).Inactive(),
            marker.handTutObj = Kit.Hand(96).Inactive());
    }
}
