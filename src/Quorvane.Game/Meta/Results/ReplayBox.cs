using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>Offers a revive after a death: for gems at a rising price, or once in a level for a video.</summary>
public sealed class ReplayBox : WalletBox
{
    private const string HintStageKey = "is_show_replay_frist";
    private const int HintedOffers = 2;
    private const float CountdownSeconds = 6;
    private const float ReviveDelaySeconds = 0.25f;
    private const float PulseSeconds = 0.25f;
    private const float VideoPulseScale = 1.2f;
    private const float GemPulseScale = 1.1f;

    public Button videoBtn = null!;
    public Button gemBtn = null!;
    public Button btnClose = null!;
    public Label gemValueTxt = null!;
    public Node slideShow_1 = null!;
    public Node slideShow_2 = null!;
    public Node handVideo = null!;
    public Node handGem = null!;

    private static ReplayBox? instance;

    private int valueGemRetry;

    /// <summary>A revive has been bought.</summary>
    private bool isRetry;

    /// <summary>The price of a revive that has been bought and not yet given.</summary>
    private int gemsOnRevive;

    /// <summary>Seconds since then.</summary>
    private float timer;

    private static GamePlayController Play => GamePlayController.Instance;

    private bool IsSelling => Node.IsActive && !backObj.isDoOffed && !isRetry;

    public static ReplayBox Setup()
    {
        Popups.Get(ref instance, PopupPaths.REPLAY_BOX, box => box.Init()).InitState();
        return instance;
    }

    public void OnClickGem()
    {
        if (!IsSelling)
            return;

        if (DataManager.Gem >= valueGemRetry)
        {
            ReplayAction();
            gemsOnRevive = valueGemRetry;
            return;
        }

        OpenGemShop();
        ConfirmBox.Setup().AddMessageYesNo(
            Localization.Get("s_noti"), Localization.Get("s_not_enough_gem"), yes: OpenGemShop,
            yesLabel: Localization.Get("s_BuyNow"), noLabel: Localization.Get("s_No"));
    }

    public void OnClickVideo() => RewardedVideo.Show(ActionWatchVideo.Replay, ActionReward, RewardedVideo.ActionSkip);

    protected override void Activated()
    {
        base.Activated();
        btnClose.Settle(0);
        RunDown(slideShow_1).Then(() => btnClose.PopIn());
        RunDown(slideShow_2);

        static Tween RunDown(Node bar) => bar.Settle().ScaleTo(Vector2.UnitY, CountdownSeconds, Ease.Linear).Unscaled();
    }

    protected override void Deactivated()
    {
        if (isRetry)
            BaseScenes.isLockEscape = false;
        base.Deactivated();
    }

    protected override void Update()
    {
        if (!isRetry || backObj.isDoOffed || (timer += Time.Delta) < ReviveDelaySeconds || !Play.Exists())
            return;

        // The gems go in the frame of the revive that they buy, so that a stop during the wait costs nothing.
        if (gemsOnRevive > 0)
            DataManager.AddGem(-gemsOnRevive);
        gemsOnRevive = 0;
        Play.RetryLevel();
        backObj.DoOff();
        BaseScenes.isLockEscape = false;
    }

    private static void OpenGemShop() => InappBox.Open(TypeItem.Gem);

    private void Init()
    {
        btnClose.Clicked = backObj.DoOff;
        videoBtn.Clicked = OnClickVideo;
        gemBtn.Clicked = OnClickGem;
    }

    private void InitState()
    {
        valueGemRetry = RemoteConfigController.GetAmountConfig(GEM_BASE_RESPAWN, 2) * (Play.numRespawned + 1);
        gemValueTxt.Text = valueGemRetry.ToString();
        SetPending(false);
        actionCloseBase = CloseBox;

        handVideo.SetActive(false);
        handGem.SetActive(false);
        videoBtn.Pulse(VideoPulseScale, PulseSeconds);
        if (Play.numRespawned == 0)
        {
            ShowHint();
            return;
        }

        videoBtn.Node.SetActive(false);
        gemBtn.At(Vector2.One).Pulse(GemPulseScale, PulseSeconds);
    }

    /// <summary>The first offer ever points at the gems, if they are enough; the second points at the video.</summary>
    private void ShowHint()
    {
        int stage = Saves.GetInt(HintStageKey);
        if (stage >= HintedOffers)
            return;

        bool atGems = stage == 0 && DataManager.Gem >= valueGemRetry;
        (atGems ? handGem : handVideo).SetActive(true);
        if (atGems)
            videoBtn.Settle();
        Stored.SaveInt(HintStageKey, stage + 1);
    }

    private void ActionReward() => ReplayAction();

    private void ReplayAction()
    {
        if (!IsSelling)
            return;

        SetPending(true);
        Play.playerController?.isDie = false;
        LevelExit.SpareInterstitial();
    }

    private void SetPending(bool isPending)
    {
        timer = 0;
        if (!isPending)
            gemsOnRevive = 0;
        isRetry = BaseScenes.isLockEscape = isPending;
        videoBtn.Interactable = gemBtn.Interactable = btnClose.Interactable = !isPending;
    }

    private void CloseBox()
    {
        Log.Debug($"================isRetry {isRetry}");

        // The popup also goes when its scene ends, and when the level is won behind it.
        if (isRetry || !backObj.isDoOffed || !Play.Exists() || Play.IsWon)
            return;

        if (GameController.Instance.gameMode != GameMode.Endless)
        {
            LevelExit.GoHome(LevelExit.LosePlacement, spared: Play.isNotShowInitalEndGame);
            return;
        }

        // The drone fights on, and its win must not start another level under the result.
        Play.isExitEnless = true;
        EndGameBox.Setup().Show();
    }
}
