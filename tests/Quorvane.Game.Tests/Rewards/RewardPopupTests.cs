/*
 * Tests the reward popup and the chest with only the services running, without the home scene. The
 * constructor therefore creates the BaseScenes on which the popups rely. Each test counts its
 * callbacks in finished, which starts at zero because xUnit builds a new instance for every test
 * case.
 */
namespace Quorvane.Game.Tests;

public sealed class RewardPopupTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the services are up when BaseScenes
    /// is created.
    /// </summary>
    private readonly GameDriver game = GameDriver.StartServices();
    private int finished;

    public RewardPopupTests() => new BaseScenes().Node.SetParent(null);

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheRewardPopupIgnoresBackAndCallsBackOnce()
    {
        PopupRewardBase popup =
            PopupRewardBase.Setup().Show([new(TypeItem.Gem, 3)], actionClaim: () => finished++, isWatchVideo: true);
        game.Back();
        game.Wait(1.5);
        Assert.Equal((true, false), (popup.Node.IsActive, popup.claimBtn.Node.IsActive));

        game.Press(popup.claimBtn);
        // A direct second call stands for a double press; the callback must still run once.
        popup.Claim();
        game.WaitForGone<PopupRewardBase>();

        Assert.Equal((1, false), (finished, BaseScenes.isLockEscape));
    }

    [Fact]
    public void ASecondRewardPaysTheOneThatItCovers()
    {
        PopupRewardBase.Setup().Show([new(TypeItem.Gem, 3)], actionClaim: () => finished += 1);
        // The callbacks add 1 and 10, so the sum tells them apart: 11 means that one press ran
        // each of them once.
        PopupRewardBase popup = PopupRewardBase.Setup().Show([new(TypeItem.Coin, 5)], actionClaim: () => finished += 10);
        game.Press(popup.claimBtn);

        Assert.Equal(11, finished);
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 2)]
    public void TheChestIgnoresBackGrantsWhatItShowsAndFinishesOnce(bool watchVideo, int times)
    {
        (int coins, int gems) = (DataManager.Coin, DataManager.Gem);
        OpenChestController chest = OpenChestController.Setup();
        chest.OpenChest([new(TypeItem.Coin, 250), new(TypeItem.Gem, 3), new(TypeItem.Key, 1)], idChest: 9, () => finished++);
        // Chest id 9 must light the last effect in the list.
        Assert.True(chest.effChests[^1].Node.IsActive);
        game.WaitUntil(() => chest.btnClaim.Node.IsActive);
        game.Back();
        if (watchVideo)
        {
            game.Press(chest.btnX2);
            game.WatchVideo();
        }

        game.Press(chest.btnClaim);
        chest.Claim();
        game.WaitForGone<OpenChestController>();

        Assert.Equal((coins + (250 * times), gems + (3 * times)), (DataManager.Coin, DataManager.Gem));
        // The key in the list leaves SumCurKey at 0, unlike the coins and gems, which are paid
        // once or twice over.
        Assert.Equal((1, 0), (finished, DataManager.SumCurKey));
    }
}
