/*
 * Plays the character shop from the home screen to check how each kind of character is got: with
 * coins, green knives, videos or the starter pack. The constructor waits for home, Open presses
 * through to the box and one of its tabs, and the tests then press the box's own buttons and read
 * its texts and DataManager. Expected characters and prices are read from the loaded tables, so
 * most tests follow a change in them. Tests that end in AssertPlays leave the home for a level, so
 * that call has to come last.
 */
namespace Quorvane.Game.Tests;

public sealed class RosterTests : IDisposable
{
    /// <summary>
    /// The field starts the game before the constructor body runs, and xUnit makes a new instance
    /// for each test, so no wallet or unlocked character carries over.
    /// </summary>
    private readonly GameDriver game = GameDriver.Start(() => HomeDriving.ReturningPlayer());
    private readonly HomeScene home;

    public RosterTests() => home = game.WaitForHome();

    /// <summary>
    /// Setup runs at each use. The tests count on it leading to the box that Open has shown, with
    /// its current state, and not to a fresh one.
    /// </summary>
    private static UpgradePlayerBox Box => UpgradePlayerBox.Setup();

    /// <summary>The IDs of the characters that the table has by <paramref name="source"/>, in its order.</summary>
    private static int[] Had(TypeShopPlayer source) =>
        [.. Tables.dataPlayer.datas.Where(character => character.typeShopPlayer == source).Select(character => character.ID)];

    private static DataContains Tables => GameController.Instance.dataContains;

    private static int[] CoinPrices => [.. Tables.coinUnlockPlayerDatabase.datas.Select(row => row.coin)];

    private static List<int> KnifePrices => Tables.coinUnlockPlayerDatabase.datasKnifeGreen;

    /// <summary>What the tables hold, for a message, as the tests take their characters and prices from them.</summary>
    private static string Holds =>
        $"tables/characters.json has for coins IDs {string.Join(", ", Had(TypeShopPlayer.Coin))} and for green knives IDs"
        + $" {string.Join(", ", Had(TypeShopPlayer.KnifeGreen))}, by video IDs {string.Join(", ", Had(TypeShopPlayer.ADs))};"
        + $" tables/character-prices.json asks {string.Join(", ", CoinPrices)} coins and {string.Join(", ", KnifePrices)} knives";

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_buy_the_characters_in_order_at_a_rising_price_until_none_is_left()
    {
        int[] forCoins = Had(TypeShopPlayer.Coin);
        // Taking away exactly the balance leaves 0 coins, whatever the returning player starts
        // with, so that the first press cannot buy and must lead to the shop's coin tab.
        DataManager.AddCoin(-DataManager.Coin);
        Open(tab: 0);
        game.Press(Box.btnUnlockCoin);
        Assert.Equal(TypeItem.Coin, game.WaitFor<InappBox>().typeItemCurrent);
        // The exact first price is added while the shop is still open. Going back must then bring
        // up the hand that points at the button, and the purchase must leave 0 coins.
        DataManager.AddCoin(CoinPrices[0]);
        game.Back();
        Assert.True(Box.handTutUnlockPlayerCoin.IsActive, $"{Holds}; the test gave the first price, {CoinPrices[0]} coins");

        game.Press(Box.btnUnlockCoin);
        // With prices of, say, 500 and 800 the text must be "0/800". A table with a single price
        // has no index 1, so Math.Min falls back to index 0.
        Same(
            (forCoins[0], $"0/{CoinPrices[Math.Min(1, CoinPrices.Length - 1)]}"),
            (DataManager.CurrentIDPlayer, Box.txtCoinUnlockRandom.Text),
            "the first price buys the first character for coins, and the button asks the second price");

        // However many the table sells for coins, each costs less than this, and the last of them is bought last.
        DataManager.AddCoin(forCoins.Length * 100_000);
        // Starts at 1 because the first character is already bought. One press for each of the
        // others empties the offer, after which both the button and its notice must be gone.
        for (int i = 1; i < forCoins.Length; i++)
            game.Press(Box.btnUnlockCoin);

        Assert.False(Box.btnUnlockCoin.Node.IsActive || Box.notiUnlockCoin.IsActive);
        AssertPlays(forCoins[^1]);
    }

    [Fact]
    public void Green_knives_buy_characters_until_the_bar_reads_full()
    {
        // Each character for knives costs the next price, and past the list's end its last; the test gives one knife
        // short of them all.
        int[] forKnives = Had(TypeShopPlayer.KnifeGreen);
        // With prices 10 and 20 and three characters this gives 10, 20, 20. The sum is 50, so the
        // test gives 49 knives; two purchases take 30 and leave 19, and the bar must read "19/20"
        // with the button disabled. This holds only for a player who starts without green knives.
        int[] prices = [.. forKnives.Select((_, i) => KnifePrices[Math.Min(i, KnifePrices.Count - 1)])];
        DataManager.AddGreenKnife(prices.Sum() - 1, Reason.none);
        Open(tab: 1);
        for (int i = 1; i < forKnives.Length; i++)
            game.Press(Box.unlockPlayerKnifeGreenBtn);
        Same(
            ($"{prices[^1] - 1}/{prices[^1]}", false),
            (Box.valueKnifeGreenTxt.Text, Box.unlockPlayerKnifeGreenBtn.Interactable),
            $"the test gave {prices.Sum() - 1} knives, one short of all {forKnives.Length}, and bought all but the last");

        DataManager.AddGreenKnife(1, Reason.none);
        // The knife goes straight into the player's data while the box is open, so the box is
        // refreshed before its button is pressed.
        Box.RefreshUI();
        game.Press(Box.unlockPlayerKnifeGreenBtn);

        Same(
            ("Full", 1f, 0),
            (Box.valueKnifeGreenTxt.Text, Box.progessKnifeGreenImg.Fill, DataManager.GreenKnife),
            "the test gave the last knife and bought the last character");
        AssertPlays(forKnives[^1]);
    }

    [Fact]
    public void Only_videos_watched_to_the_end_count_towards_a_character()
    {
        // Take(1) before Assert.Single makes a table without a video character fail here as an
        // assertion, while one with several still passes and gives the first.
        int first = Assert.Single(Had(TypeShopPlayer.ADs).Take(1));
        Open(tab: 2);
        var card = (UpgradePlayerItemAds)Card(first);
        game.Press(card.videoBtn);
        // The abandoned video must leave no trace: the first pass of the loop below still expects
        // "0 / 3".
        game.AbandonVideo();

        for (int watched = 0; watched < card.Amount; watched++)
        {
            // Checked before each video, so the character must stay unselected until the last one
            // has been watched. The 3 is written out, so a table that asks for another number of
            // videos has to be matched here.
            Assert.Equal(($"{watched} / 3", 0), (card.txtCountADs.Text, DataManager.CurrentIDPlayer));
            game.Press(card.videoBtn);
            game.WatchVideo();
        }

        Assert.False(card.videoBtn.Node.IsActive);
        AssertPlays(first);
    }

    [Fact]
    public void The_starter_pack_unlocks_its_card()
    {
        int hero = Tables.dataPlayer.GetPlayerStarterPack()!.ID;
        // The expected balance is worked out before the purchase: the coins held now and those
        // that the pack grants. Read after the claim, it would count the pack twice.
        int coins = DataManager.Coin
            + GameController.Instance.iapController.inappDatabase.GetPack(TypePackIAP.STARTER_PACK)!.GetAmount(TypeItem.Coin);
        Open(tab: 3);
        var card = (UpgradePlayerItemPack)Card(hero);

        game.Press(card.openPack);
        game.Press(game.WaitFor<StaterPackBox>().buyBtn);
        game.ConfirmPurchase();
        game.Press(game.WaitFor<RewardIAPBox>().claimBtn);

        Assert.Equal((true, coins), (DataManager.IsBoughtStarterPack, DataManager.Coin));
        Assert.Equal((true, false), (card.effectUnlock!.IsActive, card.openPack.Node.IsActive));
        AssertPlays(hero);
    }

    [Fact]
    public void A_press_selects_an_owned_character_and_ignores_a_locked_one()
    {
        // Of the characters for coins, the test gives the player the last and leaves the first locked.
        (int locked, int owned) = (Had(TypeShopPlayer.Coin)[0], Had(TypeShopPlayer.Coin)[^1]);
        // Unlocked in the data before the tab opens. The table needs at least two characters for
        // coins, as with one the locked and the owned would be the same.
        Box.dataPlayer.GetDataPlayer(owned)!.Unlock();
        Open(tab: 0);
        game.Press(Card(locked).btSelect);
        Assert.Equal(0, DataManager.CurrentIDPlayer);

        game.Press(Card(owned).btSelect);
        Assert.Equal("Selected", Card(owned).txtTittle.Text);
        // Opening another tab makes the card drop "Selected" and show its bonus again, while the
        // character itself stays chosen, as AssertPlays confirms.
        Box.OnClickToggle(1);

        Same(
            Bonus(Box.dataPlayer.GetDataPlayer(owned)!),
            Card(owned).txtTittle.Text,
            $"character {owned}'s card, once another tab opened");
        AssertPlays(owned);
    }

    [Fact]
    public void The_coin_video_pays_what_its_button_says_even_without_a_remote_amount()
    {
        // "none" cannot be read as a number, so the button has to fall back on 240 coins, and the
        // payment must agree with it. The setting is made before the box opens.
        Outside.SetRemote(StringHelper.ConfigFerrik.COIN_WATCH_VIDEO_IN_UPGRADE_PLAYER, "none");
        Open(tab: 0);
        int coins = DataManager.Coin;

        game.Press(Box.adsBtn);
        game.WatchVideo();
        game.Press(game.WaitFor<PopupRewardBase>().claimBtn);

        Same(
            ("+240", $"{coins + 240}/{CoinPrices[0]}"),
            (Box.txtCoinWatchADs.Text, Box.txtCoinUnlockRandom.Text),
            $"the player had {coins} coins and watched one video");
    }

    [Fact]
    public void Every_character_has_a_card_that_shows_its_true_bonus()
    {
        // Opening one tab is enough, because the box's list holds the cards of the other tabs too.
        // The first character is skipped, being the standard that bonuses are measured against.
        Open(tab: 0);
        // A card shows a bonus alone to a multiple of 5 %, so a character whose only bonus is another is named here.
        Assert.All(Box.dataPlayer.datas.Skip(1), character => Same(
            Bonus(character),
            Card(character.ID).txtTittle.Text,
            $"character {character.ID}'s card, whose bonus alone must be a multiple of 5 %"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_trial_lends_the_character_and_goes_on_either_way(bool accepts)
    {
        int started = 0;
        // The last character of the table is lent, which must differ from 0, the one the player
        // has chosen. Accepting puts it in the level, declining leaves 0 there; either way the
        // callback runs once and the saved choice stays 0.
        int lent = Tables.dataPlayer.datas[^1].ID;
        var box = TryPlayerBox.Setup();
        box.Show(lent, () => started++);

        game.Press(accepts ? box.tryBtn : box.lateBtn);

        Assert.Equal((1, accepts ? lent : 0, 0), (started, PlayerController.PlayerId_InGame, DataManager.CurrentIDPlayer));
    }

    /// <summary>What a card says of its character beside the standard one, the table's first.</summary>
    private static string Bonus(DataPlayerModle character)
    {
        // A health ratio of 1.2 gives "+ 20% Health", and a ratio of 1 or less gives an empty
        // line. Trim then removes the line break left over when just one of the two has a bonus,
        // and the standard character itself gives an empty text.
        DataPlayerModle standard = Box.dataPlayer.datas[0];
        string health = Line(character.Hp / standard.Hp, "Health");
        string speed = Line(character.speedMove / standard.speedMove, "Speed");
        return $"{health}\n{speed}".Trim();

        static string Line(float ratio, string what) => ratio > 1 ? $"+ {Math.Round((ratio - 1) * 100)}% {what}" : "";
    }

    /// <summary>
    /// Adds the table contents to the message, so that a failure after a table edit shows what the
    /// test worked from. Tuples are compared value by value, which lets one call check several
    /// things.
    /// </summary>
    private static void Same<T>(T expected, T actual, string done) => Assert.True(
        EqualityComparer<T>.Default.Equals(expected, actual), $"{Holds}; {done}: expected {expected}, but it is {actual}");

    private static UpgradePlayerItem Card(int id) => Box.lsPlayerItem.Single(card => card.ID == id);

    /// <summary>
    /// The index is that of the toggles: the tests use 0 for coins, 1 for green knives, 2 for
    /// videos and 3 for the starter pack. The home button must be within reach, so no other box may
    /// cover it.
    /// </summary>
    private void Open(int tab)
    {
        game.Press(home.btUpgradePlayer);
        game.Press(game.WaitFor<UpgradePlayerBox>().toggles[tab].Node.Get<Toggle>());
    }

    /// <summary>
    /// Checks the choice at both ends: exactly one character is marked as selected in the box's
    /// data, and the same one stands in the level once play has been pressed and the boosts box has
    /// come up.
    /// </summary>
    private void AssertPlays(int id)
    {
        Assert.Equal(id, Assert.Single(Box.dataPlayer.datas, character => character.State == StatePlayerItem.SELECTED).ID);
        game.Press(Box.backObj.closeBtn!);
        game.Press(home.btPlay);
        game.WaitFor<BoostsBox>();
        Assert.Equal(id, game.Player.infoPlayer.ID);
    }
}
