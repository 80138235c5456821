/*
 * Builds the sheet that asks the player to confirm a purchase. Confirmation makes the item cells,
 * then a panel that shows them with the pack's picture, title and price, and sets both over a
 * dimmer. The sheet keeps the widgets in its fields, and its texts start empty.
 */
namespace Quorvane.Content;

/// <summary>The local store's confirmation, at the foot of the screen where a phone would put it.</summary>
internal static class StoreTemplates
{
    /// <summary>
    /// Five cells of 116 with four gaps of 8 take 612 of the panel's 680 units, so a sixth would
    /// not fit.
    /// </summary>
    private const int MostItems = 5;
    private const float PanelHeight = 860;

    [Template(PurchaseSheet.TemplatePath)]
    private static Node Confirmation()
    {
        var sheet = new PackPurchaseSheet();
        // The cells must exist before the panel is built, as its row reads this list. They start
        // hidden.
        for (int i = 0; i < MostItems; i++)
            sheet.cells.Add(ShopParts.PackCell(116, Tone.Night).Inactive());

        // Keeps the panel's foot 20 above the screen's: at a height of 1280 the centre is -210 +
        // 20 = -190, and the foot -190 - 430 = -620.
        Image panel = Kit.Panel(680, PanelHeight).At(0, ((PanelHeight - Screen.Height) / 2) + 20).Holding(
            Kit.Ribbon("tit_store_stand_in", 540, Tone.Blue).At(0, 426),
            sheet.closeBtn = Kit.CloseButton().At(306, 414),
            Kit.Rays(330).At(0, 230),
            sheet.packImg = Kit.Icon(TypeItem.Gem, 200).At(0, 236).Floating(),
            sheet.titleTxt = Kit.Text("", 46, 580).At(0, 90),
            Kit.Row(8, sheet.cells.Select(cell => cell.Node)).At(0, -20),
            Kit.Inset(600, 130).At(0, -170).Holding(
                Kit.Icon("shield", 76).At(-242, 0),
                Kit.Paragraph("lb_no_money_charged", 470, 110, 28).At(46, 0)),
            Kit.Pill(230, 84).At(-185, -320).Holding(sheet.priceTxt = Kit.Text("", 44, 200).Tinted(Palette.Gold)),
            sheet.confirmBtn = Kit.Button("s_buy", Tone.Gold, 350).At(125, -322));
        return sheet.With(new Canvas(SystemSheet.SortingOrder)).Holding(Kit.Dimmer(), panel);
    }
}
