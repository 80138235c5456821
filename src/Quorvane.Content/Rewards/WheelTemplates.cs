/*
 * Builds the lucky wheel's popup: the disk with its slots, the lamps, the pointer, the bar towards
 * the chest, the top prize and three ways to pay for a spin. Wheel starts the build, and Contents
 * calls the other methods, which store the widgets in the LuckySpin they are given. Only the disk
 * and its slots are meant to turn; the rest of the wheel stands beside the disk in the tree.
 * WheelPointer watches the disk's rotation by itself.
 */
namespace Quorvane.Content;

/// <summary>The lucky wheel's popup.</summary>
internal static class WheelTemplates
{
    /// <summary>
    /// Must agree with ItemSpin.Degrees: eight slots go round the circle exactly once only if that
    /// is 45.
    /// </summary>
    private const int SlotCount = 8;
    private const float SlotRadius = 190;
    private const float ButtonWidth = 172;

    /// <summary>The video button is the widest, as it carries an icon beside its caption.</summary>
    private const float VideoButtonWidth = 244;

    /// <summary>
    /// From centre to centre. The video button reaches 122 to each side and its neighbours 86, so
    /// 252 leaves a gap of 44.
    /// </summary>
    private const float ButtonStep = 252;

    [Template(PopupPaths.LUCKY_SPIN)]
    private static LuckySpin Wheel()
    {
        LuckySpin wheel = Popup.Bare<LuckySpin>(Contents);
        // The backdrop is added after the contents and would cover them, so the main panel is
        // brought to the front again.
        wheel.Holding(Kit.Backdrop()).mainPanel.BringToFront();
        return wheel;
    }

    /// <summary>
    /// Runs while the popup is being built. The close button is stored twice, in the box and in its
    /// backObj, so that both refer to the same one.
    /// </summary>
    private static Node[] Contents(LuckySpin box) =>
    [
        Disk(box).At(0, 10),
        Kit.Ribbon("tit_wheel", 500).At(0, 552),
        box.backObj.closeBtn = box.closeBtn = Kit.CloseButton().At(304, 562),
        ChestBar(box).At(-8, 440),
        box.itmGem = TopPrize(box).At(-280, 312),
        box.gBtns = Buttons(box).At(0, -450),
    ];

    private static Node Disk(LuckySpin box)
    {
        // The slots are children of the disk and so turn with it. The disk must be assigned before
        // the pointer is made below, as the pointer is handed this field's value.
        box.diskRotation = new Image("wheel/disk").Holding(Enumerable.Range(0, SlotCount).Select(Slot));
        box.lightingItem = new Node("Lighting", new Image("wheel/won").At(0, 150 - SlotRadius)).Inactive();
        return new Node(
            "Wheel",
            Kit.Rays(1300, Palette.Violet.WithAlpha(0.6f)),
            new Image("wheel/stand").At(0, -300),
            box.diskRotation,
            new Image("wheel/rim"),
            Bulbs(0),
            Bulbs(1),
            box.lightingItem,
            new Image("wheel/hub").Holding(Kit.Icon("star", 72).At(0, 2)),
            new Node("Pointer", new Image("wheel/pointer").At(0, -18)).At(0, 316).With(new WheelPointer(box.diskRotation)));
    }

    private static Node Slot(int id)
    {
        var slot = new ItemSpin { _id = id };
        // Slots are laid out against the disk's turn, so a rotation of +id steps brings slot id to
        // where slot 0 began. With steps of 45, slot 2 lies at -90 and comes up at a rotation of
        // 90, which WheelPointer also reads as 2.
        float degrees = -id * ItemSpin.Degrees;
        return slot.At(Geometry.Forward(degrees) * SlotRadius).Rotated(degrees).Holding(
            slot._icon = Kit.Icon(TypeItem.Coin, 92).At(0, 26),
            slot.txtAmount = Kit.Text("", 40, 96).At(0, -42));
    }

    /// <summary>Every second lamp of the rim. The two sets take turns.</summary>
    private static Image Bulbs(int set) => new Image("wheel/bulbs").Rotated(set * ItemSpin.Degrees / 2).With(
        new IdleMotion((painter, time) =>
        {
            // The sets are half a cycle apart. At time 0.25 set 0 gets 0.5 + 1.5 = 2, cut to 1,
            // and set 1 gets 0.5 - 1.5 = -1, cut to 0. The cut holds each set fully lit or dark
            // for a while.
            painter.Alpha *= Math.Clamp(0.5f + (1.5f * float.SinPi((2 * time) + set)), 0, 1);
            return Matrix3x2.Identity;
        }));

    private static Node ChestBar(LuckySpin box) =>
        Kit.Bar(out box.sliTimesSpin, out box.txtAccumulate, 400, Tone.Gold, 44).Holding(
            Kit.Icon("wheel", 64).At(-204, 2),
            Kit.Icon("chest-wood", 92).At(216, 6));

    private static Node TopPrize(LuckySpin box) => Kit.Cell(124, 132, Tone.Violet).Holding(
        Kit.Icon(TypeItem.Gem, 68).At(0, 8).Breathing(),
        box.txtSumItem = Kit.Text("", 30, 100).At(0, -38),
        Kit.Tag(Kit.Label("s_wheel_top"), width: 132).At(0, 64));

    private static Node Buttons(LuckySpin box)
    {
        const float Height = 108;
        box.btnFree = Kit.Button("s_free", Tone.Green, ButtonWidth, Height);
        box.btnAds = Kit.VideoButton("s_spin", VideoButtonWidth, Height);
        return new Node(
            "Buttons",
            WithStock(box.btnFree, out box.txtTurnFree, out box.txtRestTimeFree).At(-ButtonStep, 0),
            WithStock(box.btnAds, out box.txtTurnAds, out box.txtResetTimeAds),
            Kit.Counter(Kit.Icon(TypeItem.Gem), out box.txtGemsHeld, 150).Scaled(0.82f).At(ButtonStep, -90),
            box.btnGem = Kit.PriceButton(TypeItem.Gem, out box.txtGemPrice, Tone.Gold, ButtonWidth, Height).At(ButtonStep, 0));
    }

    /// <summary>Under the button: the spins left, and the wait for more.</summary>
    private static Node WithStock(Button button, out Label left, out Label timer)
    {
        // The timer is made first because its clock is both its child and placed by its text.
        timer = Kit.Text("", 28, 140).Tinted(Palette.Gold).At(20, -138);
        timer.Holding(Kit.Icon("clock", 36).With(new BesideText(timer)));
        return new Node("Offer", Kit.Pill(124, 44).At(0, -90).Holding(left = Kit.Text("", 28, 104)), timer, button);
    }
}
