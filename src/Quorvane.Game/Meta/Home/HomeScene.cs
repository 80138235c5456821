using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

/// <summary>The home screen: its buttons, and the chain that decides which popup greets the player.</summary>
public partial class HomeScene : BaseScenes
{
    private const float GreetingDelay = 0.5f;

    public Button btPlay = null!;
    public Button btSettings = null!;
    public Button btEnergy = null!;
    public Button btCoin = null!;
    public Button btGem = null!;
    public Button btNoAds = null!;
    public Button btUpgradePlayer = null!;
    public Button btnLuckySpin = null!;
    public Button openSubMode = null!;
    public Label nameLevelTxt = null!;
    public PopupRewardBase popupRewardBase = null!;
    public Node handPlayTut = null!;
    public Node? handUpgradePlayerTut;
    public Node? handLuckyWheekTut;
    public Node handTutSubMode = null!;

    private static HomeController Home => HomeController.Instance;

    public void RefreshUI()
    {
        SpawnPlayerShow();
        UpdateUIPlayer();
        nameLevelTxt.Text = DataManager.CurrentLevel > 0 ? Localization.Format("s_level", DataManager.CurrentLevel) : "";
        btNoAds.Node.SetActive(false);
    }

    /// <summary>A player who comes back from a side mode finds the mode popup open again.</summary>
    public void CheckRememberGameMode()
    {
        if (RemoteConfigController.GetBoolConfig(ON_OFF_SHOW_MODE_BOX, true)
            && GameController.Instance.gameMode is GameMode.Endless or GameMode.Rescue)
        {
            OnClickSubMode();
        }
    }

    public void OnClickPlay()
    {
        if (DataManager.CurrentLevel > DataManager.MaxLevel)
            HomeController.ShowNoMoreLevels();
        else
            Home.GotoPlay();
    }

    public void OnClickSettings() => SettingBox.Setup().Show();

    public void OnClickEnergy() => OpenShop(TypeItem.Energy);

    public void OnClickCoin() => OpenShop(TypeItem.Coin);

    public void OnClickGem() => OpenShop(TypeItem.Gem);

    public void OnClickNoAds() => GameController.Instance.iapController.BuyProduct(TypePackIAP.ROMOVE_ADS);

    public void OnClickSubMode() => ModeBox.Setup().Show();

    public void OnClickLuckySpin()
    {
        LuckySpin.Setup();
        handLuckyWheekTut?.SetActive(false);
    }

    public void OnClickUpgradePlayer()
    {
        UpgradePlayerBox.Setup().Show(idTabPlayerUpgrade);
        handUpgradePlayerTut?.SetActive(false);
        Saves.SetInt(ShopVisitedKey, 1);
    }

    public void Rate() => RateBox.Prompt();

    protected override void Activated()
    {
        base.Activated();
        OnHandleRefreshUI();
    }

    protected override void Started()
    {
        GameController.Instance.isSceneGamePlay = false;
        CheckRememberGameMode();
        base.Started();
        GameController.Instance.moneyEffectController
            .InitState(imgEnergy.Node.Position, imgCoin.Node.Position, imgGem.Node.Position);
        handUpgradePlayerTut?.SetActive(false);
        Bind();
        RefreshUI();
        Run(UpdateSpawnEnergyTimer());
        Run(UpdateViewBtnPlay());
        GuideNewPlayer();
        Greet();
        LanguagePanel.SetDefaultLanguage();
    }

    protected override void Update()
    {
        base.Update();
        if (Input.DeveloperKeyPressed(Key.Space) && !Input.WantsText)
            WatchVideo.Setup().Show();
    }

    /// <summary>The dialog's green button is the one that stays.</summary>
    protected override void OnBaseBack() => ConfirmBox.Setup().AddMessageYesNo(
        Localization.Get("tit_quit"), Localization.Get("lb_quit"), yes: null, no: Runtime.Current.Quit,
        yesLabel: Localization.Get("s_No"), noLabel: Localization.Get("s_Yes"));

    private static void OpenShop(TypeItem tab) => InappBox.Setup(tab).Show();

    private static IEnumerator<Wait> ShowPoupAds() => Helper.StartAction(() => WatchVideo.Setup(), GreetingDelay);

    private static IEnumerator<Wait> ShowDailyLogin() => Helper.StartAction(Home.ShowDailyLogin, GreetingDelay);

    private void Bind()
    {
        btSettings.Clicked += OnClickSettings;
        btEnergy.Clicked += OnClickEnergy;
        btCoin.Clicked += OnClickCoin;
        btGem.Clicked += OnClickGem;
        btNoAds.Clicked += OnClickNoAds;
        btUpgradePlayer.Clicked += OnClickUpgradePlayer;
        btnLuckySpin.Clicked += OnClickLuckySpin;
        openSubMode.Clicked += OnClickSubMode;
        btPlay.Clicked += OnClickPlay;
        this.Listen(EventID.COIN_GEM_CHANGE, _ => OnHandleRefreshUI());
        this.Listen(EventID.SELECT_PLAYER, _ => RefreshUI());
        this.Listen(EventID.BUY_PRODUCT_SUCCESS, _ => RefreshUI());
    }

    private void GuideNewPlayer()
    {
        int level = DataManager.CurrentLevel;
        int lastAutomatic = RemoteConfigController.GetIntConfig(LEVEL_PLAY_IMMEDIATELY, 3);
        if (level <= lastAutomatic)
            Run(PlayAfterFade());
        handPlayTut.SetActive(level == lastAutomatic + 1);
        handLuckyWheekTut?.SetActive(
            level >= RemoteConfigController.GetIntConfig(LEVEL_TUT_LUCKY_SPIN, 8) && !Stored.GetFlag(LuckySpin.SeenKey));
    }

    /// <summary>The fade that brought the player here would swallow the request for the next one.</summary>
    private IEnumerator<Wait> PlayAfterFade()
    {
        while (SceneFade.IsRunning)
            yield return Wait.Frame;
        OnClickPlay();
    }

    private void Greet()
    {
        // A player who is due the premium offer is not bothered with anything else.
        if (!Home.IsShowPreminum())
        {
            if (Home.IsShowPopupAds())
                Run(ShowPoupAds());
            else
                AskForFirstRatingOfDay();
        }

        Home.ShowPreminumDailyGift();
        if (DataManager.CurrentLevel >= RemoteConfigController.GetIntConfig(LEVEL_START_SHOW_DAILY_LOGIN, 5)
            && New_DailyLogin.HasNewReward)
            Run(ShowDailyLogin());
    }

    private void AskForFirstRatingOfDay()
    {
        if (!GameController.Instance.IsShowRateSeasonFirstInDay()
            || !RemoteConfigController.GetBoolConfig(ON_OFF_RATE_FIRST_SEASON, false) || !RateBox.HasRested)
        {
            return;
        }

        Rate();
        DataManager.LastTimeShowRate = DataManager.LastTimeFirstSeason = TrustedClock.Now;
    }
}
