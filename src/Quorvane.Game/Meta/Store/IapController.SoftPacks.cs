/*
 * Sells the packs that cost coins, gems or a video, without using the store. BuyProductNotInapp
 * finds the pack, takes its price or plays its video, and leaves the rest to Grant. A balance that
 * is too small leads to the shop or a notice, and nothing is taken.
 */
namespace Quorvane.Game;

public sealed partial class IapController
{
    public void BuyProductNotInapp(TypePackIAP type)
    {
        if (inappDatabase.GetPackNotInapp(type) is not { isNotInappPack: true } pack)
        {
            Log.Error($"The catalogue has no soft pack {type}.");
            return;
        }

        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS_FIRST, $"{type}");
        // Each guarded case stands before its plain twin, which so runs only when the balance
        // covers the price: for a price of 50, 49 coins open the coin tab and 50 buy the pack.
        switch (pack.typeBuy)
        {
            case TypeBuy.Video:
                // The grant is the reward callback, so showing the video does not itself pay out.
                RewardedVideo.Show(ActionWatchVideo.BuyShop, () => Grant(pack));
                break;
            case TypeBuy.Coin when DataManager.Coin < pack.price:
                InappBox.Open(TypeItem.Coin);
                break;
            case TypeBuy.Coin:
                DataManager.AddCoin(-pack.price, isUpdateUI: true);
                Grant(pack);
                break;
            case TypeBuy.Diamod when DataManager.Gem < pack.price:
                ShowNotEnoughGems();
                break;
            case TypeBuy.Diamod:
                DataManager.AddGem(-pack.price, isUpdateUI: true);
                Grant(pack);
                break;
        }
    }

    /// <summary>The notice that leads to the shop's gem tab, and says so on its button.</summary>
    private static void ShowNotEnoughGems()
    {
        ConfirmBox notice = ConfirmBox.Setup();
        notice.AddMessageYesHasCloseBtn(
            Localization.Get("s_noti"), Localization.Get("s_not_enough_gem"), () => InappBox.Open(TypeItem.Gem));
        notice.textYes?.Text = Localization.Get("tit_shop");
    }

    private void Grant(IAPPack pack)
    {
        // Claimed before the event, so listeners find the items already granted. The event carries
        // the pack type's name here, but a product id after a store purchase.
        pack.Claim();
        this.PostEvent(EventID.BUY_PRODUCT_SUCCESS, $"{pack.type}");
    }
}
