/*
 * Drives the shop and its offers through the real buttons, from the home screen that Arrive brings
 * up, and compares wallet balances and reward rows with what the cards promise. Each test calls
 * Arrive first, with a prepare step where the player's data must be set beforehand. Purchases for
 * money stay pending until the test confirms or cancels them. ClaimRows reads and closes the
 * reward box, which has to happen before the next press on what lies under it.
 */
namespace Quorvane.Game.Tests;

public sealed class ShopTests : HomeTest
{
    /// <summary>
    /// Read anew at each use, while a tuple taken from it is a copy. That is how a test can keep
    /// the balance from before and compare it later.
    /// </summary>
    private static (int Energy, int Coins, int Gems) Wallet => (DataManager.Energy, DataManager.Coin, DataManager.Gem);

    [Theory]
    [InlineData(TypeItem.Energy)]
    [InlineData(TypeItem.Coin)]
    [InlineData(TypeItem.Gem)]
    public void A_counter_opens_its_tab_where_every_pack_costs_and_grants_what_it_shows(TypeItem kind)
    {
        // The gems and coins are there so that the packs with a price in either can be paid for;
        // the test of being short covers the other case.
        Arrive(prepare: () =>
        {
            DataManager.AddGem(100, false);
            DataManager.AddCoin(1000, false);
        });
        Game.Press(kind switch { TypeItem.Energy => Home.btEnergy, TypeItem.Coin => Home.btCoin, _ => Home.btGem });
        InappBox shop = Game.WaitFor<InappBox>();
        // A single active tab proves both that the counter opened the right one and that the
        // others are hidden.
        PackItem tab = Assert.Single(shop.lsPackItem, tab => tab.content.IsActive);
        Assert.Equal((kind, kind == TypeItem.Energy), (tab.typeItem, shop.textCoolDownEnegry.IsActive));
        Assert.Contains(tab.lsItems, row => row.iconVideo.Node.IsActive);

        foreach (IAPItem row in tab.lsItems)
        {
            // Taken again for each row, since the rows before it have already changed the wallet.
            // A row titled 20 that asks 100 coins must raise its own kind by 20 and lower the
            // coins by 100, with the third balance unchanged.
            Dictionary<TypeItem, int> expected = Balances();
            expected[kind] += int.Parse(row.txtTittle.Text);
            // A row for money or a video also ends up as Gem here, but the value is used only if
            // the row shows a price in coins or gems.
            TypeItem currency = row.IAPpack!.typeBuy == TypeBuy.Coin ? TypeItem.Coin : TypeItem.Gem;
            if (row.txtPriceNotInapp.Node.IsActive)
                expected[currency] -= int.Parse(row.txtPriceNotInapp.Text);

            Game.Press(row.btBuy);
            if (row.txtPriceInapp.Node.IsActive)
                Game.ConfirmPurchase();
            // A video pays straight into the wallet, without a reward box. The other rows bring
            // one up with a single line, which must show the same amount as the card.
            if (row.iconVideo.Node.IsActive)
                Game.WatchVideo();
            else
                Assert.Equal([row.txtTittle.Text], ClaimRows());

            Assert.Equal(expected, Balances());
        }

        static Dictionary<TypeItem, int> Balances() =>
            new() { [TypeItem.Energy] = Wallet.Energy, [TypeItem.Coin] = Wallet.Coins, [TypeItem.Gem] = Wallet.Gems };
    }

    /// <summary>
    /// The room is the tab's own, found by filling it a pack at a time, so that cards made smaller to hold more leave this
    /// as it is. The packs come in neither order, some for money and others for coins or a video.
    /// </summary>
    [Theory]
    [InlineData(TypeItem.Energy)]
    [InlineData(TypeItem.Coin)]
    [InlineData(TypeItem.Gem)]
    public void A_tab_holds_every_pack_of_its_kind_from_the_smallest_up_and_names_the_first_without_room(TypeItem kind)
    {
        const int Most = 20;
        Arrive();
        IAPDatabase store = GameController.Instance.iapController.inappDatabase;
        // Emptying the tab of its shipped packs makes the count below start from zero. Packs that
        // grant several kinds stay, as they do not belong to this tab.
        store.lstPacksInapp.RemoveAll(pack => pack.GrantsOnly(kind));
        store.lstPacksNotInapp.RemoveAll(pack => pack.GrantsOnly(kind));
        // Types still used by the remaining packs are left out, because a pack is found by its
        // type and must not occur twice.
        TypePackIAP[] unsold = [.. Enum.GetValues<TypePackIAP>()
            .Except(store.lstPacksInapp.Concat(store.lstPacksNotInapp).Select(pack => pack.type))];
        // The amounts run 1, 8, 15, 2, 9, 16 and so on. As 7 and 20 share no factor, up to 20
        // packs get different amounts, so the expected order has no ties. Index 1 is for a video,
        // the even ones for money and the other odd ones for coins.
        IAPPack[] packs = [.. unsold.Take(Most).Select((type, i) => new IAPPack
        {
            type = type,
            typeBuy = i == 1 ? TypeBuy.Video : i % 2 == 0 ? TypeBuy.Inapp : TypeBuy.Coin,
            price = 10,
            itemsResult = { [kind] = ((i * 7) % Most) + 1 },
        })];

        List<TypePackIAP[]> shown = [];
        string? refusal = null;
        foreach (IAPPack pack in packs)
        {
            (pack.isNotInappPack ? store.lstPacksNotInapp : store.lstPacksInapp).Add(pack);
            try
            {
                // The box is built afresh from its template after each added pack, so that its
                // tabs are filled from the changed store. The first pack too many makes the build
                // throw, which ends the loop.
                InappBox shop = Templates.Get(PopupPaths.SHOP_BOX).Build().Get<InappBox>();
                shown.Add([.. shop.lsPackItem.Single(tab => tab.typeItem == kind).lsItems.Select(card => card.typePack)]);
            }
            catch (DamagedInstallException fault)
            {
                refusal = fault.Message;
                break;
            }
        }

        // The refused pack never reached the list, so the count is the number of packs that
        // fitted.
        int room = shown.Count;
        Assert.True(refusal is not null && room > 0, $"the tab of {kind} took {room} of the test's {Most} packs");
        Assert.Equal(packs.Take(room).OrderBy(pack => pack.GetAmount(kind)).Select(pack => pack.type), shown[^1]);
        // The pack named is the largest, not the newest. With room for 3, the packs of 1, 8, 15
        // and 2 are in the store, and the one of 15 is named although it had fitted before.
        TypePackIAP largest = packs.Take(room + 1).MaxBy(pack => pack.GetAmount(kind))!.type;
        Assert.Equal(
            $"tables/store.json: {room + 1} packs grant only {kind}, but the shop's tab of {kind} has room for {room}, so"
                + $" {largest} and any larger would not be seen.",
            refusal);
    }

    [Fact]
    public void Being_short_leads_to_the_tab_of_what_is_missing_and_takes_nothing()
    {
        Arrive();
        (int, int, int) before = Wallet;
        Game.Press(Home.btEnergy);
        InappBox shop = Game.WaitFor<InappBox>();

        // The last soft pack of the energy tab asks for a coin more than the wallet holds, and that of the coin tab for a
        // gem more, whatever the table asks, so that a pack put in place of a shipped one leaves this as it is.
        Game.Press(Short(shop.lsPackItem[0], TypeBuy.Coin, Wallet.Coins).btBuy);
        // The first press has led to the coin tab, and this one asks for gems. Here a confirm box
        // comes in between, and its yes button leads on to the gem tab.
        Game.Press(Short(shop.lsPackItem[1], TypeBuy.Diamod, Wallet.Gems).btBuy);
        Game.Press(Game.WaitFor<ConfirmBox>().yesBtn);
        // A cancelled purchase for money is the third way to get nothing: it must leave the gem
        // tab open, the wallet as it was and no reward box.
        Game.Press(shop.lsPackItem[2].lsItems.Last(row => row.IAPpack!.typeBuy == TypeBuy.Inapp).btBuy);
        Game.CancelPurchase();

        Assert.Equal([false, false, true], shop.toggles.Select(toggle => toggle.IsOn));
        Assert.Equal(before, Wallet);
        Assert.False(Shows<RewardIAPBox>());

        // Changes the pack of the row in place: with 50 coins held, the price becomes 51. Video
        // rows are passed over because they need no money.
        static IAPItem Short(PackItem tab, TypeBuy buy, int held)
        {
            IAPItem row = tab.lsItems.Last(row => row.IAPpack is { isNotInappPack: true, typeBuy: not TypeBuy.Video });
            (row.IAPpack!.typeBuy, row.IAPpack.price) = (buy, held + 1);
            return row;
        }
    }

    [Fact]
    public void The_energy_tab_counts_down_to_the_next_point()
    {
        Arrive(prepare: () =>
        {
            // One point below full, so the countdown ends in the text for full energy and does not
            // start over for another point.
            DataManager.AddEnergy(-1, false);
            DataManager.EnergySpawnLastTime = Stored.DateText(Noon.AddSeconds(15));
        });
        Game.Press(Home.btEnergy);
        Label text = Game.WaitFor<EnergyCountdown>().text;

        Game.WaitUntil(() => text.Text == "Next energy in 00:00:03");
        Game.WaitUntil(() => text.Text == "Your energy is full", seconds: 70);
    }

    [Fact]
    public void Premium_pays_its_daily_items_on_each_later_day_of_its_thirty()
    {
        Arrive();
        var offer = Premium.Setup();
        // Another purchase arrives from the store while the offer is open. Its reward is claimed
        // first, so that its gems are already in the balance that is read further down.
        Outside.Store.Deliver(GameController.Instance.iapController.inappDatabase.lstPacksInapp
            .First(pack => pack.GrantsOnly(TypeItem.Gem)).ProductID);
        ClaimRows();
        Game.Press(offer.btnBuy);
        Game.CancelPurchase();
        Assert.False(DataManager.IsBoughtPremium);

        Game.Press(offer.btnBuy);
        Game.ConfirmPurchase();
        Assert.Equal(5, ClaimRows().Length);
        Assert.False(Shows<Premium>());
        // Read after the first claim, so the sum at the end counts the later days alone.
        int gems = DataManager.Gem;

        // The day of purchase is the first of the thirty, so days 1 to 29 after it pay and days 30
        // and 31 do not. That makes 29 * 3 = 87 gems, and by then Premium must have ended.
        for (int day = 1; day <= 31; day++)
        {
            Game.Clock.Advance(TimeSpan.FromDays(1));
            Return();
            if (day < 30)
                Assert.Equal(["300", "3", "50"], ClaimRows());
        }

        Assert.Equal((gems + (29 * 3), false), (DataManager.Gem, DataManager.IsBoughtPremium));
    }

    [Fact]
    public void The_daily_gift_raises_only_what_it_paid()
    {
        Arrive();
        GameController.Instance.iapController.inappDatabase.GetPack(TypePackIAP.PREMIUM)!.Claim(isClaimDailyIap: true);
        Game.Press(Game.WaitFor<RewardIAPBox>().claimBtn);

        // Each flying label is on screen for a while only, so the texts are gathered over 90
        // frames. The set folds repeats into one, and a text for anything beyond the three daily
        // items would make the comparison fail.
        HashSet<string> seen = [];
        for (int frame = 0; frame < 90; frame++)
        {
            foreach (MoneyEffect fly in Scenes.FindAll<MoneyEffect>())
                seen.UnionWith(fly.Node.FindBelow<Label>().Select(label => label.Text));
            Game.Step();
        }

        Assert.Equal(["+3", "+300", "+50"], seen.Order());
    }

    [Fact]
    public void The_teaser_leads_to_the_starter_pack_with_both_of_its_prices()
    {
        Arrive();

        Game.Press(BuyStarterPack.Setup().btnClaim);
        Game.WaitForGone<BuyStarterPack>();

        StaterPackBox offer = Game.WaitFor<StaterPackBox>();
        Assert.Equal(("$7.99", "$1.99"), (offer.priceOriginTxt.Text, offer.priceSaleTxt.Text));
    }

    [Fact]
    public void Trying_the_starter_character_goes_on_with_its_figure_placed_once()
    {
        Arrive();
        int tried = 0;
        // The action is set once but the button is pressed in two showings, so 2 means that it
        // outlasts the first. The single child of the slot shows that the second showing did not
        // add another figure.
        TryNewCharacter.Setup().SetActionButtonTry(() => tried++);
        Game.Press(TryNewCharacter.Setup().btnTryNow);
        Game.WaitForGone<TryNewCharacter>();

        TryNewCharacter again = TryNewCharacter.Setup();
        Game.Press(again.btnTryNow);

        Assert.Equal((2, 1), (tried, again.slotCharater.Children.Count));
    }

    private string[] ClaimRows()
    {
        RewardIAPBox box = Game.WaitFor<RewardIAPBox>();
        // The rows are read before the claim, which closes the box. Waiting until it is gone keeps
        // a following call from finding the same box again.
        string[] rows = [.. box.Node.FindBelow<ElementReceverIAP>().Select(row => row.valueReward_Txt.Text)];
        Game.Press(box.claimBtn);
        Game.WaitForGone<RewardIAPBox>();
        return rows;
    }
}
