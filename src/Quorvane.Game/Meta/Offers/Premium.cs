/*
 * Sells the premium term and closes once the store reports the purchase. The popup only sends the
 * order and reacts to the event; the dates and the bought flag are written by StartTerm, which is
 * called separately.
 */
namespace Quorvane.Game;

/// <summary>The offer of 30 days of daily gifts. The home controller pays them.</summary>
public sealed class Premium : BaseBox
{
    public Button btnBuy = null!;
    public Label txtPrice = null!;

    private static Premium? instance;

    private static IapController Store => GameController.Instance.iapController;

    public static Premium Setup() => Popups.Open(ref instance, PopupPaths.POPUP_PREMIUM);

    /// <summary>Today counts as paid, so the first gift comes tomorrow.</summary>
    public static void StartTerm()
    {
        // Cut to the start of the day, so the time of purchase does not shift the day on which a
        // gift falls due.
        string today = Stored.DateText(TimeManager.ParseTimeStartDay(TrustedClock.Now));
        DataManager.PreminumLastTimeBought = today;
        DataManager.PremiumLastTimeRevDailyGift = today;
        DataManager.IsBoughtPremium = true;
    }

    public void Buy_OnClick() => Store.BuyProduct(TypePackIAP.PREMIUM);

    public void BuySuccess(string productId)
    {
        // The event carries the id of whichever product was bought, so others are ignored; if the
        // pack is missing from the database, the popup stays open.
        if (Store.inappDatabase.GetPack(TypePackIAP.PREMIUM)?.IsSoldAs(productId) == true)
            Close();
    }

    protected override void Created()
    {
        btnBuy.Clicked += Buy_OnClick;
        this.Listen(EventID.BUY_PRODUCT_SUCCESS, productId => BuySuccess($"{productId}"));
    }

    protected override void OnStart()
    {
        base.OnStart();
        txtPrice.Text = Store.GetPrice(TypePackIAP.PREMIUM);
        DataManager.PremiumLastTimeShow = Stored.DateText(TrustedClock.Now);
    }

    protected override void ActionDoOff() => ShrinkPanel();
}
