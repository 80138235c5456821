/*
 * Builds the boost shop's popup from six tiles and one wide banner. Shop makes an offer for each
 * with Tile or Banner, and both call Buttons for the ways to pay. The offers share one list in the
 * box, and the layout is drawn from that list, so its order matters.
 */
using static Quorvane.Game.ItemSHopBoosts.TypeBuyBoost;

namespace Quorvane.Content;

/// <summary>The boost shop: a video, five gem bundles and the store's big pack.</summary>
internal static class BoostShopTemplates
{
    /// <summary>
    /// The tiles appear in this order, three to a row. Iap is left out because Banner makes that
    /// offer.
    /// </summary>
    private static readonly ItemSHopBoosts.TypeBuyBoost[] SmallOffers = [VideoAds, Gemx2, Gemx4, GemX6, Gemx10, Gemx16];

    [Template(PopupPaths.SHOP_BOOSTS_BOX)]
    private static ShopBoostsBox Shop() => Popup.Build<ShopBoostsBox>("tit_shop", width: 664, contents: box =>
    {
        box.txtTitle = box.TitleLabel;
        // The banner must stay last: the grid takes all offers but the last, and the last is
        // placed under it. Three tiles of 192 with two gaps of 12 make 600, the banner's width.
        box.itemShopBoosts = [.. SmallOffers.Select(Tile), Banner()];
        return
        [
            ShopParts.Wallet(box, counterWidth: 184),
            Kit.Grid(3, 12, box.itemShopBoosts.SkipLast(1).Select(offer => offer.Node)),
            box.itemShopBoosts[^1],
        ];
    });

    private static ItemSHopBoosts Tile(ItemSHopBoosts.TypeBuyBoost type)
    {
        var offer = new ItemSHopBoosts { typeBuy = type };
        return offer.Sized(192, 270).Holding(
            Kit.Cell(192, 270, type == VideoAds ? Tone.Violet : Tone.Blue),
            Kit.Glow(180, Color.White.WithAlpha(0.3f)).At(0, 56),
            offer.icon = Kit.Icon(TypeItem.Stealthy, 108).At(0, 62),
            offer.txtInfo = Kit.Text("", 42, 160).At(0, -14),
            Buttons(offer, 168, 76).At(0, -84));
    }

    private static ItemSHopBoosts Banner()
    {
        var offer = new ItemSHopBoosts { typeBuy = Iap };
        return offer.Sized(600, 170).Holding(
            Kit.Cell(600, 170, Tone.Gold),
            ShopParts.Spotlight(124, Palette.Cream, offer.icon = Kit.Icon(TypeItem.Stealthy, 128).Floating(4)).At(-200, 0),
            offer.txtInfo = Kit.Text("", 72, 180).At(-34, 0),
            Buttons(offer, 200, 96).At(178, -2));
    }

    /// <summary>
    /// Each offer gets all three buttons on the same spot, and none is hidden here, so the one that
    /// fits its typeBuy must be picked afterwards.
    /// </summary>
    private static Node Buttons(ItemSHopBoosts offer, float width, float height)
    {
        offer.btnBuyIap = Kit.Button("", Tone.Green, width, height);
        offer.txtPriceIap = offer.btnBuyIap.Caption;
        return new Node(
            "Buttons",
            offer.btnBuyIap,
            offer.btnBuyGem = Kit.PriceButton(TypeItem.Gem, out offer.txtPriceGem, Tone.Gold, width, height),
            offer.btnVideo = Kit.VideoButton("s_free", width, height));
    }
}
