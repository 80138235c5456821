namespace Quorvane.Game.Tests;

public sealed class RosterTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Start(() => HomeDriving.ReturningPlayer());
    private readonly HomeScene home;

    public RosterTests() => home = game.WaitForHome();

    private static UpgradePlayerBox Box => UpgradePlayerBox.Setup();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Coins_buy_the_characters_in_order_at_a_rising_price_until_none_is_left()
    {
        Open(tab: 0);
        game.Press(Box.btnUnlockCoin);
        Assert.Equal(TypeItem.Coin, game.WaitFor<InappBox>().typeItemCurrent);
        DataManager.AddCoin(800);
        game.Back();
        Assert.True(Box.handTutUnlockPlayerCoin.IsActive);

        game.Press(Box.btnUnlockCoin);
        Assert.Equal((1, "0/2700"), (DataManager.CurrentIDPlayer, Box.txtCoinUnlockRandom.Text));

        // However many the table sells for coins, each costs less than this, and the last of them is bought last.
        int[] forCoins = [.. Box.dataPlayer.datas.Where(character => character.typeShopPlayer == TypeShopPlayer.Coin)
            .Select(character => character.ID)];
        DataManager.AddCoin(forCoins.Length * 100_000);
        for (int i = 1; i < forCoins.Length; i++)
            game.Press(Box.btnUnlockCoin);

        Assert.False(Box.btnUnlockCoin.Node.IsActive || Box.notiUnlockCoin.IsActive);
        AssertPlays(forCoins[^1]);
    }

    [Fact]
    public void Green_knives_buy_characters_until_the_bar_reads_full()
    {
        DataManager.AddGreenKnife(30 + 90 + 150 + 250 + 499, Reason.none);
        Open(tab: 1);
        for (int i = 0; i < 4; i++)
            game.Press(Box.unlockPlayerKnifeGreenBtn);
        Assert.Equal(("499/500", false), (Box.valueKnifeGreenTxt.Text, Box.unlockPlayerKnifeGreenBtn.Interactable));

        DataManager.AddGreenKnife(1, Reason.none);
        Box.RefreshUI();
        game.Press(Box.unlockPlayerKnifeGreenBtn);

        Assert.Equal(("Full", 1f, 0), (Box.valueKnifeGreenTxt.Text, Box.progessKnifeGreenImg.Fill, DataManager.GreenKnife));
        AssertPlays(18);
    }

    [Fact]
    public void Only_videos_watched_to_the_end_count_towards_a_character()
    {
        Open(tab: 2);
        var card = (UpgradePlayerItemAds)Card(19);
        game.Press(card.videoBtn);
        game.AbandonVideo();

        for (int watched = 0; watched < card.Amount; watched++)
        {
            Assert.Equal(($"{watched} / 3", 0), (card.txtCountADs.Text, DataManager.CurrentIDPlayer));
            game.Press(card.videoBtn);
            game.WatchVideo();
        }

        Assert.False(card.videoBtn.Node.IsActive);
        AssertPlays(19);
    }

    [Fact]
    public void The_starter_pack_unlocks_its_card()
    {
        Open(tab: 3);
        var card = (UpgradePlayerItemPack)Card(6);

        game.Press(card.openPack);
        game.Press(game.WaitFor<StaterPackBox>().buyBtn);
        game.ConfirmPurchase();
        game.Press(game.WaitFor<RewardIAPBox>().claimBtn);

        Assert.Equal((true, 3100), (DataManager.IsBoughtStarterPack, DataManager.Coin));
        Assert.Equal((true, false), (card.effectUnlock!.IsActive, card.openPack.Node.IsActive));
        AssertPlays(6);
    }

    [Fact]
    public void A_press_selects_an_owned_character_and_ignores_a_locked_one()
    {
        Box.dataPlayer.GetDataPlayer(12)!.Unlock();
        Open(tab: 0);
        game.Press(Card(2).btSelect);
        Assert.Equal(0, DataManager.CurrentIDPlayer);

        game.Press(Card(12).btSelect);
        Assert.Equal("Selected", Card(12).txtTittle.Text);
        Box.OnClickToggle(1);

        Assert.Equal("+ 25% Speed", Card(12).txtTittle.Text);
        AssertPlays(12);
    }

    [Fact]
    public void The_coin_video_pays_what_its_button_says_even_without_a_remote_amount()
    {
        Outside.SetRemote(StringHelper.ConfigFerrik.COIN_WATCH_VIDEO_IN_UPGRADE_PLAYER, "none");
        Open(tab: 0);

        game.Press(Box.adsBtn);
        game.WatchVideo();
        game.Press(game.WaitFor<PopupRewardBase>().claimBtn);

        Assert.Equal(("+240", "340/900"), (Box.txtCoinWatchADs.Text, Box.txtCoinUnlockRandom.Text));
    }

    [Fact]
    public void Every_character_has_a_card_that_shows_its_true_bonus()
    {
        Open(tab: 0);
        DataPlayerModle standard = Box.dataPlayer.datas[0];

        Assert.All(Box.dataPlayer.datas.Skip(1), character =>
        {
            string health = Line(character.Hp / standard.Hp, "Health");
            string speed = Line(character.speedMove / standard.speedMove, "Speed");
            Assert.Equal($"{health}\n{speed}".Trim(), Card(character.ID).txtTittle.Text);
        });

        static string Line(float ratio, string what) => ratio > 1 ? $"+ {Math.Round((ratio - 1) * 100)}% {what}" : "";
    }

    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 0)]
    public void A_trial_lends_the_character_and_goes_on_either_way(bool accepts, int playing)
    {
        int started = 0;
        var box = TryPlayerBox.Setup();
        box.Show(9, () => started++);

        game.Press(accepts ? box.tryBtn : box.lateBtn);

        Assert.Equal((1, playing, 0), (started, PlayerController.PlayerId_InGame, DataManager.CurrentIDPlayer));
    }

    private static UpgradePlayerItem Card(int id) => Box.lsPlayerItem.Single(card => card.ID == id);

    private void Open(int tab)
    {
        game.Press(home.btUpgradePlayer);
        game.Press(game.WaitFor<UpgradePlayerBox>().toggles[tab].Node.Get<Toggle>());
    }

    private void AssertPlays(int id)
    {
        Assert.Equal(id, Assert.Single(Box.dataPlayer.datas, character => character.State == StatePlayerItem.SELECTED).ID);
        game.Press(Box.backObj.closeBtn!);
        game.Press(home.btPlay);
        game.WaitFor<BoostsBox>();
        Assert.Equal(id, game.Player.infoPlayer.ID);
    }
}
