/*
 * Finds the catalogue pack behind a store product and fills the title, picture and cells from it,
 * reading the same item list that Claim grants from.
 */
namespace Quorvane.Game;

/// <summary>The store's confirmation, showing what the catalogue says a product grants.</summary>
public sealed class PackPurchaseSheet : PurchaseSheet
{
    public Label titleTxt = null!;
    public Image packImg = null!;
    public List<ElementReceverIAP> cells = [];

    protected override void Describe(Product product)
    {
        GameController app = GameController.Instance;
        // Matches the normal or the sale id, and throws if no store pack is sold under the
        // product's id.
        IAPPack pack = app.iapController.inappDatabase.lstPacksInapp.First(pack => pack.IsSoldAs(product.Definition.Id));
        titleTxt.Text = Localization.Get(pack.tittle);
        packImg.Sprite = pack.icon ?? app.dataContains.iconItemData.GetIconPack(pack.type);
        // Zip stops at the shorter list: three items fill the first three cells and leave the
        // others untouched.
        foreach ((ElementReceverIAP cell, (TypeItem kind, int amount)) in cells.Zip(pack.itemsResult))
        {
            cell.Node.SetActive(true);
            cell.Init(kind, amount);
            // Must follow Init, which has just written the bare amount into the same label.
            if (IAPPack.DailyCurrency(kind) is not null)
                cell.valueReward_Txt.Text = Localization.Format("s_per_day", amount);
        }
    }
}
