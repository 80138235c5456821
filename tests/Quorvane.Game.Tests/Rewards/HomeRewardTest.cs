namespace Quorvane.Game.Tests;

/// <summary>What the tests of the home screen's reward features share.</summary>
public abstract class HomeRewardTest : HomeTest
{
    protected static DataContains Tables => GameController.Instance.dataContains;

    protected static DriverOptions NewYearsEve => new() { Now = new DateTime(2026, 12, 31, 23, 58, 0) };

    protected static int Held(TypeItem item) => item switch
    {
        TypeItem.Coin => DataManager.Coin,
        TypeItem.Gem => DataManager.Gem,
        TypeItem.Energy => DataManager.Energy,
        _ => Tables.boostData.GetItemPlayer(item)!.num,
    };

    protected static int Number(Label label) => int.Parse(label.Text);

    protected void RestartAfter(TimeSpan away)
    {
        Game.Restart(away);
        Game.WaitForHome(keepPopups: true);
    }

    /// <summary>Takes the prize of the reward popup, and returns the amount that it showed last.</summary>
    protected int TakePrize(bool doubled = false)
    {
        PopupRewardBase popup = Game.WaitFor<PopupRewardBase>();
        Label amount = popup.Node.FindBelow<RewardElement>().Single().valueTxt;
        Game.Press(doubled ? popup.watchVideoX2Btn : popup.claimBtn);
        if (doubled)
            Game.WatchVideo();
        Game.WaitForGone<PopupRewardBase>();
        return Number(amount);
    }

    /// <summary>Claims the open chest, and checks that it paid what its cells showed.</summary>
    protected List<TypeItem> EmptyChest()
    {
        OpenChestController chest = Game.WaitFor<OpenChestController>();
        List<ItemChestReward> cells = chest.itemRewards.FindAll(cell => cell.canShow);
        var expected = cells.GroupBy(cell => cell.nameReward)
            .ToDictionary(kind => kind.Key, kind => Held(kind.Key) + kind.Sum(cell => Number(cell.txtSum)));
        Game.Press(chest.btnClaim);
        Assert.All(expected, kind => Assert.Equal(kind.Value, Held(kind.Key)));
        Game.WaitForGone<OpenChestController>();
        return cells.ConvertAll(cell => cell.nameReward);
    }

    /// <summary>With every popup gone, time runs and the back key asks whether to quit.</summary>
    protected void AssertHomeIsFree()
    {
        Game.WaitUntil(() => BaseScenes.BackStack.Count == 0);
        Assert.Equal(1, Time.Scale);
        Game.Back();
        Assert.True(Shows<ConfirmBox>());
    }
}
