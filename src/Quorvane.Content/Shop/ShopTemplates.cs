/*
 * Builds the shop page and the reward popup. Shop makes a shelf each for energy, coins and gems,
 * and Shelf picks its packs from the store that the running GameController holds, so the
 * controller must exist first. Each pack becomes a Card with a BuyButton, whose labels, icons and
 * button faces are handed to the IAPItem. The shelves lie on one spot and start inactive, and Shop
 * then shows the first.
 */
namespace Quorvane.Content;

/// <summary>The shop, and the popup that lists what a pack has given.</summary>
internal static class ShopTemplates
{
    private const float ShelfHeight = 940;
    private const float ShelfY = -140;
    private const float CardWidth = 318;
    private const float CardGap = 16;
    private const int ShelfColumns = 2;

    [Template(PopupPaths.SHOP_BOX)]
    private static InappBox Shop() => Popup.Page<InappBox>("tit_shop", box =>
    {
        // The page's frame must already hold an image named Backdrop when this callback runs, or
        // First throws.
        box.imgBG = box.Node.FindBelow<Image>(includeInactive: true).First(image => image.Node.Name == "Backdrop");
        // The energy shelf is moved down by 56 to clear the countdown: its two rows reach up to
        // 338, and the countdown's lower edge is at 368.
        box.lsPackItem =
        [
            Shelf(TypeItem.Energy, Tone.Cyan, cardHeight: 386, y: -56),
            Shelf(TypeItem.Coin, Tone.Blue, cardHeight: 290),
            Shelf(TypeItem.Gem, Tone.Violet, cardHeight: 290),
        ];
        box.lsPackItem[0].Show();

        // These follow the order of lsPackItem, since a press reports only the tab's index.
        Toggle[] tabs = [Kit.Tab("s_energy", 212), Kit.Tab("s_coins", 212), Kit.Tab("s_gems", 212)];
        return
        [
            ShopParts.Wallet(box).At(0, ShopParts.WalletY),
            ShopParts.Tabs(out box.toggles, box.OnClickToggle, tabs).At(0, ShelfY + (ShelfHeight / 2) + 38),
            Kit.Inset(692, ShelfHeight).At(0, ShelfY).Holding(box.lsPackItem.Select(tab => tab.content))
                .Holding(box.textCoolDownEnegry = Countdown().At(0, 402)),
        ];
    });

    [Template(PopupPaths.RECEVER_IAP)]
    private static RewardIAPBox Reward() => Popup.Build<RewardIAPBox>("tit_you_got", rays: true, contents: box =>
    {
        // The grid starts empty. The template holds a way to make a cell, so the popup can have as
        // many as the pack has rewards.
        box.rowTemplate = new Template("PackItem", () => ShopParts.PackCell(176, Tone.Blue));
        return [box.contentPool = Kit.Grid(3, 12), box.claimBtn = Kit.Button("s_claim")];
    }).Holding(Effects.Confetti().At(0, 200));

    private static Node Countdown()
    {
        var countdown = new EnergyCountdown();
        return Kit.Pill(520, 68).With(countdown)
            .Holding(Kit.Icon("clock", 72).At(-236, 2), countdown.text = Kit.Text("", 32, 420).At(24, 0));
    }

    /// <summary>A tab holds every pack of the store that grants its kind alone, from the smallest up.</summary>
    /// <exception cref="DamagedInstallException">The tab has no room for all of them; the message names the first that does not fit.</exception>
    private static PackItem Shelf(TypeItem kind, Tone tone, float cardHeight, float y = 0)
    {
        IAPDatabase store = GameController.Instance.iapController.inappDatabase;
        // A pack that grants a second kind as well is left out of the shelves. The sort is stable,
        // so packs of equal amount keep the store's order, with the lstPacksInapp ones first.
        IAPPack[] packs = [.. store.lstPacksInapp.Concat(store.lstPacksNotInapp)
            .Where(pack => pack.itemsResult.Count == 1 && pack.GetAmount(kind) > 0).OrderBy(pack => pack.GetAmount(kind))];

        // The cards stand centred at y, so a tab moved down under its countdown has that much less room above and below.
        int room = ShelfColumns * Kit.Fitting(ShelfHeight - (2 * MathF.Abs(y)), cardHeight, CardGap);
        // For energy, 940 - 112 leaves 828, enough for two rows of 386 and a gap, so 4 packs; for
        // coins and gems, three rows of 290 take 902 of 940, so 6.
        if (packs.Length > room)
        {
            throw Table.Fault(StoreTable.Name, $"tables/store.json: {packs.Length} packs grant only {kind}, but the shop's tab of"
                + $" {kind} has room for {room}, so {packs[room].type} and any larger would not be seen.");
        }

        // The packs are sorted by amount, so the last is the largest and gets the best-value look.
        // The list is built once, which keeps lsItems and the grid on the same cards.
        List<IAPItem> cards =
            [.. packs.Select((pack, i) => Card(pack.type, tone, cardHeight, pack.typeBuy == TypeBuy.Video, isBest: i == packs.Length - 1))];
        return new PackItem
        {
            typeItem = kind,
            lsItems = cards,
            content = Kit.Grid(ShelfColumns, CardGap, cards.Select(card => card.Node)).At(0, y).Inactive(),
            BG = Sprite.Load($"shop/backdrop-{kind}".ToLowerInvariant()),
        };
    }

    private static IAPItem Card(TypePackIAP pack, Tone tone, float height, bool isVideo, bool isBest)
    {
        float foot = -height / 2;
        // The picture gives way to the title and button on a low card: 136 at a height of 290, but
        // the full 196 at 386.
        float art = MathF.Min(height - 154, 196);
        var card = new IAPItem { typePack = pack };
        // The button's scale and that of the node around it cancel out, so it appears at its
        // natural size while its own scale is IAPItem.ButtonScale.
        card.Sized(CardWidth, height).Holding(
            Kit.Cell(CardWidth, height, isBest ? Tone.Gold : tone),
            ShopParts.Spotlight(art, Color.White.WithAlpha(0.5f), card.imgIcon = Kit.Icon(TypeItem.Coin, art)).At(0, 62),
            card.txtTittle = Kit.Text("", 46, 280).At(0, foot + 122),
            new Node("Buy", BuyButton(card, isVideo).Scaled(IAPItem.ButtonScale))
                .Scaled(1 / IAPItem.ButtonScale).At(0, foot + 54));
        // As foot is negative, -foot is the card's top edge, and the tag is centred 6 below it.
        return isBest ? card.Holding(Kit.Tag(Kit.Label("s_best_value"), Tone.Red, 170).At(-70, -foot - 6)) : card;
    }

    private static Button BuyButton(IAPItem card, bool isVideo)
    {
        // One button serves each way of paying. The gem price is what shows at first, while the
        // store price and the video sign lie inactive on the same face, and both button pictures
        // are kept on the card.
        Button button = card.btBuy = Kit.PriceButton(TypeItem.Gem, out card.txtPriceNotInapp, Tone.Gold, 244, 78);
        (card.imgBuy, card.iconCurrency) = (button.Face, button.Glyph);
        card.sprBuyInapp = Kit.Art("button", Tone.Green);
        card.sprBuyNotInapp = Kit.Art("button", isVideo ? Tone.Violet : Tone.Gold);
        return button.Holding(
            card.txtPriceInapp = Kit.Text("", 34, 210).At(0, 6).Inactive(),
            card.iconVideo = Kit.Icon("video", 48).At(-62, 6).Inactive().Holding(Kit.Label("s_free", 32, 124).At(90, 0)));
    }
}
