/*
 * Builds the roster page: a showcase and the balances above, then four tabs over one shelf where
 * their pages lie on top of each other. Roster first puts the tables on the box, because each
 * page's cards are made by Cards from box.dataPlayer. Cards picks the characters by source,
 * refuses a page that would overflow, and adds what it builds to the box's single list of cards.
 * Only the coin page starts active, and the box is told the index of a pressed tab.
 */
namespace Quorvane.Content;

/// <summary>The roster: the selected character on a stage, over four tabs of cards.</summary>
internal static class RosterTemplates
{
    private const float ShelfWidth = 692;
    /// <summary>
    /// Centred on ShelfY, the shelf reaches from 90 down to -470, so the tabs stand just above it
    /// and the buttons at FootY below it.
    /// </summary>
    private const float ShelfHeight = 560;
    private const int MostColumns = 3;
    private const float ShelfY = -190;
    private const float FootY = -552;
    private const float CardGap = 12;

    [Template(PopupPaths.UPGRADE_PLAYER_BOX)]
    private static UpgradePlayerBox Roster() => Popup.Page<UpgradePlayerBox>("tit_agents", box =>
    {
        // This must be set before the pages are built, since Cards reads it from the box.
        box.dataPlayer = Table.Load<DataPlayer>("characters");
        box.coinUnlockPlayerDatabase = Table.Load<CoinUnlockPlayerDatabase>("character-prices");
        // The pages are built from left to right, so box.lsPlayerItem receives the cards in this
        // order: coin, knife, video, special.
        box.lsPackItem = [CoinPage(box), KnifePage(box).Inactive(), VideoPage(box).Inactive(), SpecialPage(box).Inactive()];

        // The tabs stand in the same order as the pages above, because a press passes on only its
        // index. Moving one means moving the other.
        Toggle[] tabs =
        [
            Tab("coin").Holding(box.notiUnlockCoin = Kit.Badge().At(64, 26)),
            Tab("green-knife").Holding(box.notiTabGreenKnife = Kit.Badge().At(64, 26)),
            Tab("video"),
            Tab("star"),
        ];
        return
        [
            new AgentShowcase(box.dataPlayer).At(0, 306),
            ShopParts.Wallet(box).At(0, ShopParts.WalletY),
            ShopParts.Tabs(out box.toggles, box.OnClickToggle, tabs).At(0, ShelfY + (ShelfHeight / 2) + 38),
            Kit.Inset(ShelfWidth, ShelfHeight).At(0, ShelfY),
            .. box.lsPackItem,
        ];
    });

    private static Toggle Tab(string icon) => Kit.Tab(Kit.Icon(icon), 158);

    private static Node CoinPage(UpgradePlayerBox box)
    {
        Node cards = Cards(box, RosterCards.Small, scrolls: true, TypeShopPlayer.None, TypeShopPlayer.Coin);
        // The scrolled area is one CardGap taller than the grid, so the outer rows do not end
        // flush with its edges.
        box.contentTabCoin = new ScrollView(Kit.Area(cards.Size.X, cards.Size.Y + CardGap, cards));

        box.adsBtn = Kit.Button(Kit.Icon("video"), box.txtCoinWatchADs = Kit.Text(), Tone.Violet, 260, 108)
            .Holding(Kit.Icon(TypeItem.Coin, 56).At(114, 42)).OnClick(box.OnClickWatchVideo);
        // The tag sits at y 54, half the button's height of 108, and so straddles its top edge.
        box.btnUnlockCoin = Kit.PriceButton(TypeItem.Coin, out box.txtCoinUnlockRandom, Tone.Gold, 350, 108)
            .OnClick(box.OnClickUnlockRandom)
            .Holding(
                Kit.Tag(Kit.Label("s_unlock"), Tone.Green, 180).At(0, 54),
                box.handTutUnlockPlayerCoin = Kit.Hand(96).At(140, 16).Inactive());

        return new Node(
            "Coins",
            box.contentTabCoin.Sized(680, ShelfHeight - 16).At(0, ShelfY),
            Kit.Row(32, box.adsBtn, box.btnUnlockCoin).At(0, FootY));
    }

    /// <summary>
    /// This page does not scroll: three Small cards and two gaps take 660 of the shelf's width, and
    /// two rows with their gap take 500 of its height, so a seventh character stops the build.
    /// </summary>
    private static Node KnifePage(UpgradePlayerBox box) => new(
        "Knives",
        Cards(box, RosterCards.Small, scrolls: false, TypeShopPlayer.KnifeGreen).At(0, ShelfY),
        Kit.Bar(out box.progessKnifeGreenImg, out box.valueKnifeGreenTxt, 340, Tone.Green, 50).At(-134, FootY + 26)
            .Holding(Kit.Icon(TypeItem.GreenKnife, 84).At(-170, 4)),
        Kit.Paragraph("lb_roster_knives", 390, 64, 24).At(-146, FootY - 38),
        box.unlockPlayerKnifeGreenBtn = Kit.Button("s_unlock", Tone.Green, 320, 132).At(200, FootY)
            .OnClick(box.UnlockPlayerGreenKnife),
        box.handTutUnloclKnifeGreen = Kit.Hand(96).At(290, FootY + 16).Inactive());

    private static Node VideoPage(UpgradePlayerBox box) =>
        new("Videos", Cards(box, RosterCards.Tall, scrolls: false, TypeShopPlayer.ADs).At(0, ShelfY), Hint("lb_roster_videos"));

    /// <summary>
    /// Two Large cards take 652 of the width and one row takes 510 of the height, so both sources
    /// together may have no more than two characters.
    /// </summary>
    private static Node SpecialPage(UpgradePlayerBox box) => new(
        "Special",
        Cards(box, RosterCards.Large, scrolls: false, TypeShopPlayer.StarterPack, TypeShopPlayer.Key).At(0, ShelfY),
        Hint("lb_roster_special"));

    private static Label Hint(string key) => Kit.Paragraph(key, 620, 110, 30).At(0, FootY);

    /// <summary>
    /// The cards of every character had by one of <paramref name="sources"/>, in rows of as many as the shelf is wide for.
    /// </summary>
    /// <param name="scrolls">Whether the page scrolls, and so has room for any number of rows.</param>
    /// <exception cref="DamagedInstallException">
    /// A page that does not scroll has no room for all of them; the message names the first that would not be seen.
    /// </exception>
    private static Node Cards(UpgradePlayerBox box, Vector2 size, bool scrolls, params TypeShopPlayer[] sources)
    {
        // The order of the table is kept. A card's place is its index in this filtered list, not
        // its row in the table.
        DataPlayerModle[] characters = [.. box.dataPlayer.datas.Where(character => sources.Contains(character.typeShopPlayer))];
        int columns = Math.Min(MostColumns, Kit.Fitting(ShelfWidth, size.X, CardGap));
        int room = columns * Kit.Fitting(ShelfHeight, size.Y, CardGap);
        // A full page passes. Beyond that, characters[room] is the first left over: with room for
        // 6, it is the seventh.
        if (!scrolls && characters.Length > room)
        {
            throw Table.Fault("characters", $"tables/characters.json: {characters.Length} characters are had by"
                + $" {string.Join(" or ", sources)}, but the roster's page of them has room for {room}, so"
                + $" {characters[room].name} (ID {characters[room].ID}) and any after would not be seen.");
        }

        // The cards are made into a list at once because they are gone through twice, for the box
        // and for the grid; a lazy query would build a second set that the box does not know.
        List<UpgradePlayerItem> cards =
            [.. characters.Select((character, place) => RosterCards.Build(box.dataPlayer, character, size, place))];
        box.lsPlayerItem.AddRange(cards);
        return Kit.Grid(columns, CardGap, cards.Select(card => card.Node));
    }
}
