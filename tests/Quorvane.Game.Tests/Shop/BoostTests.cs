/*
 * Plays boosts from the popup before a level through to their effect: equipping, spending,
 * refilling by video, buying in the boost shop and the tutorial hand. Missions and Endless have a
 * table each, and StartLevel or OpenEndlessPopup opens the popup for one of them. Boost and Slot
 * look up a kind's row and its slot, while Running reads the effects from the player and the
 * drone. Many tests change the loaded tables or the store in memory, and must do so before the
 * popup that shows them is opened.
 */
namespace Quorvane.Game.Tests;

public sealed class BoostTests : LevelTest
{
    private const string TutorialKey = "IS_TUT_BOOT";

    /// <summary>
    /// With 4 stored the tutorial is over and the slots can be pressed freely; at 0 the hand would
    /// leave only its own slot open. The save is written after the start-up, once the game is
    /// ready.
    /// </summary>
    public BoostTests()
    {
        Game.WaitForStartUp();
        Saves.SetInt(TutorialKey, 4);
    }

    [Theory]
    [InlineData(TypeItem.Stealthy)]
    [InlineData(TypeItem.Drone)]
    [InlineData(TypeItem.Crazy)]
    public void An_equipped_boost_works_in_the_level_and_costs_one_each_time(TypeItem kind)
    {
        Boost(kind).num = 2;
        BoostsBox box = Game.StartLevel(4).boostBox;
        Game.Press(Slot(box, kind).btnAdd);
        // Equipping only reserves: the slot shows 1 left of 2 while the stock is still 2. Time
        // runs at a tenth until the level is played.
        Assert.Equal(("1", 2, 0.1f), (Slot(box, kind).txtNum!.Text, Boost(kind).num, Time.Scale));

        Game.Press(box.playBtn);
        // Playing is what spends the boost, and it brings time back to full speed.
        Assert.Equal((1, 1f), (Boost(kind).num, Time.Scale));
        Assert.Equal([kind], Running());
        Assert.Single(box.itemPlayerCountDowns, ring => ring.Node.IsActive);

        // The boost stays equipped from level to level. The stock goes 2, 1, 0, and the third
        // level finds nothing to spend, so it runs without the boost and unequips it.
        Game.PlayLevel(4);
        Assert.Equal([kind], Running());

        Game.PlayLevel(4);
        Assert.Empty(Running());
        Assert.Equal((0, false), (Boost(kind).num, Boost(kind).IsUse));
    }

    [Fact]
    public void Health_is_refilled_by_video_only_and_heals_only_in_the_mode_whose_table_offers_it()
    {
        // Endless offers health and Missions do not, as they ship, whatever a table may add.
        Unsell(TypeItem.Healty);
        GameController.Instance.dataContains.boostsEnlessData.GetItemPlayer(TypeItem.Healty)!.isActiveNow = true;
        Boost(TypeItem.Healty).isActiveNow = false;
        Boost(TypeItem.Healty).num = 0;
        BoostsBox box = OpenEndlessPopup();
        ItemBoosts slot = Slot(box, TypeItem.Healty);
        // Lowered before playing, so that a heal shows as a rise from 10 to 100.
        Player.infoPlayer.Hp = 10;
        Assert.False(slot.btnAdd.Node.IsActive);

        Game.Press(slot.addVideoBtn!);
        Game.WatchVideo();
        Game.Press(Game.WaitFor<PopupRewardBase>().claimBtn);
        Game.Press(box.playBtn);
        // The video's grant is equipped when claimed and spent on playing, so the count is back at
        // 0.
        Assert.Equal((100, 0), (Player.infoPlayer.Hp, Boost(TypeItem.Healty).num));

        // In a Mission the same stock must stay untouched, since that table does not offer health.
        Boost(TypeItem.Healty).num = 1;
        Game.PlayLevel(4);
        Assert.Equal((false, 1), (Play.isUseBoots, Boost(TypeItem.Healty).num));
    }

    [Fact]
    public void Three_boosts_equipped_at_the_opening_shut_the_fourth_slot_and_unequipping_is_free()
    {
        TypeItem[] equipped = [TypeItem.Stealthy, TypeItem.Drone, TypeItem.Crazy];
        // Set before the popup opens, to show that it counts boosts already equipped and not only
        // those pressed in it.
        Array.ForEach(equipped, kind => Boost(kind).IsUse = true);
        BoostsBox box = OpenEndlessPopup();
        // Slot by slot, a button works exactly when its boost is equipped: those can still be
        // taken off, but no fourth can be added.
        Assert.Equal(
            box.itemBoosts.Select(slot => equipped.Contains(slot.itemData!.type)),
            box.itemBoosts.Select(slot => slot.btnAdd.Interactable));

        int[] held = [.. box.Offered.Select(boost => boost.num)];
        Game.Press(Slot(box, TypeItem.Drone).btnAdd);
        Game.Press(box.playBtn);

        // Only the two still equipped lose one each; the drone, taken off before playing, keeps
        // its count.
        Assert.Equal(
            box.Offered.Select((boost, i) => held[i] - (boost.type is TypeItem.Stealthy or TypeItem.Crazy ? 1 : 0)),
            box.Offered.Select(boost => boost.num));
    }

    [Fact]
    public void A_boost_that_the_table_adds_has_its_slot_and_runs_beside_three_others_with_their_rings()
    {
        TypeItem[] kinds = [TypeItem.Stealthy, TypeItem.Drone, TypeItem.Crazy, TypeItem.Healty];
        Offer(GameController.Instance.boostsData, kinds);
        Array.ForEach(kinds, kind => Boost(kind).num = 1);
        BoostsBox box = Game.StartLevel(4).boostBox;
        Player.infoPlayer.Hp = 10;

        Array.ForEach(kinds, kind => Game.Press(Slot(box, kind).btnAdd));
        Game.Press(box.playBtn);

        // Running does not report health, which is over at once. It is seen in the refilled Hp,
        // and it has no ring, so four boosts show three.
        Assert.Equal(kinds[..3], Running());
        Assert.Equal((100, 3), (Player.infoPlayer.Hp, box.itemPlayerCountDowns.Count(ring => ring.Node.IsActive)));
        Assert.Equal(kinds.Select(Kit.Art), Play.gameScene.btnRandomBoots.Node.Get<ButtonRandomBoots>().iconBoots);
    }

    /// <summary>
    /// The room is the popup's own, found by offering one boost more at a time until a level does not open, so that
    /// smaller slots made to hold more leave this as it is.
    /// </summary>
    [Theory]
    [InlineData(GameMode.Mission, "boosts")]
    [InlineData(GameMode.Endless, "boosts-endless")]
    public void A_table_that_offers_more_boosts_than_the_screen_has_room_for_is_named(GameMode mode, string file)
    {
        GameController app = GameController.Instance;
        BoostsData table = mode == GameMode.Endless ? app.dataContains.boostsEnlessData : app.boostsData;
        // The kinds offered now come first and the rest of the enum follows, so a longer slice
        // always keeps the table's own offer.
        TypeItem[] kinds = [.. table.lsItem.Where(boost => boost.isActiveNow).Select(boost => boost.type)
            .Concat(Enum.GetValues<TypeItem>()).Distinct()];
        // One below the present offer, because the loop counts up before it tries; its first pass
        // is the table as it stands.
        int offered = table.lsItem.Count(boost => boost.isActiveNow) - 1;
        string? said = null;
        // Each pass offers one boost more until StartLevel throws. If the table offers 4, it tries
        // 4, 5, 6 and so on; a refusal at 7 must say that there is room for 6.
        while (said is null && offered < kinds.Length)
        {
            Offer(table, kinds[..++offered]);
            said = Record.Exception(() => Game.StartLevel(4, mode))?.Message;
            // An accepted level must also fit when measured, so that a limit set too high is
            // caught as well as one too low.
            float overflow = said is null ? Popup.Overflow(mode == GameMode.Endless ? OpenEndlessPopup() : Play.boostBox) : 0;
            Assert.True(
                overflow <= 0, $"tables/{file}.json offers {offered} boosts, and their popup stands {overflow} past the screen");
        }

        // If every kind fits, there is no message and this fails too.
        Assert.Contains(
            $"tables/{file}.json offers {offered} boosts, but their popup has room on the screen for {offered - 1}", said);
    }

    [Fact]
    public void The_hand_opens_one_more_slot_with_each_level()
    {
        Saves.SetInt(TutorialKey, 0);
        int taught = GameController.Instance.boostsData.lsItem.Count(boost => boost.isActiveNow);
        // Each round is a new level. With three boosts, the hand stands on slots 0, 1 and 2 in
        // turn, and 1, 2 and 3 slots can be pressed.
        for (int step = 0; step < taught; step++)
        {
            BoostsBox box = Game.StartLevel(4).boostBox;
            Game.WaitUntil(() => Game.CanPress(box.playBtn));
            Assert.Equal(step, box.itemBoosts.FindIndex(slot => slot.handTutObj.IsActive));
            // The random video's slot is counted too, so it has to stay shut until all the boosts
            // are taught; after the loop the hand moves to it.
            Assert.Equal(step + 1, box.itemBoosts.Append(box.watchVideoBootRandom!).Count(slot => Game.CanPress(slot.btnAdd)));

            Game.Press(box.itemBoosts[step].btnAdd);
            Assert.True(box.handTutPlay.IsActive);
            Game.Press(box.playBtn);
        }

        Assert.True(Game.StartLevel(4).boostBox.watchVideoBootRandom!.handTutObj.IsActive);
    }

    [Fact]
    public void The_random_video_equips_what_it_grants_and_its_own_slot_ignores_the_grant()
    {
        BoostsBox box = Game.StartLevel(4).boostBox;

        Game.Press(box.watchVideoBootRandom!.btnAdd);
        Game.WatchVideo();
        Game.Press(Game.WaitFor<PopupRewardBase>().claimBtn);

        // One in stock at the start and two from the video make 3, on the one boost that is
        // equipped.
        Assert.Equal(3, Assert.Single(box.Offered, boost => boost.IsUse).num);
        Assert.Equal("+2", box.watchVideoBootRandom.numRewardVideo!.Text);
    }

    [Fact]
    public void A_count_never_goes_below_zero_and_a_kind_that_a_set_lacks_is_not_granted()
    {
        // Written straight into the save, where the counts are kept, to stand for a damaged one;
        // the popup must read it as 0.
        Saves.SetInt(StringHelper.BOOSTS_ITEM + TypeItem.Drone, -3);
        BoostsBox box = Game.StartLevel(4).boostBox;
        Assert.Equal(("0", false), (Slot(box, TypeItem.Drone).txtNum!.Text, Boost(TypeItem.Drone).IsUse));

        // Equipped behind the popup's back, since its button would not do so with an empty stock.
        // Playing must then leave 0, not -1.
        Boost(TypeItem.Drone).IsUse = true;
        box.PlayGame();
        Assert.Equal(0, Boost(TypeItem.Drone).num);

        List<object?> granted = [];
        EventDispatcher.Instance.RegisterListener(EventID.ON_ADD_BOOTS, granted.Add);
        Game.AllowError("the boost set has no such entry");
        GameController.Instance.dataContains.boostsEnlessData.Claim(TypeItem.Stun, 5, Reason.Ads);
        // The Endless set has no row for this kind, so the claim adds nothing to the starting
        // count of 1 and announces nothing.
        Assert.Equal((1, 0), (Boost(TypeItem.Stun).num, granted.Count));
    }

    [Theory]
    [InlineData(TypeItem.Stealthy, GameMode.Mission)]
    [InlineData(TypeItem.Drone, GameMode.Mission)]
    [InlineData(TypeItem.Crazy, GameMode.Mission)]
    [InlineData(TypeItem.Healty, GameMode.Endless)]
    public void Every_offer_of_the_boost_shop_costs_and_grants_what_it_shows(TypeItem kind, GameMode mode)
    {
        // Only the Endless table offers health, so its packs are sold here to show that such a boost is granted too.
        if (kind == TypeItem.Healty)
            SellHealth();

        DataManager.AddGem(100);
        // With none in stock, the add button opens the shop instead of equipping.
        Boost(kind).num = 0;
        Game.Press(Slot(mode == GameMode.Endless ? OpenEndlessPopup() : Game.StartLevel(4).boostBox, kind).btnAdd);
        ShopBoostsBox shop = Game.WaitFor<ShopBoostsBox>();

        // The store took its catalogue at the start, before health's banner pack was added.
        foreach (ItemSHopBoosts offer in shop.itemShopBoosts.Where(offer => kind != TypeItem.Healty || !offer.btnBuyIap.Node.IsActive))
        {
            (int count, int gems) = (Boost(kind).num + int.Parse(offer.txtInfo.Text[1..]), DataManager.Gem);
            // The one button that is active tells how an offer is paid. The amount expected is
            // read from its own label, without the leading sign.
            if (offer.btnVideo.Node.IsActive)
            {
                Game.Press(offer.btnVideo);
                Game.WatchVideo();
                Game.Press(Game.WaitFor<PopupRewardBase>().claimBtn);
            }
            else if (offer.btnBuyIap.Node.IsActive)
            {
                IAPDatabase store = GameController.Instance.iapController.inappDatabase;
                // The first of PacksOf is the banner pack, the only one sold for money.
                Assert.Equal(store.GetPack(BoostOffers.PacksOf(store, kind)![0])!.defaultPrice, offer.txtPriceIap.Text);
                Game.Press(offer.btnBuyIap);
                Game.ConfirmPurchase();
                Game.Press(Game.WaitFor<RewardIAPBox>().claimBtn);
            }
            else
            {
                gems -= int.Parse(offer.txtPriceGem.Text);
                Game.Press(offer.btnBuyGem);
                Game.Press(Game.WaitFor<RewardIAPBox>().claimBtn);
            }

            // Whatever the way of paying, the boost also comes out equipped, and only a gem offer
            // may lower the gems.
            Assert.Equal((count, gems, true), (Boost(kind).num, DataManager.Gem, Boost(kind).IsUse));
        }

        Game.WaitUntil(() => shop.txtGem.Text == $"{DataManager.Gem}");
    }

    [Fact]
    public void Short_of_gems_the_boost_shop_leads_to_the_gem_tab_and_then_sells_the_boost()
    {
        Boost(TypeItem.Drone).num = 0;
        // Empties the gem balance, so that even the cheapest bundle is out of reach.
        DataManager.AddGem(-DataManager.Gem);
        BoostsBox box = Game.StartLevel(4).boostBox;
        Game.Press(Slot(box, TypeItem.Drone).btnAdd);
        ItemSHopBoosts offer = Game.WaitFor<ShopBoostsBox>().itemShopBoosts.First(offer => offer.btnBuyGem.Node.IsActive);

        Game.Press(offer.btnBuyGem);
        Game.Press(Game.WaitFor<ConfirmBox>().yesBtn);
        InappBox shop = Game.WaitFor<InappBox>();
        // The refused purchase must not have cost anything, nor left a debt.
        Assert.Equal(0, DataManager.Gem);
        Game.Press(shop.lsPackItem[2].lsItems.First(row => row.txtPriceInapp.Node.IsActive).btBuy);
        Game.ConfirmPurchase();
        Game.Press(Game.WaitFor<RewardIAPBox>().claimBtn);
        Game.Press(shop.backObj.closeBtn!);
        Game.WaitForGone<InappBox>();
        // The same offer is pressed again, so the boost shop must still be open under the gem shop
        // and see the new balance.
        Game.Press(offer.btnBuyGem);
        Game.Press(Game.WaitFor<RewardIAPBox>().claimBtn);
        Game.Press(ShopBoostsBox.Setup().backObj.closeBtn!);
        Game.Press(box.playBtn);

        Assert.Equal([TypeItem.Drone], Running());
        // The bundle's amount less the one that playing has just spent: a bundle of 2 leaves 1.
        Assert.Equal(int.Parse(offer.txtInfo.Text[1..]) - 1, Boost(TypeItem.Drone).num);
    }

    [Fact]
    public void A_boost_without_packs_is_offered_for_a_video_alone()
    {
        Unsell(TypeItem.Healty);
        Game.StartLevel(4);
        var shop = ShopBoostsBox.Setup();

        shop.Show(TypeItem.Healty);
        Assert.True(Assert.Single(shop.itemShopBoosts, offer => offer.Node.IsActive).btnVideo.Node.IsActive);

        // The same box is shown again for a boost that is sold, so the offers hidden for health
        // have to come back.
        shop.Show(TypeItem.Drone);
        Assert.All(shop.itemShopBoosts, offer => Assert.True(offer.Node.IsActive));
    }

    [Fact]
    public void Closing_the_shop_in_endless_returns_to_the_endless_popup()
    {
        Boost(TypeItem.Drone).num = 0;
        BoostsBox box = OpenEndlessPopup();
        Game.Press(Slot(box, TypeItem.Drone).btnAdd);
        Assert.False(Play.gameScene.Node.IsActive);
        // Changed while the shop is open, so that the 4 on the slot proves that closing the shop
        // refreshes the popup.
        Boost(TypeItem.Drone).num = 4;

        Game.Press(Game.WaitFor<ShopBoostsBox>().backObj.closeBtn!);
        Game.WaitForGone<ShopBoostsBox>();

        // The popup must be the one from before, not a second one opened over it.
        Assert.Same(box, Assert.Single(Scenes.FindAll<BoostsBox>()));
        Assert.Equal(("4", true), (Slot(box, TypeItem.Drone).txtNum!.Text, Play.gameScene.Node.IsActive));
    }

    /// <summary>
    /// This is the row of the Mission table even in the Endless tests, which works for counts
    /// because they are kept in the save by kind. It must exist: the result is not checked for
    /// null.
    /// </summary>
    private static BoostsItem Boost(TypeItem kind) => GameController.Instance.boostsData.GetItemPlayer(kind)!;

    private static ItemBoosts Slot(BoostsBox box, TypeItem kind) => box.itemBoosts.Single(slot => slot.itemData!.type == kind);

    /// <summary>Makes the table offer these kinds and no other, in its own order, with a row for each that it lacks.</summary>
    private static void Offer(BoostsData table, TypeItem[] kinds)
    {
        // Rows of other kinds are switched off, not removed, so their counts and settings stay.
        table.lsItem.ForEach(boost => boost.isActiveNow = kinds.Contains(boost.type));
        foreach (TypeItem kind in kinds.Where(kind => table.GetItemPlayer(kind) is null))
            table.lsItem.Add(new BoostsItem { type = kind, isActiveNow = true });
    }

    /// <summary>Takes from the store every pack that grants this kind alone, as for a boost that is not sold.</summary>
    private static void Unsell(TypeItem kind)
    {
        IAPDatabase store = GameController.Instance.iapController.inappDatabase;
        store.lstPacksInapp.RemoveAll(pack => pack.GrantsOnly(kind));
        store.lstPacksNotInapp.RemoveAll(pack => pack.GrantsOnly(kind));
    }

    /// <summary>Sells health as any boost is sold, unless the store already does.</summary>
    private static void SellHealth()
    {
        IAPDatabase store = GameController.Instance.iapController.inappDatabase;
        // A second banner pack would break the rule of exactly one for each boost, so an existing
        // offer is left alone.
        if (BoostOffers.PacksOf(store, TypeItem.Healty) is not null)
            return;

        store.lstPacksInapp.Add(new IAPPack
        {
            type = TypePackIAP.HEALTHLY,
            typeBuy = TypeBuy.Inapp,
            shortID = "healthly",
            defaultPrice = "$0.99",
            itemsResult = { [TypeItem.Healty] = 25 },
        });
        (TypePackIAP Type, int Amount)[] bundles =
        [
            (TypePackIAP.HEALTHLY_GEMX2, 2), (TypePackIAP.HEALTHLY_GEMX4, 4), (TypePackIAP.HEALTHLY_GEMX6, 6),
            (TypePackIAP.HEALTHLY_GEMX10, 10), (TypePackIAP.HEALTHLY_GEMX16, 16),
        ];
        // Each bundle costs as many gems as it holds boosts, 30 for all those of 2, 4, 6 and 10
        // with 8 to spare from the last's 16, so the 100 gems suffice.
        store.lstPacksNotInapp.AddRange(bundles.Select(bundle => new IAPPack
        {
            type = bundle.Type,
            typeBuy = TypeBuy.Diamod,
            price = bundle.Amount,
            itemsResult = { [TypeItem.Healty] = bundle.Amount },
        }));
    }

    private BoostsBox OpenEndlessPopup()
    {
        // In Endless the popup comes after a level is won, so one is played first; the remote
        // value of 0 lets it appear this early.
        Outside.SetRemote("delay_level_show_boots_enless", 0);
        Game.PlayLevel(4, GameMode.Endless);
        Game.WinLevel();
        return Game.WaitFor<BootsEnlessBox>();
    }

    /// <summary>
    /// Judged by the effects themselves, not by what is equipped. The order is fixed as Stealthy,
    /// Drone, Crazy, so an expected list must follow it.
    /// </summary>
    private IEnumerable<TypeItem> Running()
    {
        if (Player.isStealthy)
            yield return TypeItem.Stealthy;
        if (Play.droneController.isInited)
            yield return TypeItem.Drone;
        // The speed boost shows as a top speed above the player's own base speed.
        if (Player.maxSpeed > Player.infoPlayer.speedMove)
            yield return TypeItem.Crazy;
    }
}
