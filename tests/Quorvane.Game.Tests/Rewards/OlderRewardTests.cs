/*
 * Checks the older reward screens against the amounts the player holds. The daily gift, its opener
 * and the confirmation run on the home scene that Arrive brings up. The chest draw works on data
 * built in the test, so a bare driver is enough.
 */
namespace Quorvane.Game.Tests;

public sealed class OlderRewardTests : HomeRewardTest
{
    [Fact]
    public void The_older_gift_pays_once_a_day_and_starts_over_after_the_last()
    {
        Arrive(options: NewYearsEve);
        // Eight days for seven prizes: 7 % 7 = 0, so the last round must pay the first prize
        // again. The first step of the clock also crosses into a new year.
        for (int day = 0; day < 8; day++)
        {
            DailyLoginController.ShowDailyLogin();
            DailyGiftPanel panel = Game.WaitFor<DailyGiftPanel>();
            DailyLogin gift = panel.database.prizeList[day % 7];
            int before = Held(gift.typeGift);
            Game.Press(day == 0 ? panel.reciveRewardPanel.btnWatchVideo : panel.reciveRewardPanel.btnCollect);
            if (day == 0)
                Game.WatchVideo();

            Game.WaitForGone<DailyGiftPanel>();
            Assert.Equal(before + (gift.itemNum * (day == 0 ? 2 : 1)), Held(gift.typeGift));
            Assert.False(panel.database.IsNewReward());
            Game.Clock.Advance(TimeSpan.FromDays(1));
        }
    }

    [Fact]
    public void The_older_opener_rests_between_two_openings_also_across_a_restart()
    {
        Arrive();
        Assert.False(OpensByItself(level: 4));
        Assert.True(OpensByItself(level: 5));

        RestartAfter(TimeSpan.FromMinutes(7));
        Assert.False(OpensByItself(level: 5));

        // Seven minutes after the opening were too few and nine are enough, so the refused try in
        // between must not restart the rest.
        RestartAfter(TimeSpan.FromMinutes(2));
        Assert.True(OpensByItself(level: 5));

        static bool OpensByItself(int level)
        {
            DataManager.CurrentLevel = level;
            // A new controller for each call shows that the rest is not remembered in the
            // controller object.
            new DailyLoginController { database = Table.Load<DailyLoginDatabase>("daily-gift") }.Init();
            return Shows<DailyGiftPanel>();
        }
    }

    [Fact]
    public void The_older_confirmation_grants_only_what_it_lists()
    {
        Arrive();
        int finished = 0;
        RewardConfirm confirm = RewardConfirm.Setup();
        confirm.SetReward([new(TypeItem.Coin, 30, 0), new(TypeItem.Gem, 2, 0)]);
        confirm.Cb_Finish = () => finished++;

        Game.Press(confirm.btnX2);
        Game.WatchVideo();
        Game.Press(confirm.btnClaim);

        // From 100 coins and 5 gems, doubled by the video: 100 + 2 * 30 = 160 and 5 + 2 * 2 = 9.
        Assert.Equal((160, 9, 1), (DataManager.Coin, DataManager.Gem, finished));
        AssertHomeIsFree();
    }

    [Fact]
    public void An_older_chest_draws_only_rows_that_can_be_shown()
    {
        using var game = GameDriver.Bare();
        var chest = new ChestData { numRewardOpen = 9, lsRewardChests = [new() { typeItem = TypeItem.Energy, weight = 50 }] };
        chest.GetRewardRandom(out RewardChest? none, out int index);
        chest.GetRewardRandom(out RewardChest? first);
        Assert.Equal((null, -1, chest.lsRewardChests[0]), (none, index, first));
        Assert.Empty(chest.GetRewardsRandom());

        // The energy row outweighs this one 50 to 1, yet all nine draws must give the gem row.
        chest.lsRewardChests.Add(new() { typeItem = TypeItem.Gem, weight = 1 });
        Assert.Equal(Enumerable.Repeat(chest.lsRewardChests[1], 9), chest.GetRewardsRandom());
    }
}
