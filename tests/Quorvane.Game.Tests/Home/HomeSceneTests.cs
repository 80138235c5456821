/*
 * Drives the home screen by presses and scene reloads and checks what the player then sees:
 * greeting popups, balance counters, the side menu, the quit question and the settings. A test
 * calls Arrive first, which starts a game for a returning player and stops at home. Values needed
 * before start-up go in through its prepare callback, and later ones are set on the running game.
 * Where a popup or gift depends on coming home, Return reloads the scene and keeps the popups that
 * open.
 */
namespace Quorvane.Game.Tests;

public sealed class HomeSceneTests : HomeTest
{
    /// <summary>
    /// The first row meets all the conditions, and each later row spoils one of them: level 7
    /// instead of 8, energy 4 instead of 200, no popups left today, or 2 minutes since the last one
    /// instead of 3.
    /// </summary>
    [Theory]
    [InlineData(8, 200, 5, 3, true)]
    [InlineData(7, 200, 5, 3, false)]
    [InlineData(8, 4, 5, 3, false)]
    [InlineData(8, 200, 0, 3, false)]
    [InlineData(8, 200, 5, 2, false)]
    public void The_video_gift_greets_a_player_only_when_it_is_due(
        int level, int energy, int leftToday, int minutesSince, bool opens)
    {
        // The callback runs after the returning player has been set up, so this energy replaces
        // the one given there.
        Arrive(level, () => Saves.SetInt(StringHelper.ENERGY, energy));
        GamePlayController.IsHasPlayed = true;
        DataManager.RemainPoupAdsInDay = leftToday;
        // The date is counted back from the game's own clock, so the interval does not depend on
        // the time of the test run.
        DataManager.LastTimeShowPopupAds = Stored.DateText(TrustedClock.Now.AddMinutes(-minutesSince));

        Return();

        Assert.Equal(opens, Shows<WatchVideo>());
    }

    [Theory]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    [InlineData(29, true, true)]
    [InlineData(30, false, false)]
    public void Premium_pays_once_a_day_from_the_day_after_its_purchase_until_it_ends(int day, bool active, bool pays)
    {
        Arrive(prepare: () =>
        {
            DataManager.IsBoughtPremium = true;
            // Purchase and last gift get the same date, so day 0 has had its gift already. At day
            // 1 and day 29 the last gift lies on an earlier date and one is due; at day 30 the
            // premium has run out and pays nothing.
            DataManager.PreminumLastTimeBought =
                DataManager.PremiumLastTimeRevDailyGift = Stored.DateText(Noon.Date.AddDays(-day));
        });
        Return();

        int gift =
            GameController.Instance.iapController.inappDatabase.GetPack(TypePackIAP.PREMIUM)!.GetAmount(TypeItem.GemPerDay);
        // The player arrives with 5 gems, so the balance is 5 without the gift and 5 plus the
        // pack's daily amount with it.
        Assert.Equal((active, 5 + (pays ? gift : 0)), (DataManager.IsBoughtPremium, DataManager.Gem));
    }

    [Fact]
    public void The_counters_and_the_unlock_bar_end_on_the_balance()
    {
        Arrive();
        // The first prices of tables/character-prices.json, for coins and for green knives.
        CoinUnlockPlayerDatabase prices = GameController.Instance.dataContains.coinUnlockPlayerDatabase;
        (int coins, int knives) = (prices.datas[0].coin, prices.datasKnifeGreen[0]);
        Game.Wait(1);
        Assert.Equal(($"100/{coins}", 100f / coins), (Home.txtCoinUnlockPlayer.Text, Home.imgCoinUnlockBar.Fill));

        // Two opposite changes with no frame between them: the counter has to settle on 100 again
        // and not on 40 or 160. The gem added below takes the 5 gems to 6.
        DataManager.AddCoin(-60);
        DataManager.AddCoin(60);
        DataManager.AddGreenKnife(knives, Reason.HostageClaim);
        DataManager.AddGem(1);
        Game.Wait(1.1);
        Assert.Equal(("100", "6", TypeShopPlayer.KnifeGreen), (Home.txtCoin.Text, Home.txtGem.Text, Home.idTabPlayerUpgrade));

        // Lifts the balance from 100 to exactly the first price. The knives still cover their own
        // price, yet the tab is expected to move to coins.
        DataManager.AddCoin(coins - 100);
        Game.Wait(1.1);
        Assert.Equal(($"{coins}/{coins}", TypeShopPlayer.Coin), (Home.txtCoinUnlockPlayer.Text, Home.idTabPlayerUpgrade));
        Assert.True(Home.handUpgradePlayerTut!.IsActive);
    }

    [Theory]
    [InlineData("Yes", true)]
    [InlineData("No", false)]
    public void The_back_key_asks_before_quitting(string answer, bool quits)
    {
        Arrive();
        Game.Back();
        ConfirmBox question = Game.WaitFor<ConfirmBox>();

        // The label on the yes button decides which button is pressed: "Yes" matches it, and "No"
        // does not and so falls to the other button.
        Game.Press(question.textYes!.Text == answer ? question.yesBtn : question.noBtn);

        Assert.Equal(quits, Runtime.Current.QuitRequested);
    }

    [Theory]
    [InlineData(ButtonGroupType.NoAds, typeof(PurchaseSheet))]
    [InlineData(ButtonGroupType.DailyLogin, typeof(New_DailyLogin))]
    [InlineData(ButtonGroupType.Starterpack, typeof(StaterPackBox))]
    [InlineData(ButtonGroupType.Premium, typeof(Premium))]
    [InlineData(ButtonGroupType.Ratting, typeof(RateBox))]
    [InlineData(ButtonGroupType.Shop, typeof(InappBox))]
    [InlineData(ButtonGroupType.Setting, typeof(SettingBox))]
    public void A_menu_entry_opens_what_it_names(ButtonGroupType entry, Type opened)
    {
        Arrive();
        ButtonGroupMove menu = HomeController.Instance.buttonGroupMove;

        // The dot sits inside the button that opens the menu, so the button is found by walking up
        // from it.
        Game.Press(menu.nofity.FindAbove<Button>()!);
        Game.Press(menu.GetButtonByType(entry)!.trans!.Get<Button>());
        Game.WaitForGone<ButtonGroupMove>();

        // Matches by instance test, so a class derived from the expected type would count as well.
        Assert.Contains(Scenes.FindAll<Component>(), opened.IsInstanceOfType);
    }

    /// <summary>Vip is an offer that this game does not make, so it has no entry.</summary>
    [Fact]
    public void Every_kind_of_menu_entry_but_vip_is_in_the_menu_and_opens_something()
    {
        Arrive();
        ButtonGroupMove menu = HomeController.Instance.buttonGroupMove;
        // Faults are gathered instead of asserted one by one, so a single run names all the
        // entries that are missing or open nothing. Exceptions other than
        // InvalidOperationException still end the test at once.
        List<string> faults = [];
        foreach (ButtonGroupType type in Enum.GetValues<ButtonGroupType>().Where(type => type != ButtonGroupType.Vip))
        {
            if (menu.GetButtonByType(type) is null)
                faults.Add($"{nameof(ButtonGroupType)}.{type} has no entry in the side menu");
            try
            {
                menu.Choose(type);
            }
            catch (InvalidOperationException fault)
            {
                faults.Add(fault.Message);
            }
        }

        Assert.Empty(faults);
    }

    [Fact]
    public void The_dot_on_the_closed_menu_goes_out_with_the_days_login_reward()
    {
        Arrive(level: 5);
        // Arrive does not keep the greeting popups, so home is entered again to have the login
        // reward on screen.
        Return();
        Node dot = HomeController.Instance.buttonGroupMove.nofity;
        Assert.True(dot.IsActive);

        Game.Press(Game.WaitFor<New_DailyLogin>().btnCollect);
        Game.WaitForGone<New_DailyLogin>();

        Assert.False(dot.IsActive);
    }

    [Fact]
    public void Settings_take_effect_at_once_and_outlast_a_restart()
    {
        Arrive();
        Game.Press(Home.btSettings);
        SettingBox settings = Game.WaitFor<SettingBox>();

        Game.Press(settings.btMusic);
        // Three presses take vibration off, on and off again. It ends switched off, and just the
        // middle press, which switches it on, may make the device vibrate.
        for (int press = 0; press < 3; press++)
            Game.Press(settings.btVibrate);
        Assert.False(MusicManager.Instance.IsMusicPlaying);
        Assert.Single(Outside.Reports, report => report.Name == "vibrate");

        Game.Press(settings.btLanguage);
        Game.WaitFor<LanguagePanel>();
        Game.Restart();
        Game.Press(Game.WaitForHome().btSettings);
        // The box has to be found again, because the earlier reference belongs to the game before
        // the restart. Index 0 holds the sprite for "off" in both arrays.
        settings = Game.WaitFor<SettingBox>();
        Assert.Equal(
            (settings.sprSound[0], settings.sprVibration[0]),
            (settings.imgSound!.Sprite, settings.imgVibration!.Sprite));
    }
}
