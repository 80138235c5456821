namespace Quorvane.Game;

/// <summary>The store's confirmation, showing what the catalogue says a product grants.</summary>
public sealed class PackPurchaseSheet : PurchaseSheet
{
    public Label titleTxt = null!;
    public Image packImg = null!;
    public List<(Node Cell, Image Icon, Label Amount)> cells = [];

    protected override void Describe(Product product)
    {
        GameController app = GameController.Instance;
        IconItemData icons = app.dataContains.iconItemData;
        IAPPack pack = app.iapController.inappDatabase.lstPacksInapp.First(pack => pack.IsSoldAs(product.Definition.Id));
        titleTxt.Text = Localization.Get(pack.tittle);
        packImg.Sprite = pack.icon ?? icons.GetIconPack(pack.type);
        foreach (((Node cell, Image icon, Label text), (TypeItem kind, int amount)) in cells.Zip(pack.itemsResult))
        {
            cell.SetActive(true);
            icon.Sprite = icons.GetIcon(kind);
            text.Text = kind switch
            {
                TypeItem.RemoveADS => Localization.Get("s_pack_no_ads"),
                TypeItem.CharacterStaterPack => Localization.Get("s_unlock"),
                _ when IAPPack.DailyCurrency(kind) is not null => string.Format(Localization.Get("s_per_day"), amount),
                _ => $"{amount}",
            };
        }
    }
}
