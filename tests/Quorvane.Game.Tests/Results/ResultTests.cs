/*
 * Tests the result box that ends a level: what it lists and pays in each mode, when its buttons
 * can be pressed and where collect leads. The playing tests read the balances before pressing the
 * button that pays, then compare them afterwards. The last test plays nothing and works out from
 * the reward and price tables how often a player can afford a character.
 */
namespace Quorvane.Game.Tests;

public sealed class ResultTests : AfterLevelTest
{
    [Fact]
    public void AnEarlyLevelPaysAndStartsTheNextForItsEnergy()
    {
        EndGameBox result = Win(2);
        (int coins, int energy) = (DataManager.Coin, DataManager.Energy);
        Assert.True(result.handTut.IsActive);
        Assert.False(result.rewardAccumulateView!.Node.IsActive);

        Game.Press(result.collectBtn);
        Game.WaitUntil(() => Play.currentLevelValue == 3);

        // Both balances were read with the result already open, so the 5 energy is the price of
        // starting level 3.
        Assert.Equal((coins + Stage(2).coinReward, energy - 5), (DataManager.Coin, DataManager.Energy));
    }

    [Fact]
    public void FromLevelSixCollectWaitsBehindTheBar()
    {
        EndGameBox result = Win(6);
        Game.Wait(4.3);
        Assert.False(result.collectBtn.Node.IsActive);
        Assert.Equal([$"{Stage(6).coinReward}"], Listed(result));

        // Collect is still hidden at 4.3 seconds and must be ready by 4.7.
        Game.Wait(0.4);
        Assert.True(Game.CanPress(result.collectBtn));
    }

    /// <summary>
    /// If collect comes first, the reward is paid once and the video adds nothing. If the video
    /// comes first, it pays double and the later collect adds nothing.
    /// </summary>
    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void AResultPaysOnceWhicheverComesFirst(bool videoFirst, int times)
    {
        EndGameBox result = Win(5);
        (int coins, int gems) = (DataManager.Coin, DataManager.Gem);
        Game.Press(result.videoBtn);
        if (!videoFirst)
            result.OnClickCollect(isWatchedVideo: false);
        Game.WatchVideo();
        result.OnClickCollect(isWatchedVideo: false);

        Assert.Equal(coins + (times * Stage(5).coinReward), DataManager.Coin);
        Assert.Equal(gems + (times * Stage(5).gemReward), DataManager.Gem);
        WaitForHome();
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1.5)]
    public void LootIsCountedOnceHoweverQuickTheCollect(double seconds)
    {
        // Two keys held and one found make the three that open the prize panel. A key counted
        // twice would give 4, and one lost to a quick collect would give 2.
        DataManager.SumCurKey = 2;
        EndGameBox result = Win(4, keysFound: 1);
        Game.Wait(seconds);
        result.OnClickCollect(isWatchedVideo: false);
        Game.Wait(2);

        Assert.Equal(3, DataManager.SumCurKey);
        Assert.True(result.prizeCtr.Node.IsActive);
    }

    [Fact]
    public void RescueDoublesItsHostagesAndCoins()
    {
        EndGameBox result = Win(1, mode: GameMode.Rescue);
        (int coins, int hostages) = (DataManager.Coin, Play.countAllHostage);
        PayByVideo(result.videoBtn);

        Assert.Equal([$"{2 * hostages}", "200"], Listed(result));
        // Hostage is compared as a whole total and not as a gain, so the test relies on the game
        // starting with none.
        Assert.Equal((coins + 200, 2 * hostages), (DataManager.Coin, DataManager.Hostage));
    }

    /// <summary>
    /// Equalling the best of 9 is no new best, while 25 passes beat 24.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, false)]
    [InlineData(9, 9, 150, false)]
    [InlineData(25, 24, 450, true)]
    public void AnEndlessRunPaysByItsPassesAndMarksANewBest(int passes, int best, int pay, bool isNewBest)
    {
        DataManager.SetBestLevelPassEnless(best);
        Game.PlayLevel(4, GameMode.Endless);
        // Passes are added straight to the run's progress, which spares playing 25 levels.
        for (int i = 0; i < passes; i++)
            Play.progessRewardEnless.AddProcess(1);
        int coins = DataManager.Coin;
        Game.Press(Die().btnClose);
        EndGameBox result = Game.WaitFor<EndGameBox>();
        Assert.Equal(isNewBest, result.newBestEnlessObj.IsActive);

        Game.Press(result.collectBtn);

        Assert.Equal((coins + pay, ProgessRewardEnless.totalKinfeClaim), (DataManager.Coin, DataManager.GreenKnife));
    }

    [Fact]
    public void PastTheLastLevelARestartWaitsForTheResultAndTheGameGoesHome()
    {
        Game.PlayLevel(DataManager.MaxLevel);
        Game.KillAllGuards();
        Game.WaitUntil(() => Play.IsWon);
        // Asks for a restart after the win but before the result. The box must still appear, or
        // the next wait would fail.
        Scenes.Find<GameUI>()!.btnReset();
        Game.Press(Game.WaitFor<EndGameBox>().collectBtn);
        WaitForHome();

        // The level number moves on to one past the last, and loading the play scene with it must
        // lead back home.
        Assert.Equal(DataManager.MaxLevel + 1, DataManager.CurrentLevel);
        // The fade into the home scene has to end before another scene is loaded.
        Game.WaitUntil(() => !SceneFade.IsRunning);
        GameController.Instance.LoadScene(Context.SceneName.PLAY_SCENE);
        Game.WaitUntil(() => Scenes.ActiveName == Context.SceneName.PLAY_SCENE);
        WaitForHome();
    }

    /// <summary>
    /// The boxes bring extra coins, so with them the allowed gap between purchases drops from 8 to
    /// 10 levels to 6 to 9.
    /// </summary>
    [Theory]
    [InlineData(false, 8, 10)]
    [InlineData(true, 6, 9)]
    public void PlayAloneBuysCoinCharactersAtASteadyPace(bool withBoxes, int shortestGap, int longestGap)
    {
        // One free gift every four levels, and a key every two.
        double boxes = (MeanCoins(Tables.rewardAccumulateData.rewards.Select(row => (row.item, row.amount, row.weight))) / 4)
            + (MeanCoins(Tables.prizeBoxDatabase.listReward.Select(row => (row.itemName, row.value, row.weight))) / 2);
        List<CoinUnlockData> prices = Tables.coinUnlockPlayerDatabase.datas;
        // Fractional because the income from boxes is an average per level.
        double purse = DataManager.Coin;
        List<int> boughtAt = [];
        for (int level = 1; level <= DataManager.MaxLevel && boughtAt.Count < prices.Count; level++)
        {
            // Box income starts at level 4, the first level whose win fills the gift bar.
            purse += Stage(level).coinReward + (withBoxes && level >= 4 ? boxes : 0);
            // Characters are bought in table order and at most one per level, so a purse that
            // could pay for two buys the second a level later.
            if (purse < prices[boughtAt.Count].coin)
                continue;

            purse -= prices[boughtAt.Count].coin;
            boughtAt.Add(level);
        }

        // Pairs each purchase with the next one: levels 7, 16 and 24 give gaps of 9 and 8.
        int[] gaps = [.. boughtAt.Zip(boughtAt.Skip(1), (earlier, later) => later - earlier)];
        // With no purchase at all, FirstOrDefault gives 0, which is outside 6 to 8. The test then
        // fails instead of passing on an empty list of gaps.
        Assert.True(
            boughtAt.FirstOrDefault() is >= 6 and <= 8 && gaps.All(gap => gap >= shortestGap && gap <= longestGap),
            $"With the coins of tables/stage-rewards.json{(withBoxes ? ", the accumulated reward's and the prize boxes'" : "")},"
                + " a player who buys each character at its price in tables/character-prices.json"
                + $" ({string.Join(", ", prices.Select(row => row.coin))}) as soon as they can buys them at levels"
                + $" {string.Join(", ", boughtAt)}; the pace wants the first at level 6 to 8 and each next {shortestGap} to"
                + $" {longestGap} levels after the one before");

        // Average coins per draw. Rows of other items add no coins but still count in the divisor:
        // 100 coins at weight 1 beside a gem row at weight 3 give 100 / 4 = 25.
        static double MeanCoins(IEnumerable<(TypeItem Item, int Amount, int Weight)> rows) =>
            rows.Sum(row => row.Item == TypeItem.Coin ? (double)row.Amount * row.Weight : 0) / rows.Sum(row => row.Weight);
    }
}
