/*
 * Runs the result popup from its opening until the prize is listed. OnStart sets up the buttons,
 * flags and progress bar for the game mode and calls Owe. RefreshUI hooks ShowList to the end of
 * the appear animation. ShowList then counts the loot, which starts the key animation, and hands
 * the rewards to their view. Collect either shows at once or waits behind a bar, and both ways end
 * in ShowBtnCollectNow.
 */
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>The result screen of all three modes: it lists what the level pays, pays it once, and leads on.</summary>
public sealed partial class EndGameBox : BaseBox
{
    public const string NAME_ANI_SHOW_PRIZE = "OpenPrizeBox";

    private const float KeyLandScale = 1.1f;
    private const float KeyLandSeconds = 0.3f;
    private const float KeyStaggerSeconds = 0.2f;

    /// <summary>Without a video, Collect is the only way out, so no remote value may hold it back for longer.</summary>
    private const float LongestHoldBackSeconds = 15;

    public Button videoBtn = null!;
    public Button collectBtn = null!;
    public Label txtLevel = null!;
    public ClipPlayer aniCtr = null!;
    public PrizeBoxController prizeCtr = null!;
    public Node[] keysActive = [];
    public Slider progressShowBtnCollect = null!;
    public RewardAccumulateView? rewardAccumulateView;
    public RewardViewController rewardViewController = null!;
    public Label levelPassTxt = null!;
    public Node FlagEnlessObj = null!;
    public Node newBestEnlessObj = null!;
    public Node handTut = null!;

    private static EndGameBox? instance;

    private bool isLootCounted;

    /// <summary>
    /// True only while the player holds fewer keys than a prize box takes; at exactly KeysToOpen it
    /// is already false.
    /// </summary>
    public static bool CanGoBackMenu => DataManager.SumCurKey < PrizeBoxController.KeysToOpen;

    private static GameController App => GameController.Instance;

    private static GamePlayController Play => GamePlayController.Instance;

    /// <summary>The Mission levels up to this one follow each other without a visit home.</summary>
    private static int LastDirectLevel => RemoteConfigController.GetIntConfig(LEVEL_PLAY_IMMEDIATELY, 3);

    /// <summary>
    /// With the default of 5, level 5 still shows Collect at once and level 6 is the first to hold
    /// it back.
    /// </summary>
    private static int LastLevelWithoutWait => RemoteConfigController.GetIntConfig(LEVEL_SHOW_ADS_X2_COLLECTED, 5);

    public static EndGameBox Setup() => Popups.Open(ref instance, PopupPaths.END_GAME_BOX, box => box.Init());

    public void ShowBtnCollectNow()
    {
        // The tween belongs to the bar, so it is stopped here in case the call comes before the
        // bar has run down.
        progressShowBtnCollect.KillTweens();
        progressShowBtnCollect.Node.SetActive(false);
        collectBtn.Node.SetActive(true);
    }

    protected override void OnStart()
    {
        base.OnStart();
        GameMode mode = App.gameMode;
        RefreshUI();
        // With the default of 3, the hand points in Mission levels 1 to 3, and in any mode during
        // the tutorial.
        handTut.SetActive(App.isTutorial || (mode == GameMode.Mission && Play.currentLevelValue <= LastDirectLevel));

        // With nothing to pay there is nothing to double.
        bool pays = Rewards().Count > 0;
        rewardViewController.Node.SetActive(pays);
        videoBtn.Node.SetActive(pays && !App.isTutorial);
        // Rescue waits in every case, Endless only after at least one pass, and Mission only
        // outside the tutorial and above the configured level.
        bool holdBack = mode switch
        {
            GameMode.Rescue => true,
            GameMode.Endless => Passes > 0,
            _ => !App.isTutorial && Play.currentLevelValue > LastLevelWithoutWait,
        };
        if (holdBack)
            ShowBtnCollect();
        else
            ShowBtnCollectNow();

        FlagEnlessObj.SetActive(mode == GameMode.Endless);
        levelPassTxt.Text = Passes.ToString();
        newBestEnlessObj.SetActive(ProgessRewardEnless.IsNewBest);
        if (mode == GameMode.Mission)
            rewardAccumulateView?.InitState(Play.barBeforeWin);
        else
            rewardAccumulateView?.Node.SetActive(false);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxWin);
        Owe();
    }

    /// <summary>
    /// The tutorial arm comes first because it must win over the mode; below it, a Mission tutorial
    /// would get a level number.
    /// </summary>
    private static string Title() => App.gameMode switch
    {
        _ when App.isTutorial => "",
        GameMode.Endless => Localization.Get("s_enless"),
        GameMode.Rescue => Localization.Format("s_level", Play.currentRescueLevelValue),
        _ => Localization.Format("s_level", Play.currentLevelValue),
    };

    private void Init()
    {
        foreach (Node key in keysActive)
            key.Parent?.SetActive(!App.isTutorial);
        videoBtn.Clicked = OnClickVideoX2Coin;
        collectBtn.Clicked = () => OnClickCollect(isWatchedVideo: false);
    }

    private void RefreshUI()
    {
        // Keys start at zero size, so those that ShowKeyReward doesn't reach stay invisible.
        foreach (Node key in keysActive)
            key.Scaled(0);
        txtLevel.Text = Title();
        OnAppearDone = ShowList;
    }

    /// <summary>Holds Collect back behind a bar that runs down.</summary>
    private void ShowBtnCollect()
    {
        Slider bar = progressShowBtnCollect;
        collectBtn.Node.SetActive(false);
        bar.Node.SetActive(true);
        float seconds = RemoteConfigController.GetFloatConfig(TIME_SHOW_BUTTON_COLLECT_WIN_POPUP, 4.5f);
        // The bar runs from its present value to 0 in unscaled time, so a paused game doesn't
        // stall it. A configured 60 seconds is cut to 15, while the default 4.5 passes unchanged.
        Tween.Value(bar, bar.Value, 0, Math.Min(seconds, LongestHoldBackSeconds), left => bar.Value = left)
            .Unscaled().Then(ShowBtnCollectNow);
    }

    private void ShowList()
    {
        OnAppearDone = null;
        CountLoot();
        rewardViewController.InitState(Rewards(), isAnimText: true);
    }

    /// <summary>Once: when the panel has appeared, or when the player is quicker than that.</summary>
    private void CountLoot()
    {
        if (isLootCounted)
            return;

        // Set before the loop, so that a second call can't add the same keys and quest progress
        // again.
        isLootCounted = true;
        foreach ((TypeItem kind, int amount) in Play.itemsPlayerEat)
        {
            PrizeBoxController.CollectKeys(kind, amount);
            DailyQuestController.CollectItem(kind, amount);
        }

        // OnStart called Owe before the loot was counted; it is repeated now that the counts have
        // changed, unless payment has been made.
        if (!isPaid)
            Owe();

        Run(ShowKeyReward());
    }

    private IEnumerator<Wait> ShowKeyReward()
    {
        // Take copes with more keys than there are nodes. The total is read when the routine
        // starts, after CollectKeys has run. Each key shrinks from 1.1 to 1 in 0.3 seconds, and
        // the next starts after 0.2, so they overlap: with two keys the last one lands at about
        // 0.5 seconds.
        foreach (Node key in keysActive.Take(DataManager.SumCurKey))
        {
            key.Scaled(KeyLandScale).ScaleTo(1, KeyLandSeconds, Ease.OutBack).Unscaled();
            yield return Wait.Seconds(KeyStaggerSeconds);
        }
    }
}
