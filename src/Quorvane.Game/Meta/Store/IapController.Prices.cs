namespace Quorvane.Game;

// What a product costs, and whether it can be had. A price is the store's text, and is given as a label shows it.
public sealed partial class IapController
{
    private const string UnknownPrice = "?";

    public static bool HaveProductIDCache(string productId) => Saves.GetInt($"ProductID:{productId}") == 1;

    public string GetPrice(TypePackIAP type) => PriceOf(type, pack => pack.ProductID);

    public string GetPriceSale(TypePackIAP type) => PriceOf(type, pack => pack.SaleID);

    public string GetPrice(string productId) => Markup.Escape(GetPackInfo(productId)?.LocalizedPrice ?? UnknownPrice);

    public int GetPriceNotInapp(TypePackIAP type) => inappDatabase.GetPackNotInapp(type)?.price ?? 0;

    public ProductMetadata? GetPackInfo(string productId) => store?.FindProduct(productId)?.Metadata;

    /// <returns>0 for an unknown product, 1 for one that is owned, 2 for one that can be bought.</returns>
    public int CheckProductAvailable(string productId)
    {
        if (store is null)
            return HaveProductIDCache(productId) ? 1 : 0;

        return store.FindProduct(productId) is not { } product ? 0 : product.HasReceipt || HaveProductIDCache(productId) ? 1 : 2;
    }

    private string PriceOf(TypePackIAP type, Func<IAPPack, string> idOf) => Markup.Escape(
        inappDatabase.GetPack(type) is { } pack ? GetPackInfo(idOf(pack))?.LocalizedPrice ?? pack.defaultPrice : UnknownPrice);
}
