/*
 * Checks that a reward still pending when the game is quit is kept and paid exactly once. Each
 * test brings the game to such a moment, works out the balance that is due, calls Game.Restart and
 * compares the balances afterwards.
 */
namespace Quorvane.Game.Tests;

public sealed class QuittingTests : AfterLevelTest
{
    private const int Prize = 1000;

    public enum Moment
    {
        Celebration,
        Result,
        Collected,
    }

    [Theory]
    [InlineData(Moment.Celebration)]
    [InlineData(Moment.Result)]
    [InlineData(Moment.Collected)]
    public void AWonLevelIsKeptAndPaidOnce(Moment moment)
    {
        Game.PlayLevel(4);
        // The expected total is fixed before the win, so one figure serves all three moments,
        // whether the level's coins were paid by collect or are still owed at the restart.
        int coins = DataManager.Coin + Stage(4).coinReward;
        Play.AddItemPlayerEat(TypeItem.Key, 1);
        Game.KillAllGuards();
        // IsWon is enough for the celebration, while the later moments need the level marked as
        // finished.
        Game.WaitUntil(() => moment == Moment.Celebration ? Play.IsWon : Play.isFinishLevel);
        if (moment == Moment.Collected)
            Game.Press(Game.WaitFor<EndGameBox>().collectBtn);

        Game.Restart();

        Assert.Equal((5, coins, 1), (DataManager.CurrentLevel, DataManager.Coin, DataManager.SumCurKey));
    }

    [Fact]
    public void AnEndlessRunIsPaidForTheLevelsPassed()
    {
        Game.PlayLevel(4, GameMode.Endless);
        int coins = DataManager.Coin;
        Game.WinLevel();

        // The run is neither lost nor closed here, so its 150 coins must come through without a
        // result box.
        Game.Restart();

        Assert.Equal(coins + 150, DataManager.Coin);
    }

    [Theory]
    [InlineData(false, false, Prize)]
    [InlineData(true, false, Prize)]
    [InlineData(true, true, 2 * Prize)]
    public void TheFreeGiftIsPaidOpenedOrNot(bool opened, bool doubled, int pay)
    {
        Tables.rewardAccumulateData.rewards = [new(TypeItem.Coin, Prize, weight: 1)];
        GiftBar.CurrentPercent = 75;
        Win(4);
        // Collect is not pressed in this test, so the level's own coins are still owed and belong
        // in the expected balance.
        int coins = DataManager.Coin + Stage(4).coinReward;
        RewardAccumulateBox gifts = Game.WaitFor<RewardAccumulateBox>();
        if (opened)
            Game.Press(gifts.elements[1].claimFreeBtn);
        if (doubled)
            PayByVideo(Game.WaitFor<PopupRewardBase>().watchVideoX2Btn);

        Game.Restart();

        Assert.Equal(coins + pay, DataManager.Coin);
    }

    /// <summary>
    /// Covers a quit as soon as the chest opens, one two seconds later, and one right after the
    /// claim.
    /// </summary>
    [Theory]
    [InlineData(0, false)]
    [InlineData(2, false)]
    [InlineData(2, true)]
    public void AChestIsPaidAndReportedOnce(double seconds, bool claimed)
    {
        Game.PlayLevel(4);
        (int coins, int reports) = (DataManager.Coin, 0);
        var chest = OpenChestController.Setup();
        // The callback counts its own runs in a local, which shows whether it is called again or
        // left out when the restart cuts the chest short.
        chest.OpenChest([new(TypeItem.Coin, Prize)], idChest: 0, () => reports++);
        Game.Wait(seconds);
        if (claimed)
            Game.Press(chest.btnClaim);

        Game.Restart();

        Assert.Equal((coins + Prize, 1), (DataManager.Coin, reports));
    }

    [Fact]
    public void AKeyWonByVideoIsKept()
    {
        EndGameBox result = Win(4, keysFound: 3);
        Game.Press(result.collectBtn);
        foreach (PrizeBoxItem box in result.prizeCtr.listBox.Take(3))
            Game.Press(box.Node.Get<Button>());
        // The three keys found are spent by now, so the one key left after the restart can only be
        // the video's.
        PayByVideo(result.prizeCtr.btnAds);

        Game.Restart();

        Assert.Equal(1, DataManager.SumCurKey);
    }
}
