/*
 * Follows the ladder of online rewards from the home screen's button to the payout. The static
 * import supplies the ladder's shared state, such as CurrentReward, which the tests set before
 * arriving and read after a claim, a restart or midnight. Amounts are compared with what the popup
 * showed, so the tests hold for other prize tables too.
 */
using static Quorvane.Game.OnlineRewardController;

namespace Quorvane.Game.Tests;

public sealed class OnlineRewardTests : HomeRewardTest
{
    private static OnlineRewardController Controller => HomeController.Instance.onlineRewardController;

    [Fact]
    public void Each_row_waits_for_its_time_and_pays_what_it_shows()
    {
        Arrive();
        OnlineRewardBox box = Open();
        foreach (OnlineRewardModleData row in Ladder.data)
        {
            bool doubled = row.IDReward % 2 == 1;
            ElementOnlineReward cell = box.poolElement[row.IDReward];
            int before = Held(row.typeItemReward);
            // One second short of the row's time, 0.9 seconds of waiting must still leave both
            // buttons off.
            GameController.Instance.TimeOnlineReward = row.timeOnlineReward - 1;
            Game.Wait(0.9);
            Assert.False(box.claimButton.Interactable || cell.cliamBtn.Interactable);

            // Odd rows claim through the popup's own button and double by video, even rows through
            // their cell, so one pass covers both ways.
            Game.Press(doubled ? box.claimButton : cell.cliamBtn);

            int shown = TakePrize(doubled);
            Assert.Equal((Number(cell.numRewardTxt) * (doubled ? 2 : 1), before + shown), (shown, Held(row.typeItemReward)));
        }

        Game.Back();
        Assert.True(Controller.view.claimAllObj.IsActive);
        Assert.StartsWith("New rewards in 11:5", Open().resetTxt.Text);
        Game.Back();
        AssertHomeIsFree();
    }

    [Fact]
    public void Midnight_starts_the_ladder_again_even_under_the_open_popup()
    {
        ArriveWithThirdRowReady(NewYearsEve);
        OnlineRewardBox box = Open();
        Assert.True(box.claimButton.Interactable);

        // Midnight is 120 seconds after the starting time; the limit of 125 leaves a little slack.
        Game.WaitUntil(() => CurrentReward == 0, seconds: 125);

        Assert.InRange(Device.Now, new DateTime(2026, 12, 31, 23, 59, 58), new DateTime(2027, 1, 1, 0, 0, 1));
        Assert.False(box.claimButton.Interactable);
        Assert.Equal(ElementOnlineReward.StateElementReward.CoolDown, box.poolElement[0].state);
    }

    /// <summary>
    /// The default clock starts in the hour after noon: 11 hours later is still the same day, 12
    /// hours later is the next, and 13 hours back is the day before, which also resets the ladder.
    /// </summary>
    [Theory]
    [InlineData(11, 2, StateOnlineReward.CanClaim)]
    [InlineData(12, 0, StateOnlineReward.CoolDowning)]
    [InlineData(-13, 0, StateOnlineReward.CoolDowning)]
    public void A_restart_keeps_the_ladder_only_on_the_same_day(int hoursLater, int row, StateOnlineReward state)
    {
        ArriveWithThirdRowReady();
        Game.Clock.Now += TimeSpan.FromHours(hoursLater);

        RestartAfter(TimeSpan.Zero);

        Assert.Equal((row, state), (CurrentReward, Controller.state));
    }

    [Fact]
    public void A_claim_that_finds_the_day_over_pays_and_starts_again()
    {
        ArriveWithThirdRowReady();
        TypeItem item = Ladder.data[2].typeItemReward;
        int before = Held(item);
        Game.Clock.Now += TimeSpan.FromDays(1);

        Game.Press(Open().claimButton);

        // Arguments run from left to right, so TakePrize has finished before Held and
        // CurrentReward are read.
        Assert.Equal((before + TakePrize(), 0), (Held(item), CurrentReward));
    }

    private void ArriveWithThirdRowReady(DriverOptions? options = null) => Arrive(options: options, prepare: () =>
    {
        // The index counts from zero, so 2 is the third row; the saved online time must reach that
        // row's time for it to be claimable.
        CurrentReward = 2;
        Saves.SetFloat(StringHelper.TIME_ONLINED_REWARD, 5000);
    });

    private OnlineRewardBox Open()
    {
        Game.Press(Controller.view.openRewardBtn);
        return Game.WaitFor<OnlineRewardBox>();
    }
}
