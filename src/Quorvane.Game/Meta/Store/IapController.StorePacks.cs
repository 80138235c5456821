namespace Quorvane.Game;

public sealed partial class IapController
{
    public void BuyProduct(TypePackIAP type)
    {
        if (inappDatabase.GetPack(type) is not { } pack)
        {
            Log.Error($"The catalogue has no store pack {type}.");
            actBuyFault?.Invoke();
        }
        else if (!Network.IsReachable)
        {
            ConfirmBox.ShowNotice(NoticeTitle, "No Internet access!", actBuyFault);
        }
        else if (store is null)
        {
            ConfirmBox.ShowNotice("", "Please check your internet connection!", actBuyFault);
        }
        else
        {
            Guarded.Run(() =>
            {
                if (store.FindProduct(pack.isSale ? pack.SaleID : pack.ProductID) is { AvailableToPurchase: true } product)
                    store.InitiatePurchase(product);
            });
        }
    }

    /// <summary>The store must keep the purchase open until its grant is on disk, so the answer is always pending.</summary>
    public PurchaseResult ProcessPurchase(Purchase purchase)
    {
        ProcessPurchaseSuccess(purchase);
        return PurchaseResult.Pending;
    }

    public void ProcessPurchaseSuccess(Purchase purchase)
    {
        string id = purchase.ProductId;
        List<IAPPack> packs = inappDatabase.lstPacksInapp.FindAll(pack => pack.IsSoldAs(id));
        if (packs.Count == 0)
        {
            Log.Error($"No pack is sold as {id}, so the purchase stays unconfirmed.");
            return;
        }

        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS_FIRST, id);
        foreach (IAPPack pack in packs)
        {
            pack.ActClaimDone = actBuySuccess;
            pack.Claim();
        }

        // The snapshot is taken at the end of the frame, so it also holds what the listeners below store.
        Saves.Save(onDisk: () => store?.ConfirmPurchase(purchase));
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, id);
        GameUtils.RaiseMessage(new GameEvent.OnIAPSucsses());
        AnalyticsController.LogBuyInapp(id, purchase.TransactionId);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason) =>
        Log.Info($"{product.Definition.Id} was not bought: {reason}");
}
