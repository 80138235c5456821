/*
 * Buys packs in a running game and compares the wallet, the boost counts, the announcements and
 * the store's unconfirmed purchases with what the catalogue rows promise. Every test gets its own
 * GameDriver, and the constructor's listener gathers each purchase announcement for the
 * assertions. Buy picks the route by the kind of pack: a soft one through BuyProductNotInapp, a
 * store one through BuyProduct and its sheet. The game is reached through singletons and static
 * state, so the driver must be up before anything else is touched.
 */
namespace Quorvane.Game.Tests;

public sealed class StoreTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the services are up when the listener
    /// is registered.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartServices();
    /// <summary>
    /// Payloads in order of arrival: the type's name for a soft pack, the product ID for a store
    /// pack.
    /// </summary>
    private readonly List<object?> announced = [];

    public StoreTests() => EventDispatcher.Instance.RegisterListener(EventID.BUY_PRODUCT_SUCCESS, announced.Add);

    private static IapController Shop => GameController.Instance.iapController;

    /// <summary>
    /// Read afresh on each use, while a kept result is a value tuple and stays as the snapshot it
    /// was.
    /// </summary>
    private static (int Coins, int Gems, int Energy) Wallet => (DataManager.Coin, DataManager.Gem, DataManager.Energy);

    public void Dispose() => game.Dispose();

    [Fact]
    public void Every_pack_in_the_catalogue_costs_its_price_and_grants_its_items()
    {
        // The packs are bought one after another from a single wallet, which has to cover all the
        // prices in gems.
        DataManager.AddGem(1000, false);
        List<string> faults = [];
        foreach (IAPPack pack in Shop.inappDatabase.lstPacksInapp.Concat(Shop.inappDatabase.lstPacksNotInapp))
        {
            Dictionary<TypeItem, int> before = Holdings();
            // Only the kinds that Holdings lists are compared; ads and the character are checked
            // after the loop.
            Dictionary<TypeItem, int> expected = before.ToDictionary(held => held.Key, held => held.Value + pack.GetAmount(held.Key));
            // Whatever is not paid in coins is reckoned in gems, so a video or store row adds up
            // only with a price of 0. A row of 200 coins for 5 gems expects 200 more coins and 5
            // fewer gems.
            TypeItem payment = pack.typeBuy == TypeBuy.Coin ? TypeItem.Coin : TypeItem.Gem;
            expected[payment] -= pack.price;

            Buy(pack);

            Dictionary<TypeItem, int> after = Holdings();
            string row = $"tables/store.json, {pack.type}";
            // Faults are gathered instead of asserted, so that one run names every wrong row of
            // the table.
            if (pack.itemsResult.Count == 0)
                faults.Add($"{row}: grants nothing");
            faults.AddRange(expected.Where(kind => after[kind.Key] != kind.Value).Select(kind =>
                $"{row}: grants {pack.GetAmount(kind.Key)} {kind.Key}"
                + (kind.Key == payment ? $" and costs {pack.price}" : "")
                + $", but the {kind.Key} went from {before[kind.Key]} to {after[kind.Key]}"));
            Assert.Equal(pack.isNotInappPack ? $"{pack.type}" : pack.ProductID, announced[^1]);
        }

        Assert.True(faults.Count == 0, string.Join('\n', faults));

        // These two grants are no counts in Holdings: the pack turns ads off, and its
        // CharacterStaterPack amount is the ID of the player it selects.
        IAPPack starter = Shop.inappDatabase.GetPack(TypePackIAP.STARTER_PACK)!;
        IAPPack origin = Shop.inappDatabase.GetPack(TypePackIAP.STARTER_PACK_ORIGIN)!;
        Assert.Equal(
            (false, starter.GetAmount(TypeItem.CharacterStaterPack)), (DataManager.IsCanShowAds, DataManager.CurrentIDPlayer));
        Assert.Equal(
            (starter.defaultPrice, origin.defaultPrice), (Shop.GetPrice(starter.ProductID), Shop.GetPrice(origin.ProductID)));
    }

    [Fact]
    public void A_purchase_is_confirmed_only_once_its_grant_is_on_disk()
    {
        IAPPack pack = SoldInTheStore(TypeItem.Coin);
        int coins = DataManager.Coin + pack.GetAmount(TypeItem.Coin);
        Outside.Store.Deliver(pack.ProductID);
        // Delivery alone must leave the purchase pending, or the wait below would end at once and
        // prove nothing about the order.
        Assert.Single(Outside.Store.Unconfirmed);

        game.WaitUntil(() => Outside.Store.Unconfirmed.Count == 0);

        // The file is read as soon as the confirmation is seen, with no more game time in which a
        // late save could slip in.
        Assert.Contains($"{coins}", File.ReadAllText(Path.Combine(game.DataFolder, "save.json")));
    }

    [Fact]
    public void An_offer_that_is_delivered_without_its_popup_still_counts_as_bought()
    {
        Outside.Store.Deliver(Shop.inappDatabase.GetPack(TypePackIAP.PREMIUM)!.ProductID);
        Outside.Store.Deliver(StaterPackBox.ProductID);

        Assert.Equal((true, true), (DataManager.IsBoughtPremium, DataManager.IsBoughtStarterPack));
        // The left side is midnight today, so the stored text must parse to today's date with no
        // time of day.
        Assert.Equal(TrustedClock.Now.Date, Stored.ParseDate(DataManager.PremiumLastTimeRevDailyGift));
    }

    [Fact]
    public void A_purchase_that_matches_no_pack_is_never_confirmed_but_a_sale_id_matches()
    {
        IAPPack pack = SoldInTheStore(TypeItem.Gem);
        int gems = DataManager.Gem + pack.GetAmount(TypeItem.Gem);
        game.AllowError("No pack is sold as");
        pack.idSale = "spring";

        // With isSale still off, this ID belongs to no pack and the purchase stays pending; once
        // it is on, the same ID matches.
        Outside.Store.Deliver(pack.ProductID + ".saleIAP.spring");
        pack.isSale = true;
        Outside.Store.Deliver(pack.ProductID + ".saleIAP.spring");
        game.Wait(1);

        // One purchase is left pending, the other is announced and granted. From 5 gems and a pack
        // of 50, the total must be 55; 105 would mean that both were granted.
        Assert.Equal((1, 1, gems), (Outside.Store.Unconfirmed.Count, announced.Count, DataManager.Gem));
    }

    [Theory]
    [InlineData("cancelled")]
    [InlineData("back key")]
    [InlineData("declined")]
    [InlineData("offline")]
    public void A_store_purchase_that_does_not_go_through_changes_nothing(string how)
    {
        (Outside.Offline, Outside.Store.DeclinesPayments) = (how == "offline", how == "declined");
        Shop.BuyProduct(SoldInTheStore(TypeItem.Gem).type);

        // Offline, there is no sheet to answer, only a notice. A declined payment is confirmed
        // like a good one, and the flag set above makes the store refuse it.
        Action answer = how switch
        {
            "cancelled" => game.CancelPurchase,
            "back key" => game.Back,
            "declined" => game.ConfirmPurchase,
            _ => () => Assert.Equal("No Internet access!", game.WaitFor<ConfirmBox>().messegerText.Text),
        };
        answer();

        Assert.Null(Scenes.Find<PurchaseSheet>());
        AssertNothingBought();
    }

    [Fact]
    public void A_soft_purchase_that_is_not_paid_is_neither_granted_nor_announced()
    {
        // Four of the table's own soft packs, each made to ask for a payment that does not come: a video that is
        // abandoned, a coin and a gem price one above the wallet, and a row that is sold in the store instead.
        (int coins, int gems, _) = Wallet;
        // AssertNothingBought looks at the wallet alone, so packs that grant anything else could
        // slip past it.
        IAPPack[] soft = [.. Shop.inappDatabase.lstPacksNotInapp.Where(pack => pack.itemsResult.Keys.All(IsWalletItem))];
        Assert.True(soft.Length >= 4, $"tables/store.json holds {soft.Length} soft packs of energy, coins or gems alone, "
            + $"{string.Join(", ", soft.Select(pack => pack.type))}, and this test makes four of them unpaid");
        (IAPPack video, IAPPack forCoins, IAPPack forGems, IAPPack sold) = (soft[0], soft[1], soft[2], soft[3]);
        (video.typeBuy, forCoins.typeBuy, forGems.typeBuy) = (TypeBuy.Video, TypeBuy.Coin, TypeBuy.Diamod);
        (forCoins.price, forGems.price) = (coins + 1, gems + 1);

        Shop.BuyProductNotInapp(video.type);
        game.AbandonVideo();
        Shop.BuyProductNotInapp(forCoins.type);
        Shop.BuyProductNotInapp(forGems.type);
        ConfirmBox notice = game.WaitFor<ConfirmBox>();
        Assert.Equal(
            (Localization.Get("s_not_enough_gem"), Localization.Get("tit_shop")), (notice.messegerText.Text, notice.textYes!.Text));

        game.AllowError("The catalogue has no soft pack");
        sold.typeBuy = TypeBuy.Inapp;
        Shop.BuyProductNotInapp(sold.type);
        // A type that neither list holds; First throws if the catalogue ever covers the whole
        // enum.
        Shop.BuyProductNotInapp(Enum.GetValues<TypePackIAP>().First(type => Shop.inappDatabase.GetPack(type) is null
            && Shop.inappDatabase.GetPackNotInapp(type) is null));

        AssertNothingBought();
    }

    [Fact]
    public void Exactly_the_price_is_enough_and_the_daily_gift_pays_only_the_per_day_rows()
    {
        IAPPack? pack = Shop.inappDatabase.lstPacksNotInapp.FirstOrDefault(pack =>
            pack.typeBuy is TypeBuy.Coin or TypeBuy.Diamod && pack.itemsResult.Keys.All(IsWalletItem));
        Assert.True(pack is not null, "tables/store.json sells no soft pack of energy, coins or gems alone for coins or gems, "
            + $"but {string.Join(", ", Shop.inappDatabase.lstPacksNotInapp.Select(pack => $"{pack.type} for {pack.typeBuy}"))}");
        TypeItem payment = pack.typeBuy == TypeBuy.Coin ? TypeItem.Coin : TypeItem.Gem;
        // Adding the difference sets the balance to the price: with 100 coins and a price of 30,
        // it adds -70.
        if (payment == TypeItem.Coin)
            DataManager.AddCoin(pack.price - DataManager.Coin, false);
        else
            DataManager.AddGem(pack.price - DataManager.Gem, false);
        (int Coins, int Gems, int Energy) held = Wallet;
        // Paying takes the whole balance, so the payment starts again from 0 before the pack's own
        // grant is added.
        held = payment == TypeItem.Coin ? held with { Coins = 0 } : held with { Gems = 0 };

        Shop.BuyProductNotInapp(pack.type);
        held = (held.Coins + pack.GetAmount(TypeItem.Coin), held.Gems + pack.GetAmount(TypeItem.Gem),
            held.Energy + pack.GetAmount(TypeItem.Energy));
        Assert.True(Wallet == held, $"tables/store.json sells {pack.type} for {pack.price} {payment}; with exactly that, "
            + $"the wallet should have become {held} and became {Wallet}");

        IAPPack premium = Shop.inappDatabase.GetPack(TypePackIAP.PREMIUM)!;
        // A daily claim must pay the PerDay amounts only; the pack's plain coins, gems or energy
        // would make the sums differ.
        premium.Claim(isClaimDailyIap: true);
        held = (held.Coins + premium.GetAmount(TypeItem.CoinPerDay), held.Gems + premium.GetAmount(TypeItem.GemPerDay),
            held.Energy + premium.GetAmount(TypeItem.EnergyPerDay));
        Assert.Equal(held, Wallet);
    }

    [Fact]
    public void A_store_that_started_offline_comes_up_with_the_network()
    {
        game.Restart();
        GameDriver.UseEmptyScenes();
        Outside.Offline = true;
        game.Wait(12);
        IAPPack pack = SoldInTheStore(TypeItem.Gem);
        // Without the store, a price asked by type falls back on the table's default, and one
        // asked by product ID is a question mark.
        Assert.Equal((pack.defaultPrice, "?"), (Shop.GetPrice(pack.type), Shop.GetPrice(pack.ProductID)));

        Outside.Offline = false;

        // Nothing calls the shop again once the network is back, so it has to retry by itself
        // within this time.
        game.WaitUntil(Shop.IsInitialized, seconds: 5.1);
    }

    /// <summary>The first pack of the store's table that sells this alone for money.</summary>
    private static IAPPack SoldInTheStore(TypeItem kind) => Shop.inappDatabase.lstPacksInapp.First(pack =>
        pack.productType == ProductType.Consumable && pack.GrantsOnly(kind));

    private static bool IsWalletItem(TypeItem kind) => kind is TypeItem.Coin or TypeItem.Gem or TypeItem.Energy;

    private static Dictionary<TypeItem, int> Holdings()
    {
        // The wallet's three kinds are written over the boost rows, so a row for Coin in the boost
        // table does not count.
        var held = GameController.Instance.boostsData.lsItem.ToDictionary(boost => boost.type, boost => boost.num);
        (held[TypeItem.Coin], held[TypeItem.Gem], held[TypeItem.Energy]) = Wallet;
        return held;
    }

    private void Buy(IAPPack pack)
    {
        if (pack.isNotInappPack)
        {
            Shop.BuyProductNotInapp(pack.type);
            if (pack.typeBuy == TypeBuy.Video)
                game.WatchVideo();
        }
        else
        {
            Shop.BuyProduct(pack.type);
            game.ConfirmPurchase();
        }
    }

    private void AssertNothingBought()
    {
        // The balances of a new game, so this holds only in tests that leave the wallet as it
        // started.
        Assert.Equal((100, 5, 200), Wallet);
        Assert.Empty(announced);
    }
}
