/*
 * Leads a driven game through the boost popups, the shops and offers, and the character roster,
 * photographing each. The tours prepare balances and item counts directly through the game's data,
 * then press the real buttons, so each picture depends on the state left by the steps before it.
 * Calling Setup again on a box that is already open is how the tours get hold of it.
 */
namespace Quorvane.Playtest;

/// <summary>The boost popups, the shops, the offers and the roster.</summary>
internal static class ShopShots
{
    [Tour]
    private static void Boosts(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        BoostsBox box = game.StartLevel(4).boostBox;
        gallery.Snap("boosts-first");

        game.Press(box.itemBoosts[0].btnAdd);
        // With none of the second boost left, its add button leads to the boost shop photographed
        // further down.
        box.itemBoosts[1].itemData!.num = 0;
        Saves.SetInt("IS_TUT_BOOT", 4);
        box = game.StartLevel(5).boostBox;
        gallery.Snap("boosts");

        game.Press(box.itemBoosts[1].btnAdd);
        gallery.Snap("boosts-shop", settle: 1.2);
        // Buying raises a reward popup, which has to be claimed before the shop beneath it can be
        // closed and the level played.
        game.Press(ShopBoostsBox.Setup().itemShopBoosts[1].btnBuyGem);
        game.Press(game.WaitFor<RewardIAPBox>().claimBtn);
        game.Press(ShopBoostsBox.Setup().CloseButton);
        game.Press(box.playBtn);
        gallery.Snap("boosts-running", settle: 1.5);

        // The count is emptied before Show, so that the endless popup opens on a boost that has
        // run out.
        game.Play.boostEnlessBox.GetBoostsData().GetItemPlayer(TypeItem.Healty)!.num = 0;
        game.Play.boostEnlessBox.Show();
        gallery.Snap("boosts-endless");
    }

    [Tour]
    private static void Shop(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        DataManager.AddEnergy(-60);
        DataManager.EnergySpawnLastTime = Stored.DateText(TrustedClock.Now.AddSeconds(45));
        foreach (TypeItem tab in new[] { TypeItem.Energy, TypeItem.Coin, TypeItem.Gem })
        {
            InappBox.Setup(tab).Show();
            gallery.Snap($"shop-{tab}".ToLowerInvariant(), settle: 1.2);
        }

        InappBox.Setup(TypeItem.Coin).Show();
        game.Press(InappBox.Setup(TypeItem.Coin).lsPackItem[1].lsItems[1].btBuy);
        gallery.Snap("shop-short-of-gems");
        game.Back();
        game.Back();
        Snap(Premium.Setup(), "offer-premium");
        Snap(BuyStarterPack.Setup(), "offer-teaser");
        Snap(TryNewCharacter.Setup(), "offer-try-starter");
        // Unlike the offers above, this one is shown with its own arguments first; the Setup on
        // the next line only fetches it again for its picture.
        TryPlayerBox.Setup().Show(18, actionGo: null);
        Snap(TryPlayerBox.Setup(), "offer-try");

        StaterPackBox.Setup().Show();
        gallery.Snap("offer-starter");
        game.Press(StaterPackBox.Setup().buyBtn);
        game.ConfirmPurchase();
        gallery.Snap("shop-reward");

        // Closes the box straight after its picture, so that the offers do not pile up over one
        // another.
        void Snap(BaseBox box, string name)
        {
            gallery.Snap(name);
            box.backObj.DoOffNotDelay();
        }
    }

    [Tour]
    private static void Roster(Gallery gallery)
    {
        GameDriver game = gallery.StartAtHome();
        // The coins are granted before the roster opens, to pay for the unlock pressed below.
        DataManager.AddCoin(1200);
        DataManager.AddGreenKnife(12, Reason.none);
        var roster = UpgradePlayerBox.Setup();
        roster.Show(TypeShopPlayer.Coin);
        gallery.Snap("roster-coins", settle: 1.2);
        game.Press(roster.btnUnlockCoin);
        gallery.Snap("roster-unlocked", settle: 0.35);

        // Show has already opened the coin tab, and Index counts from 0, so i + 1 gives knives
        // toggle 1, videos 2 and special 3.
        foreach ((int i, string name) in new[] { "knives", "videos", "special" }.Index())
        {
            roster.OnClickToggle(i + 1);
            gallery.Snap("roster-" + name);
        }
    }
}
