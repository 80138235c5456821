namespace Quorvane.Game;

public sealed partial class IapController
{
    /// <summary>The store is asking the player to pay.</summary>
    public bool m_PurchaseInProgress { get; private set; }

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
            Guarded.Run(() => StartPurchase(store, pack.isSale ? pack.SaleID : pack.ProductID));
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
        m_PurchaseInProgress = false;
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
            RecordOffer(pack.type);
        }

        // The snapshot is taken at the end of the frame, so it also holds what the listeners below store.
        Saves.Save(onDisk: () => store?.ConfirmPurchase(purchase));
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, id);
        GameUtils.RaiseMessage(new GameEvent.OnIAPSucsses());
        AnalyticsController.LogBuyInapp(id, purchase.TransactionId);
    }

    public void OnPurchaseFailed(Product product, PurchaseFailure reason)
    {
        m_PurchaseInProgress = false;
        Log.Info($"{product.Definition.Id} was not bought: {reason}");
    }

    /// <summary>Not left to the offer's popup, because a store may report a purchase long after that has gone.</summary>
    private static void RecordOffer(TypePackIAP type)
    {
        if (type == TypePackIAP.PREMIUM)
            Premium.StartTerm();
        else if (type == TypePackIAP.STARTER_PACK)
            DataManager.IsBoughtStarterPack = true;
    }

    private void StartPurchase(IStoreController seller, string productId)
    {
        if (seller.FindProduct(productId) is not { AvailableToPurchase: true } product)
            return;

        m_PurchaseInProgress = true;
        seller.InitiatePurchase(product);
    }
}
