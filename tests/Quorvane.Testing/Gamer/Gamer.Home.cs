namespace Quorvane.Testing;

// The errands of the home screen. Each ends there, with the books checked.
public sealed partial class Gamer
{
    private static HomeScene Home => HomeController.Instance.homeScene;

    private bool IsAtHome => Scenes.ActiveName == Context.SceneName.HOME_SCENE && IsUndisturbed;

    /// <summary>Collects, claims and declines until the home screen is clear.</summary>
    public HomeScene GoHome()
    {
        AttendUntil(() => IsAtHome);
        Books.Check();
        return Home;
    }

    /// <summary>Returns how many were complete.</summary>
    public int ClaimQuests()
    {
        List<QuestItem> complete = [.. Scenes.FindAll<QuestItem>().Where(slot => slot.quest is { IsQuestComplete: true })];
        foreach (QuestItem slot in complete)
        {
            Books.Earn("quests", slot.iconReward, slot.txtReward);
            game.Press(slot.btClaim);
            GoHome();
        }

        return complete.Count;
    }

    public void OpenDailyChests()
    {
        foreach (DailyQuestItemChest chest in Scenes.FindAll<DailyQuestItemChest>().Where(chest => chest.imgArrow.Node.IsActive).ToList())
        {
            game.Press(chest.imgChest.Node.Get<Button>());
            GoHome();
        }
    }

    public void ClaimOnlineReward()
    {
        OnlineRewardView view = HomeController.Instance.onlineRewardController.view;
        if (!view.effectCanClaim.IsActive)
            return;

        game.Press(view.openRewardBtn);
        TryPress(Await<OnlineRewardBox>().claimButton);
        GoHome();
    }

    /// <summary>False when the free spin is not ready.</summary>
    public bool SpinForFree()
    {
        game.Press(Home.btnLuckySpin);
        bool spins = TryPress(Await<LuckySpin>().btnFree);
        GoHome();
        return spins;
    }

    /// <summary>False when the coins are not enough for the next one.</summary>
    public bool BuyCharacter()
    {
        DataContains tables = GameController.Instance.dataContains;
        if (tables.dataPlayer.lsPlayerCanUnlock().Count == 0 || DataManager.Coin < tables.coinUnlockPlayerDatabase.GetCoinUnlockCurrent())
            return false;

        game.Press(Home.btUpgradePlayer);
        UpgradePlayerBox roster = Await<UpgradePlayerBox>();
        Books.Spend(TypeItem.Coin, roster.txtCoinUnlockRandom);
        game.Press(roster.btnUnlockCoin);
        GoHome();
        return true;
    }

    /// <summary>Buys the first pack of gems that costs money.</summary>
    public void BuyGems()
    {
        game.Press(Home.btGem);
        game.Press(Await<InappBox>().Node.FindBelow<IAPItem>().First(pack => pack.txtPriceInapp.Node.IsActive).btBuy);
        game.ConfirmPurchase();
        GoHome();
    }

    public void EnterMode(GameMode mode)
    {
        game.Press(Home.openSubMode);
        ModeBox modes = Await<ModeBox>();
        game.Press(mode == GameMode.Rescue ? modes.hostageBanner.playBtn : modes.enlessBanner.playBtn);
        AttendUntil(() => IsInLevel);
    }
}
