/*
 * Tests the gift bar that winning levels fills, and the box of gifts that a full bar opens. Each
 * test sets GiftBar.CurrentPercent and then calls Win, since the outcome depends on the percentage
 * the win starts from.
 */
namespace Quorvane.Game.Tests;

public sealed class AccumulatedRewardTests : AfterLevelTest
{
    /// <summary>
    /// From level 4 a win adds 25, and a bar that reaches 100 goes back to 0 with nothing carried
    /// over: 75 + 25 = 100 and 115 + 25 = 140 both end at 0.
    /// </summary>
    [Theory]
    [InlineData(3, 0, 0, false)]
    [InlineData(4, 0, 25, false)]
    [InlineData(4, 75, 0, true)]
    [InlineData(4, 115, 0, true)]
    public void WinsFillTheBarFromLevelFour(int level, float before, float after, bool opens)
    {
        GiftBar.CurrentPercent = before;
        Win(level);
        Game.Wait(1.2);

        Assert.Equal((after, opens), (GiftBar.CurrentPercent, Scenes.Find<RewardAccumulateBox>() is not null));
    }

    [Fact]
    public void LeavingJustBeforeTheBarIsFullKeepsTheGiftsForNextTime()
    {
        GiftBar.CurrentPercent = 75;
        EndGameBox result = Win(4);
        // Collect comes before the box has opened, so the bar rests at 75 + 25 = 100 instead of 0.
        Game.Wait(0.75);
        Game.Press(result.collectBtn);
        WaitForHome();

        Assert.Equal(100, GiftBar.CurrentPercent);
    }

    [Fact]
    public void OneGiftIsFreeTheOthersCostVideosAndX2PaysDouble()
    {
        // With a single row, each gift is worth exactly 100 coins.
        Tables.rewardAccumulateData.rewards = [new(TypeItem.Coin, 100, weight: 1)];
        GiftBar.CurrentPercent = 75;
        Win(4);
        int coins = DataManager.Coin;
        RewardAccumulateBox gifts = Game.WaitFor<RewardAccumulateBox>();
        Game.Press(gifts.elements[1].claimFreeBtn);
        PopupRewardBase popup = Game.WaitFor<PopupRewardBase>();
        PayByVideo(popup.watchVideoX2Btn);
        Game.WaitForGone<PopupRewardBase>();
        Assert.Equal(coins + 200, DataManager.Coin);

        // The two gifts left pay 100 each through the same popup object, which brings the total
        // from 200 to 400.
        foreach (int index in new[] { 0, 2 })
        {
            Assert.False(gifts.elements[index].claimFreeBtn.Node.IsActive);
            PayByVideo(gifts.elements[index].claimVideoBtn);
            Game.Press(popup.claimBtn);
        }

        Game.WaitForGone<RewardAccumulateBox>();
        Assert.Equal(coins + 400, DataManager.Coin);
    }
}
