/*
 * Tests where a granted reward ends up, be it a balance, a character, a boost or a quest, and how
 * reward rows are drawn by weight. Each test runs in its own blank app without playing a level,
 * and changes the loaded tables directly where it needs known values. Claim sends a grant through
 * the reward table, while spending goes straight through DataManager.
 */
using Reward = Quorvane.Game.RewardDatabase.Reward;

namespace Quorvane.Game.Tests;

public sealed class GrantTests : IDisposable
{
    private readonly GameDriver game = BlankApp.Start();

    private static DataContains Tables => GameController.Instance.dataContains;

    public void Dispose() => game.Dispose();

    [Fact]
    public void EachKindReachesItsOwnStore()
    {
        foreach (TypeItem item in new[] { TypeItem.Coin, TypeItem.Gem, TypeItem.Energy, TypeItem.Key, TypeItem.RemoveADS })
            Claim(item, 3);

        // A new game holds 100 coins, 5 gems and 200 energy, and each grows by 3. A claimed key
        // leaves SumCurKey at 0.
        Assert.Equal((103, 8, 203, 0), (DataManager.Coin, DataManager.Gem, DataManager.Energy, DataManager.SumCurKey));
        Assert.False(DataManager.IsCanShowAds);
    }

    [Fact]
    public void AGrantedCharacterTakesOverTheSelection()
    {
        DataPlayerModle first = new() { ID = 0 }, second = new() { ID = 6 };
        Tables.dataPlayer.datas = [first, second];
        first.Select();

        // For a character the amount is its ID. ID 99 matches nobody, so the second claim must
        // leave the selection with 6.
        Claim(TypeItem.CharacterStaterPack, 6);
        Claim(TypeItem.CharacterStaterPack, 99);
        Assert.Equal((StatePlayerItem.UNLOCKED, StatePlayerItem.SELECTED), (first.State, second.State));
        Assert.Equal(6, DataManager.CurrentIDPlayer);
    }

    [Fact]
    public void BothBoostSetsShareACountThatNeverFallsBelowZero()
    {
        object? announced = null;
        EventDispatcher.Instance.RegisterListener(EventID.ON_ADD_BOOTS, kind => announced = kind);
        BoostsItem drone = Tables.boostsEnlessData.GetItemPlayer(TypeItem.Drone)!;

        // One drone is there from the start, so two more make 3.
        Claim(TypeItem.Drone, 2);
        Assert.Equal((3, TypeItem.Drone), (drone.num, announced));

        // 3 - 5 stops at 0, so the next claim gives 1 and not -1.
        drone.num -= 5;
        Claim(TypeItem.Drone, 1);
        Assert.Equal(1, drone.num);
    }

    [Fact]
    public void SpentGemsAdvanceOnlyAnUnfinishedQuestOnTheBoard()
    {
        Quest quest = Tables.questDatabase.GetQuestByType(QuestEnum.Spent_X_Gem)!;
        quest.Requirement = 20;
        // The quest is not on the board yet, so this gem does not count.
        DataManager.AddGem(-1);
        Assert.Equal(0, quest.Progress);

        DataManager.QuestCurrent_2 = quest.QuestId;
        // Only 4 gems are left, yet the full 30 asked for count as progress while the balance
        // stops at 0. That passes the 20 required, so the next gem adds nothing.
        DataManager.AddGem(-30);
        DataManager.AddGem(-1);
        Assert.Equal((30, 0), (quest.Progress, DataManager.Gem));
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        List<Reward> rows = Rows(0, 1, 0, 3);
        List<Reward> picks = rows.PickWeighted(2000);
        Assert.Equal(2000, picks.Count(pick => pick.weight > 0));
        // Row 3 holds 3 of the 4 weight units, so about 1500 of 2000 picks are expected. The
        // margin of 100 is some five standard deviations, which makes a chance failure very rare.
        Assert.InRange(picks.Count(pick => pick == rows[3]), 1400, 1600);
    }

    [Fact]
    public void ATableWithoutWeightGivesNothing()
    {
        // A single pick reports nothing as null, and several picks as an empty list. No rows at
        // all and rows of zero weight count alike.
        Assert.Null(Rows().PickWeighted());
        Assert.Empty(Rows(0, 0).PickWeighted(3));
    }

    private static List<Reward> Rows(params int[] weights) => [.. weights.Select(weight => new Reward(TypeItem.Coin, 1, weight))];

    private static void Claim(TypeItem item, int amount) => Tables.rewardData.Claim(item, amount, Reason.none);
}
