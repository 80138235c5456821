/*
 * Tests the offer to revive after a death: its price in videos and gems, and what follows when it
 * is declined, too dear or overtaken by a win. The constructor starts a map for each test, so Die
 * can be called at once.
 */
namespace Quorvane.Game.Tests;

public sealed class ReviveTests : AfterLevelTest
{
    public ReviveTests() => Game.PlayMap(Yard);

    [Fact]
    public void TheVideoRevivesOnceAndThenGemsCostMoreEachTime()
    {
        // Adding the difference sets the balance to exactly 10, whatever it was.
        DataManager.AddGem(10 - DataManager.Gem);
        ReplayBox offer = Die();
        Assert.True(offer.handGem.IsActive);
        PayByVideo(offer.videoBtn);
        Game.WaitForGone<ReplayBox>();

        // The gem revives cost 4 and then 6, taking 10 to 6 and then to 0.
        foreach (int gemsLeft in new[] { 6, 0 })
        {
            Assert.False(Die().videoBtn.Node.IsActive);
            Game.Press(offer.gemBtn);
            // A second request straight after the press must not charge again.
            offer.OnClickGem();
            Game.WaitForGone<ReplayBox>();
            Assert.Equal((gemsLeft, false, StateLevel.Playing), (DataManager.Gem, Player.isDie, Play.stateLevel));
        }

        // One revive by video and two by gems.
        Assert.Equal(3, Play.numRespawned);
        Assert.False(BaseScenes.isLockEscape);
    }

    [Fact]
    public void TooFewGemsLeaveTheOfferOpenUnderANotice()
    {
        DataManager.AddGem(1 - DataManager.Gem);
        ReplayBox offer = Die();
        Assert.True(offer.handVideo.IsActive);
        Game.Press(offer.gemBtn);

        Assert.Same(Game.WaitFor<ConfirmBox>().backObj, BaseScenes.BackStack[^1]);
        Assert.Equal((1, true, true), (DataManager.Gem, Player.isDie, offer.Node.IsActive));
    }

    [Fact]
    public void DecliningTakesSixSecondsAndAClosingOfferSellsNothing()
    {
        int gems = DataManager.Gem;
        ReplayBox offer = Die();
        // Just short of the six seconds for which declining is held back.
        Game.Wait(5.8);
        Assert.False(Game.CanPress(offer.btnClose));

        Game.Press(offer.btnClose);
        // The offer is already closing, so this must neither take gems nor keep the game from
        // going home.
        offer.OnClickGem();

        Assert.Equal(gems, DataManager.Gem);
        WaitForHome();
    }

    [Fact]
    public void AWinBehindTheOfferLeadsToTheResultAndNotHome()
    {
        ReplayBox offer = Die();
        Game.WinLevel();
        Game.Wait(2);

        Assert.False(offer.Node.IsActive);
        Assert.True(Game.CanPress(Game.WaitFor<EndGameBox>().collectBtn));
    }
}
