/*
 * Sells the starter pack and reacts to its purchase in two steps. Init subscribes to two store
 * events: the FIRST one closes the offer and records ownership, the other tells the roster and
 * menus to redraw. SpawnRewardEffect is separate and shows the pack's items flying in.
 */
namespace Quorvane.Game;

/// <summary>The starter-pack offer, with its full price crossed out.</summary>
public sealed class StaterPackBox : BaseBox
{
    public Label priceSaleTxt = null!;
    public Label priceOriginTxt = null!;
    public Button buyBtn = null!;

    private static StaterPackBox? instance;

    public static string ProductID => $"{Config.package_name}.starterpack";

    private static IapController Store => GameController.Instance.iapController;

    private Action<object?> actionBuyIAPDone => productId => OnBuySucces($"{productId}");

    private Action<object?> actionBuyIAPFirstDone => productId => OnBuySuccesFirst($"{productId}");

    public static StaterPackBox Setup()
    {
        StaterPackBox box = Popups.Get(ref instance, PopupPaths.STATER_PACK_BOX, box => box.Init());
        // Both prices are read at every Setup, not just when the box is made. The crossed-out one
        // is the price of a product of its own, whose id ends in ".origin".
        box.priceOriginTxt.Text = Store.GetPrice($"{ProductID}.origin");
        box.priceSaleTxt.Text = Store.GetPrice(ProductID);
        return box;
    }

    /// <summary>Flies each of the pack's items to its counter.</summary>
    public static IEnumerator<Wait> SpawnRewardEffect(IAPPack pack)
    {
        foreach ((TypeItem kind, int amount) in pack.itemsResult)
        {
            // The wait comes before each item, so three items leave at 0.1, 0.2 and 0.3 seconds.
            yield return Wait.Seconds(0.1f);
            RewardLook.FlyToCounter(Vector2.Zero, kind, amount);
        }

        // Escape is released only after the last item has set off, so the routine has to run to
        // its end.
        BaseScenes.isLockEscape = false;
    }

    private void Init()
    {
        this.Listen(EventID.BUY_PRODUCT_SUCCESS_FIRST, actionBuyIAPFirstDone);
        this.Listen(EventID.BUY_PRODUCT_SUCCESS, actionBuyIAPDone);
        buyBtn.Clicked += () => Store.BuyProduct(TypePackIAP.STARTER_PACK);
    }

    private void OnBuySuccesFirst(string productId)
    {
        if (productId != ProductID)
            return;

        Close();
        DataManager.IsBoughtStarterPack = true;
    }

    private void OnBuySucces(string productId)
    {
        // Both events can name other products, so each handler checks the id first.
        if (productId != ProductID)
            return;

        this.PostEvent(EventID.SELECT_PLAYER);
        this.PostEvent(EventID.RELOAD_PLAYER_BOX);
        this.PostEvent(EventID.RELOAD_MENU);
    }
}
