/*
 * Plays or forces levels to their end and photographs what comes up afterwards. Counters are set
 * before the level is won, because they decide which boxes follow. The popups then come in a fixed
 * order, and each has to be answered before the tour can reach the next.
 */
namespace Quorvane.Playtest;

/// <summary>What follows a level: results, the revive offer, gifts, prize boxes and the chest.</summary>
internal static class ResultShots
{
    [Tour]
    private static void Mission(Gallery gallery)
    {
        GameDriver game = gallery.Start(() => DataManager.RemoveAds = 1);
        game.PlayLevel(1);
        game.WinLevel();
        gallery.Snap("result-first", settle: 1.7);

        GameController.Instance.rewardAccumulateController.CurrentPercent = 50;
        DataManager.SumCurKey = 2;
        game.PlayLevel(5);
        game.WinLevel();
        gallery.Snap("result-mission", settle: 3);

        // Three keys lead to the prize boxes once the result is collected, after the gifts are
        // declined.
        DataManager.SumCurKey = 3;
        game.PlayLevel(6);
        game.WinLevel();
        RewardAccumulateBox gifts = game.WaitFor<RewardAccumulateBox>();
        gallery.Snap("gifts");
        game.Press(gifts.elements[1].claimFreeBtn);
        gallery.Snap("reward-popup", settle: 2.6);
        game.Press(PopupRewardBase.Setup().claimBtn);
        gallery.Snap("gifts-by-video");
        game.Press(gifts.noThankBtn);

        EndGameBox result = game.WaitFor<EndGameBox>();
        game.Press(result.collectBtn);
        gallery.Snap("prize-boxes");
        game.Press(result.prizeCtr.listBox[0].Node.Get<Button>());
        game.Press(result.prizeCtr.listBox[5].Node.Get<Button>());
        // Leaves only the character pack to draw, so the third box must hold it. The first two
        // were opened from the full list.
        GameController.Instance.dataContains.prizeBoxDatabase.listReward.RemoveAll(row => row.itemName != TypeItem.CharacterStaterPack);
        game.Press(result.prizeCtr.listBox[4].Node.Get<Button>());
        gallery.Snap("prize-boxes-open", settle: 2.4);
    }

    [Tour]
    private static void OtherModes(Gallery gallery)
    {
        GameDriver game = gallery.Start(() => DataManager.RemoveAds = 1);
        game.PlayLevel(1, GameMode.Rescue);
        game.WinLevel();
        gallery.Snap("result-rescue", settle: 2);

        game.PlayLevel(1, GameMode.Endless);
        // Twelve single steps stand for twelve levels passed one after another, ahead of leaving
        // the run.
        for (int passed = 0; passed < 12; passed++)
            game.Play.progessRewardEnless.AddProcess(1);
        game.Play.ExitEnless();
        gallery.Snap("result-endless", settle: 5);
    }

    [Tour]
    private static void Revive(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.PlayLevel(4);
        game.KillPlayer();
        gallery.Snap("revive", settle: 1.5);
        game.Press(game.WaitFor<ReplayBox>().gemBtn);
        // The offer has to be gone before the second death, or the next picture could show the old
        // box.
        game.WaitForGone<ReplayBox>();
        game.KillPlayer();
        gallery.Snap("revive-again", settle: 6.5);
    }

    [Tour]
    private static void Chest(Gallery gallery)
    {
        gallery.Start().PlayLevel(1);
        // Opened over a running level; both pictures are of this one chest, the second later in
        // its opening.
        OpenChestController.Setup().OpenChest([new(TypeItem.Coin, 250), new(TypeItem.Gem, 3), new(TypeItem.Drone, 1)], idChest: 2);
        gallery.Snap("chest-closed", settle: 0.6);
        gallery.Snap("chest-open", settle: 1.5);
    }
}
