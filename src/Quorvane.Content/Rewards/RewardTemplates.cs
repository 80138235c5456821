namespace Quorvane.Content;

/// <summary>The two popups that hand over rewards for every feature. Both ignore the back key.</summary>
internal static class RewardTemplates
{
    private const int ChestCells = 6;
    private const float CellStagger = 0.08f;

    /// <summary>A scene lists this among its nodes.</summary>
    [Template(PopupPaths.POPUP_REWARD_BASE)]
    public static PopupRewardBase RewardPopup() => Popup.Bare<PopupRewardBase>(allowBack: false, contents: box =>
    {
        box.cellTemplate = new Template("RewardElement", () => RewardCell());
        return
        [
            box.contentPool = Kit.Grid(2, 16).At(0, 70),
            Effects.UnlockBurst().At(0, 70),
            Kit.Ribbon("tit_reward", 560).At(0, 390),
            box.watchVideoX2Btn = Kit.VideoButton("s_claim_x2", 440, 116).At(0, -240).Breathing(0.025f),
            box.claimBtn = Kit.Button("s_claim", Tone.Green).At(0, -370),
        ];
    }).Darkened();

    /// <summary>Deepens the dimmer of a popup that has no panel, so that the screen below does not read as part of it.</summary>
    public static T Darkened<T>(this T box)
        where T : BaseBox
    {
        box.Node.FindBelow<Solid>(includeInactive: true).First().Color = Palette.Dim.WithAlpha(0.95f);
        return box;
    }

    /// <summary>The light behind a prize. Gold turns brown on the night, so only its heart is warm.</summary>
    public static Node Radiance(float size) => new(
        "Radiance",
        Kit.Glow(size, Palette.Violet.WithAlpha(0.7f)),
        Kit.Rays(size, Color.Lerp(Palette.Blue, Palette.Violet, 0.5f)),
        Kit.Glow(size * 0.45f, Color.Lerp(Palette.Gold, Palette.Cream, 0.5f).WithAlpha(0.8f)));

    private static RewardElement RewardCell()
    {
        var cell = new RewardElement();
        return cell.Sized(300).Holding(
            cell.rotateObj = Radiance(1100).Entering(seconds: 0.5f).Inactive(),
            Kit.RewardCell(out cell.iconImg, out cell.valueTxt, 300, Tone.Violet),
            Kit.Twinkles(460, 460));
    }

    [Template(PopupPaths.OPEN_CHEST)]
    private static OpenChestController Chest() => Popup.Bare<OpenChestController>(allowBack: false, contents: box =>
    {
        box.effChests = [ChestRig("wood"), ChestRig("silver"), ChestRig("gold")];
        box.itemRewards = [.. Enumerable.Range(0, ChestCells).Select(ChestCell)];
        return
        [
            Kit.Glow(800, Palette.Violet.WithAlpha(0.5f)).At(0, 250),
            box.openEffect = new Node(
                "OpenEffect", Radiance(1100).Entering(), Effects.UnlockBurst(), Kit.Twinkles(560, 380)).At(0, 260).Inactive(),
            new Node("Chests").Holding(box.effChests.Select(chest => chest.Node)).At(0, 250),
            Kit.Ribbon("tit_reward", 560).At(0, 510),
            Kit.Grid(3, 16, box.itemRewards.Select(cell => cell.Node)).At(0, -100),
            box.btnX2 = Kit.VideoButton("s_claim_x2", 440, 110).At(0, -346).Entering().Breathing(0.025f),
            box.btnClaim = Kit.Button("s_claim", Tone.Green, height: 96).At(0, -464).Entering(delay: 0.08f),
        ];
    }).Darkened();

    private static Rig ChestRig(string look)
    {
        Rig chest = new Rig("chest") { RealTime = true }.Sized(330).Inactive();
        chest.SetSkin(look);
        return chest;
    }

    public static ItemChestReward ChestCell(int index)
    {
        const float Side = 168;
        var cell = new ItemChestReward();
        Image face = Kit.RewardCell(out cell.imgItem, out cell.txtSum, Side, Tone.Blue);

        // The rules draw a drone at half its 128 units; magnifying all icons from that size keeps them alike.
        Vector2 place = cell.imgItem.Node.LocalPosition;
        face.Holding(new Node("Glyph", cell.imgItem.Sized(64).At(0, 0)).Scaled(1.5f).At(place));

        var reveal = new Clip(0.4f, () => cell.PopIn(0.4f, delay: index * CellStagger));
        return cell.Sized(Side).With(new ClipPlayer().Add(ItemChestReward.RevealClip, reveal)).Holding(face).Inactive();
    }
}
