/*
 * Opens over the boost popup with the offers for a single boost. Show remembers the popup it came
 * from, Init hands the boost's entry to each offer, and closing refreshes that popup and brings
 * the game scene back.
 */
namespace Quorvane.Game;

/// <summary>Sells more of one boost, from the boost popup.</summary>
public sealed class ShopBoostsBox : WalletBox
{
    public List<ItemSHopBoosts> itemShopBoosts = [];
    public Label txtTitle = null!;

    private static ShopBoostsBox? instance;
    private BoostsBox? origin;

    public static ShopBoostsBox Setup() => Popups.Get(ref instance, PopupPaths.SHOP_BOOSTS_BOX);

    /// <param name="origin">The popup to refresh when the shop closes.</param>
    public void Show(TypeItem boost, BoostsBox? origin = null)
    {
        Show();
        // Replaced at each opening, also by null, so that closing never refreshes the popup of an
        // earlier visit.
        this.origin = origin;
        Init(boost);
    }

    public void Init(TypeItem boost)
    {
        // A kind with no set or no entry leaves the title and the offers as they were.
        if (boost.BoostSet?.GetItemPlayer(boost) is not { } entry)
            return;

        txtTitle.Text = Localization.Get(entry.name);
        itemShopBoosts.ForEach(offer => offer.Init(entry));
    }

    protected override void ActionDoOff()
    {
        origin?.RefeshUI();
        if (GamePlayController.Instance.Exists())
            GamePlayController.Instance.gameScene.Node.SetActive(true);
    }
}
