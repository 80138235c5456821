/*
 * Both templates fill the box's fields inside the Popup.Build callback and return the panel's
 * rows. DailyGift loads its table first, makes one Day cell per prize and puts an inactive collect
 * panel in the grid's area. Confirm sets four reward cells above its two buttons.
 */
namespace Quorvane.Content;

/// <summary>The earlier daily gift and reward confirmation. Nothing opens them.</summary>
internal static class OlderRewardTemplates
{
    private const float Side = 168;
    private const int ConfirmCells = 4;

    [Template(PopupPaths.DAILY_BOX)]
    private static DailyGiftPanel DailyGift() => Popup.Build<DailyGiftPanel>("s_menu_daily", box =>
    {
        box.database = Table.Load<DailyLoginDatabase>("daily-gift");
        box._dailyItems = box.database.prizeList.ConvertAll(_ => Day());
        var collect = new ReciveRewardPanel();
        collect.Holding(Kit.Bubble(232, 184).Holding(
            collect.btnWatchVideo = Kit.VideoButton("s_claim_x2", 200, 72).At(0, 42),
            collect.btnCollect = Kit.Button("s_collect", Tone.Green, 200, 72).At(0, -36)));
        // Kit.Grid arranges its cells at once, so days.Size is ready for the area below, which the
        // collect panel shares instead of taking a row.
        Node days = Kit.Grid(3, 14, box._dailyItems.Select(cell => cell.Node));
        return [Kit.Area(days.Size.X, days.Size.Y, days, box.reciveRewardPanel = collect.Inactive())];
    });

    private static DailyItem Day()
    {
        var cell = new DailyItem { spCoin = Kit.Art("cell", Tone.Gold), spItem = Kit.Art("cell", Tone.Blue) };
        // The tile sits 18 low in a box 36 taller than itself, so its top is at 84 - 18 = 66 and
        // the title, centred at 84, has the strip up to 102.
        cell.bgImage = Kit.RewardCell(out cell.itemImage, out cell.valueText, Side).At(0, -18);
        cell.BtnGet = Kit.Pressable(cell.bgImage);
        return cell.Sized(Side, Side + 36).Holding(
            cell.titleText = Kit.Text("", 26, Side).At(0, 84),
            cell.bgImage.Holding(
                cell.highlightObject = Kit.Frame(Side + 8, Side + 8, Palette.Cream).Breathing(0.02f),
                cell.notYetObj = Kit.Plate(Side, Side, Palette.Ink.WithAlpha(0.3f)),
                cell.objDisable = Kit.Icon("tick", 96)),
            cell.TFPosPopup = new Node("CollectPlace").At(0, -190));
    }

    /// <summary>
    /// With closable false no cross is built and closeBtn stays unset here, so CloseButton would
    /// throw.
    /// </summary>
    [Template(PopupPaths.REWARD_CONFIRM)]
    private static RewardConfirm Confirm() => Popup.Build<RewardConfirm>("tit_reward", closable: false, contents: box =>
    {
        box.itemRewards = [.. Enumerable.Range(0, ConfirmCells).Select(RewardTemplates.ChestCell)];
        return
        [
            Kit.Grid(2, 16, box.itemRewards.Select(cell => cell.Node)),
            box.btnX2 = Kit.VideoButton("s_claim_x2", 420),
            box.btnClaim = Kit.Button("s_claim", Tone.Green),
        ];
    });
}
