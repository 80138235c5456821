/*
 * Tests the login calendar of 28 days, which gives one gift per calendar day, doubles it for a
 * video and adds a chest after every seventh claim. Greeted sets how many gifts were claimed and
 * waits for the calendar to open on the home screen, and Collect takes the gift and waits for it
 * to close. RestartAfter then brings the game back after a given time, which decides whether
 * another gift is due.
 */
namespace Quorvane.Game.Tests;

public sealed class DailyLoginTests : HomeRewardTest
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_due_gift_holds_the_back_key_until_it_is_paid_as_shown(int factor)
    {
        // After three claims the fourth gift is due, which sits at index 3.
        New_DailyLogin calendar = Greeted(claims: 3);
        int shown = Number(calendar.items[3].txtSumReward[0]);
        Game.Back();
        Assert.False(calendar.backObj.isDoOffed || calendar.btnClose.Node.IsActive);

        Game.Press(factor == 2 ? calendar.btnAds : calendar.btnCollect);
        if (factor == 2)
            Game.WatchVideo();

        Game.WaitForGone<New_DailyLogin>();
        // The cell is read again after closing and must show the amount really paid, so with a
        // video it has doubled too. The 100 is the starting balance of coins.
        Assert.Equal((100 + (factor * shown), factor * shown), (DataManager.Coin, Number(calendar.items[3].txtSumReward[0])));
        Assert.False(HomeController.Instance.buttonGroupMove.GetButtonByType(ButtonGroupType.DailyLogin)!.notify!.ActiveSelf);
        AssertHomeIsFree();
    }

    [Fact]
    public void One_gift_is_due_for_each_calendar_day_and_a_missed_day_only_delays()
    {
        // Starts shortly before midnight, so that two minutes later it is a new calendar day
        // although far less than 24 hours have passed.
        Collect(Greeted(claims: 0, NewYearsEve));

        RestartAfter(TimeSpan.Zero);
        Assert.False(Shows<New_DailyLogin>());
        // On the same day the calendar stays closed by itself but can be opened by hand, and then
        // offers nothing to collect.
        New_DailyLogin calendar = New_DailyLogin.Setup();
        Assert.False(calendar.btnCollect.Node.IsActive || calendar.btnAds.Node.IsActive);
        Game.Press(calendar.btnClose);
        Game.Press(New_DailyLogin.Setup().btnClose);
        AssertHomeIsFree();

        RestartAfter(TimeSpan.FromMinutes(2));
        Collect(Game.WaitFor<New_DailyLogin>());
        // Nine days away earn a single gift, the third, and do not reset the count.
        RestartAfter(TimeSpan.FromDays(9));
        Collect(Game.WaitFor<New_DailyLogin>());
        Assert.Equal(3, DataManager.DailyLoginTimesReceived);

        // A clock set back to an earlier day must not make a gift due.
        Game.Clock.Now -= TimeSpan.FromDays(5);
        RestartAfter(TimeSpan.Zero);
        Assert.False(New_DailyLogin.HasNewReward);
    }

    [Fact]
    public void Every_day_of_the_table_has_room_in_its_cell_for_each_of_its_gifts()
    {
        New_DailyLogin calendar = Greeted(claims: 0);
        // day.day serves as an index into the cells, so days past the last cell are left out. All
        // crowded days are gathered first, so that one failure names them all.
        string[] crowded = [.. Tables.newDailyLoginDatabase.dayRewards
            .Where(day => day.day < calendar.items.Count && day.reward.Count > calendar.items[day.day].imgRewards.Count)
            .Select(day => $"tables/daily-login.json, day {day.day}: {day.reward.Count} gifts, but its cell has room for"
                + $" {calendar.items[day.day].imgRewards.Count}, and shows no more")];
        Assert.True(crowded.Length == 0, string.Join("\n", crowded));
    }

    [Fact]
    public void The_last_claim_opens_the_last_chest_and_the_next_day_starts_over()
    {
        // With 27 claims, three chests count as opened (27 / 7 = 3), so this claim completes the
        // fourth week.
        New_DailyLogin calendar = Greeted(claims: 27);
        Assert.Equal("Day 28", calendar.items[6].txtDay.Text);
        int[] shown = [.. calendar.items[6].txtSumReward.Select(Number)];

        Game.Press(calendar.btnCollect);
        // Taking off the starting 100 coins, 5 gems and 200 energy leaves the gift itself, in the
        // order in which the cell lists it.
        Assert.Equal([DataManager.Coin - 100, DataManager.Gem - 5, DataManager.Energy - 200], shown);
        Assert.Equal([false, false, false, true], calendar.chests.Select(chest => chest.IsPlaying));
        Assert.Equal(3, EmptyChest().Count);
        AssertHomeIsFree();

        RestartAfter(TimeSpan.FromDays(1));
        Assert.Equal("Day 1", Game.WaitFor<New_DailyLogin>().items[0].txtDay.Text);
        // Both counters return to zero together; otherwise the new round's first chests would
        // count as opened already.
        Assert.Equal((0, 0), (DataManager.DailyLoginTimesReceived, DataManager.DailyLoginSumChestOpened));
    }

    [Fact]
    public void A_chest_cut_short_by_a_quit_is_paid_at_the_next_start_and_not_again()
    {
        New_DailyLogin calendar = Greeted(claims: 6);
        // A single row makes each of the chest's three items worth 10 coins.
        Tables.newDailyLoginDatabase.weeks.Find(week => week.week == 0)!.rewards = [new() { item = TypeItem.Coin, value = 10, weight = 1 }];
        Game.Press(calendar.btnCollect);
        // Read after the claim, so the day's own gift is already included and only the chest is
        // outstanding.
        int coins = DataManager.Coin + (3 * 10);
        RestartAfter(TimeSpan.FromDays(1));
        Assert.Equal((coins, 1), (DataManager.Coin, DataManager.DailyLoginSumChestOpened));

        // This eighth claim completes no week, so a chest here would be the paid one coming back.
        Game.Press(Game.WaitFor<New_DailyLogin>().btnCollect);
        Game.WaitForGone<New_DailyLogin>();

        Assert.False(Shows<OpenChestController>());
    }

    [Fact]
    public void A_chest_that_an_older_save_left_unopened_follows_the_next_claim()
    {
        // Seven claims with no chest opened is a state that Greeted cannot set up, since it
        // derives the chests from the claims.
        Arrive(level: 5, prepare: () => (DataManager.DailyLoginTimesReceived, DataManager.DailyLoginSumChestOpened) = (7, 0));
        Return();

        Game.Press(Game.WaitFor<New_DailyLogin>().btnCollect);

        Assert.Equal(3, EmptyChest().Count);
        Assert.Equal(1, DataManager.DailyLoginSumChestOpened);
    }

    /// <summary>
    /// Whole weeks count as opened chests: 6 claims give 0, 7 would give 1 and 27 give 3.
    /// </summary>
    private New_DailyLogin Greeted(int claims, DriverOptions? options = null)
    {
        Arrive(level: 5, options: options, prepare: () =>
            (DataManager.DailyLoginTimesReceived, DataManager.DailyLoginSumChestOpened) = (claims, claims / 7));
        Return();
        return Game.WaitFor<New_DailyLogin>();
    }

    private void Collect(New_DailyLogin calendar)
    {
        Game.Press(calendar.btnCollect);
        Game.WaitForGone<New_DailyLogin>();
    }
}
