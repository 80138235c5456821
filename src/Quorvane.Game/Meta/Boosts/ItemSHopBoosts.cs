/*
 * Shows one way to get more of a boost: a store purchase, a gem bundle or a video. Init binds the
 * boost and the buttons, then RefeshUI looks up the pack for this offer, shows the matching button
 * and hides the offer if it would give nothing. The two buy methods use the pack found there, so
 * RefeshUI has to run before them, while the video grants its boost directly.
 */
namespace Quorvane.Game;

/// <summary>One offer of the boost shop.</summary>
public sealed class ItemSHopBoosts : Component
{
    public Image icon = null!;
    public Label txtInfo = null!;
    public Button btnBuyIap = null!;
    public Label txtPriceIap = null!;
    public Button btnBuyGem = null!;
    public Label txtPriceGem = null!;
    public Button btnVideo = null!;
    public TypeBuyBoost typeBuy;
    public IAPPack? packBuy;

    private BoostsItem itemData = null!;

    /// <summary>How an offer is paid, and for gems the size of its bundle.</summary>
    public enum TypeBuyBoost
    {
        /// <summary>
        /// The values 0 to 5 index the array from BoostOffers.PacksOf, which holds the in-app pack
        /// first and then the gem packs by rising amount. They must keep that order. VideoAds is
        /// one past its end, so GetTypePack rules it out before indexing.
        /// </summary>
        Iap = 0,
        Gemx2 = 1,
        Gemx4 = 2,
        GemX6 = 3,
        Gemx10 = 4,
        Gemx16 = 5,
        VideoAds = 6,
    }

    private static IapController Store => GameController.Instance.iapController;

    public void Init(BoostsItem entry)
    {
        itemData = entry;
        Log.Debug($"Boost offer {typeBuy} of {entry.type}");
        icon.Sprite = RewardLook.IconOf(entry.type);
        btnBuyIap.Clicked = BuyItemPlayerByIap;
        btnBuyGem.Clicked = BuyItemPlayerByGem;
        btnVideo.Clicked = OnClickWatchVideo;
        RefeshUI();
    }

    /// <summary>An offer that has no pack of this boost is hidden.</summary>
    public void RefeshUI()
    {
        bool isVideo = typeBuy == TypeBuyBoost.VideoAds;
        bool isStore = typeBuy == TypeBuyBoost.Iap;
        // In-app packs and gem packs lie in separate lists of the store, so each kind has its own
        // lookup.
        packBuy = GetTypePack(itemData.type) is not { } type ? null
            : isStore ? Store.inappDatabase.GetPack(type)
            : Store.inappDatabase.GetPackNotInapp(type);
        // A video gives 1. A missing pack counts as 0, which hides the offer below.
        int amount = isVideo ? 1 : packBuy?.GetAmount(itemData.type) ?? 0;

        Node.SetActive(amount > 0);
        txtInfo.Text = $"x{amount}";
        btnVideo.Node.SetActive(isVideo);
        btnBuyIap.Node.SetActive(isStore);
        btnBuyGem.Node.SetActive(!isVideo && !isStore);
        if (packBuy is null)
            return;

        // A store price is asked of the store by pack type; a gem price stands in the pack's own
        // row.
        if (isStore)
            txtPriceIap.Text = Store.GetPrice(packBuy.type);
        else
            txtPriceGem.Text = $"{packBuy.price}";
    }

    /// <summary>Null for the video offer, and for a boost that is not sold.</summary>
    public TypePackIAP? GetTypePack(TypeItem boost) =>
        typeBuy != TypeBuyBoost.VideoAds && BoostOffers.PacksOf(Store.inappDatabase, boost) is { } packs ? packs[(int)typeBuy] : null;

    /// <summary>
    /// The pack is not null when the button can be pressed, because an offer without one is hidden.
    /// </summary>
    public void BuyItemPlayerByIap() => Store.BuyProduct(packBuy!.type);

    public void BuyItemPlayerByGem() => Store.BuyProductNotInapp(packBuy!.type);

    public void OnClickWatchVideo() => RewardedVideo.Show(ActionWatchVideo.BuyItemPlayer, ActionReward, RewardedVideo.ActionSkip);

    private void ActionReward()
    {
        // ShopBoostsBox took the entry from this same set, so the set exists here.
        itemData.type.BoostSet!.Claim(itemData.type, 1, Reason.RandomItemPlayer);
        PopupRewardBase.Announce(itemData.type, 1);
    }
}
