using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

// What a result is worth, paying it, and where the player goes next.
public sealed partial class EndGameBox
{
    /// <summary>Half a world unit right and down, so that two fly-ups do not cover each other.</summary>
    private static readonly Vector2 SecondFlyUpOffset = new(64, -64);

    private bool isPaid;
    private int? owedId;

    /// <summary>A copy of the played level's row, or an empty one: the win owes it before this screen opens.</summary>
    private static StageReward StageRow =>
        App.dataContains.stageRewardDatabase.GetStageReward(Play.currentLevelValue) ?? new StageReward();

    private static int RescueCoins => RemoteConfigController.GetAmountConfig(NUM_COIN_REWARD_HOSTAGE, 100);

    private static int Passes => ProgessRewardEnless.currentPassTotal;

    private static bool IsPractice => App is { isTutorial: true, gameMode: GameMode.Mission };

    public void OnClickVideoX2Coin() => RewardedVideo.Show(ActionWatchVideo.X2Coin_EndGame, ActionReward);

    public void OnClickCollect(bool isWatchedVideo)
    {
        if (!PayOnce(doubled: isWatchedVideo))
            return;

        collectBtn.Interactable = videoBtn.Interactable = false;
        handTut.SetActive(false);

        // Gifts that opened while the scene fades out would be lost.
        rewardAccumulateView?.StopFilling();
        if (IsPractice)
        {
            App.isTutorial = false;
            App.LoadScene(Context.SceneName.PLAY_SCENE);
            return;
        }

        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxGetCoin);
        Leave(isWatchedVideo);
    }

    protected override void Quitting() => PayOnce(doubled: false);

    private static int PassReward()
    {
        int passesPerRaise = RemoteConfigController.GetAmountConfig(LEVEL_PASS_ADD_COIN_ENLESS, 10);
        int raises = passesPerRaise == 0 ? 0 : Passes / passesPerRaise;
        return Passes <= 0 ? 0 : RemoteConfigController.GetAmountConfig(COIN_DEFAULT_REWARD_ENLESS, 150) * (raises + 1);
    }

    /// <summary>The one list that is shown, owed and paid.</summary>
    private static List<GiftRewardShow> Rewards(bool doubled = false)
    {
        List<GiftRewardShow> rewards = App.gameMode switch
        {
            GameMode.Rescue => [new(TypeItem.RescueGirl, Play.countAllHostage), new(TypeItem.Coin, RescueCoins)],
            GameMode.Endless => [new(TypeItem.Coin, PassReward()), new(TypeItem.GreenKnife, ProgessRewardEnless.totalKinfeClaim)],
            _ when App.isTutorial && StageRow.coinReward <= 0 => [],
            _ when App.isTutorial => [new(TypeItem.Coin, Play.itemsPlayerEat.GetValueOrDefault(TypeItem.Coin))],
            _ => [new(TypeItem.Coin, StageRow.coinReward), new(TypeItem.Gem, StageRow.gemReward)],
        };
        rewards.RemoveAll(gift => gift.amount <= 0 && gift.type != TypeItem.RescueGirl);
        if (doubled)
            rewards.ForEach(gift => gift.amount *= 2);
        return rewards;
    }

    /// <summary>False when the result has been paid before.</summary>
    private bool PayOnce(bool doubled)
    {
        if (isPaid)
            return false;

        isPaid = true;
        CountLoot();
        if (!IsPractice)
            Rewards(doubled).ForEach(Pay);
        OwedRewards.Settle(owedId);
        return true;
    }

    /// <summary>A Mission or Rescue result is owed from the frame of the win, which also moves the level on.</summary>
    /// <returns>The entry's id, which this screen takes over when it opens.</returns>
    public static int OweWin(int? id) => OwedRewards.Owe(Dues(withLoot: true), id);

    /// <summary>An endless run's result is owed from every level passed and every pickup.</summary>
    public static void OweRun() => ProgessRewardEnless.owedId = OwedRewards.Owe(EndlessDues(), ProgessRewardEnless.owedId);

    private static IEnumerable<OwedItem> EndlessDues() =>
    [
        new(TypeItem.Coin, PassReward(), Reason.RewardEndGameEnless),
        new(TypeItem.GreenKnife, ProgessRewardEnless.totalKinfeClaim, Reason.RewardEndGameEnless),
        .. LootDues(),
    ];

    private static IEnumerable<OwedItem> LootDues() =>
        Play.itemsPlayerEat.Select(loot => new OwedItem(loot.Key, loot.Value, Reason.RewardEndGame, loot: true));

    private void Owe() => owedId = OwedRewards.Owe(Dues(withLoot: !isLootCounted), owedId ?? ResultId());

    private static IEnumerable<OwedItem> Dues(bool withLoot)
    {
        IEnumerable<OwedItem> dues = IsPractice ? [] : Rewards().Select(Due);
        return withLoot ? dues.Concat(LootDues()) : dues;
    }

    /// <summary>The entry that the run or the win opened, so that the screen changes it rather than owing it again.</summary>
    private static int? ResultId() => App.gameMode == GameMode.Endless ? ProgessRewardEnless.owedId : Play.winOwedId;

    /// <summary>A gift of the list as it is owed, and paid: the same path whether this screen or a later start pays it.</summary>
    private static OwedItem Due(GiftRewardShow gift) =>
        new(gift.type, gift.amount, gift.type == TypeItem.GreenKnife ? Reason.RewardEndGameEnless : Reason.RewardEndGame);

    private void Pay(GiftRewardShow gift)
    {
        Vector2 offset = gift.type == TypeItem.Coin ? Vector2.Zero : SecondFlyUpOffset;
        RewardLook.FlyUp(collectBtn.Node.Position + offset, gift.type, gift.amount);
        Due(gift).Pay();
    }

    private void ActionReward()
    {
        if (isPaid)
            return;

        LevelExit.SpareInterstitial();
        OnAppearDone = null;
        rewardViewController.InitState(Rewards(doubled: true), isAnimText: false);
        progressShowBtnCollect.KillTweens();
        progressShowBtnCollect.Node.SetActive(false);
        videoBtn.Node.SetActive(false);
        collectBtn.Node.SetActive(false);
        OnClickCollect(isWatchedVideo: true);
    }

    private void Leave(bool isWatchedVideo)
    {
        if (App.gameMode == GameMode.Mission && Play.currentLevelValue < LastDirectLevel)
        {
            PaidStart.Take(GameMode.Mission, () => EnergyClock.Spend(DataManager.EnergyForPlay));
            bool tooEarly = DataManager.CurrentLevel <= RemoteConfigController.GetIntConfig(LEVEL_START_SHOW_INITIAL, 3);
            LevelExit.To(Context.SceneName.PLAY_SCENE, LevelExit.WinPlacement, spared: isWatchedVideo || tooEarly);
        }
        else if (CanGoBackMenu || isWatchedVideo)
        {
            LevelExit.GoHome(LevelExit.WinPlacement, spared: isWatchedVideo);
        }
        else
        {
            aniCtr.Play(NAME_ANI_SHOW_PRIZE);
            prizeCtr.SetUp();
            collectBtn.Node.SetActive(false);
        }
    }
}
