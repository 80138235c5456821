using System.Text.Json.Serialization;

namespace Quorvane.Game;

/// <summary>One thing that the game sells: how it is paid and what it grants.</summary>
public sealed partial class IAPPack
{
    public string namePack = "";
    public TypePackIAP type;
    public ProductType productType;
    public TypeBuy typeBuy;
    public string shortID = "";
    public OrderedDictionary<TypeItem, int> itemsResult = [];

    /// <summary>The price text while the store gives none.</summary>
    public string defaultPrice = "";

    /// <summary>In coins or gems.</summary>
    public int price;

    /// <summary>A text key.</summary>
    public string tittle = "";
    public Sprite? icon;
    public bool isSale;
    public string idSale = "";
    public float percentSale;

    private Action? actClaimDone;

    /// <summary>Runs when the purchase reward popup closes.</summary>
    [JsonIgnore]
    public Action? ActClaimDone
    {
        get => actClaimDone;
        set => actClaimDone = value;
    }

    public string ProductID => $"{Config.package_name}.{shortID}";

    public string SaleID => $"{ProductID}.{StringHelper.SALE_IAP}.{idSale}";

    /// <summary>Whether the pack grants this and nothing else, as a boost's packs and a shop tab's do.</summary>
    public bool GrantsOnly(TypeItem item) => itemsResult.Count == 1 && itemsResult.ContainsKey(item);

    public bool isNotInappPack => typeBuy != TypeBuy.Inapp;

    public int GetAmount(TypeItem kind) => itemsResult.GetValueOrDefault(kind);

    /// <summary>A pack on sale answers to both of its ids.</summary>
    public bool IsSoldAs(string productId) => productId == ProductID || (isSale && productId == SaleID);
}
