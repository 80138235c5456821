/*
 * Tests the panel of nine prize boxes that collect opens when the player holds enough keys.
 * OpenPanel wins level 4 with the keys as loot and presses collect, and Open then presses boxes by
 * index. A box costs one key, and a video can supply another when they run out.
 */
namespace Quorvane.Game.Tests;

public sealed class PrizeBoxTests : AfterLevelTest
{
    [Fact]
    public void ThreeKeysOpenThreeBoxesAndVideosThreeMore()
    {
        PrizeBoxController panel = OpenPanel(keys: 3);
        int gems = DataManager.Gem;
        // Box 0 is pressed twice but costs one key, 3 - 1 = 2, and pays its 3 gems once.
        Open(panel, 0, 0);
        Assert.Equal((gems + 3, 2), (DataManager.Gem, DataManager.SumCurKey));

        // Boxes 1 and 2 use up the last two keys, so box 3 stays locked.
        Open(panel, 1, 2, 3);
        Assert.False(panel.listBox[3].IsUnlock);
        for (int box = 3; box < 6; box++)
        {
            PayByVideo(panel.btnAds);
            Game.Wait(2);
            Assert.False(panel.btnNoAds.Node.IsActive);
            Open(panel, box);
        }

        Game.Press(panel.btnCollect);
        WaitForHome();
        Assert.Equal((0, 6), (DataManager.SumCurKey, DataManager.PrizeNumOpened));
    }

    [Fact]
    public void AKeyVideoThatFailsGivesItsPlaceToCollect()
    {
        PrizeBoxController panel = OpenPanel(keys: 3);
        Open(panel, 0, 1, 2);
        Game.WaitUntil(() => panel.btnAds.Node.IsActive);
        // The connection drops only after the video button is showing, so that the press itself
        // fails.
        Outside.Offline = true;

        Game.Press(panel.btnAds);

        Game.Wait(2);
        Assert.True(Game.CanPress(panel.btnCollect));
        Assert.False(panel.btnAds.Node.IsActive || panel.btnNoAds.Node.IsActive);
    }

    /// <summary>
    /// Nine boxes take nine keys: 9 leaves 0, and 11 leaves 2.
    /// </summary>
    [Theory]
    [InlineData(9)]
    [InlineData(11)]
    public void WithEveryBoxOpenCollectShowsAndSpareKeysAreKept(int keys)
    {
        PrizeBoxController panel = OpenPanel(keys);
        Open(panel, [.. Enumerable.Range(0, 9)]);
        Game.Press(panel.btnCollect);

        WaitForHome();
        Assert.Equal(keys - 9, DataManager.SumCurKey);
    }

    [Fact]
    public void TheRareRowGrantsAndShowsTheCharacterOnce()
    {
        DataManager.PrizeNumOpened = 1;
        DataPlayerModle prize = Assert.Single(Tables.dataPlayer.lsPrizePlayerCanUnlock());
        // The large weight favours the character row, which box 0 has to draw here.
        Tables.prizeBoxDatabase.listReward.Single(row => row.itemName == TypeItem.CharacterStaterPack).weight = 1_000_000;
        PrizeBoxController panel = OpenPanel(keys: 3);
        Open(panel, 0, 1);

        Assert.Equal(StatePlayerItem.SELECTED, prize.State);
        Assert.Equal(prize.DisplayModelName, Assert.Single(panel.listBox[0].slotPlayer.Children).Name);
        // The only character left to win went to box 0, so box 1 shows no model although the row
        // keeps its weight.
        Assert.Empty(panel.listBox[1].slotPlayer.Children);
    }

    private PrizeBoxController OpenPanel(int keys)
    {
        EndGameBox result = Win(4, keys);
        Game.Press(result.collectBtn);
        return result.prizeCtr;
    }

    private void Open(PrizeBoxController panel, params int[] boxes)
    {
        foreach (int box in boxes)
            Game.Press(panel.listBox[box].Node.Get<Button>());
    }
}
