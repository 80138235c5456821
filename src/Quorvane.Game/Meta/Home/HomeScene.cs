/*
 * Runs the home screen from arrival to the choice of a level, a shop or a popup. Activated
 * refreshes the top bar; Started closes leftover popups, binds the buttons, draws the screen,
 * starts the energy timer and ends with the guide hands and greeting popups. After that, clicks
 * and three events drive it: a change of coins or gems refreshes the counters, while a selected
 * character or a purchase redraws the character and the level name. Starting a level is left to
 * HomeController.
 */
namespace Quorvane.Game;

/// <summary>The home screen: its buttons, and the order in which it starts.</summary>
public partial class HomeScene : BaseScenes
{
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

    /// <summary>Made when it is first opened, since most visits never need its cards.</summary>
    public UpgradePlayerBox? upgradePlayerBox;

    public Node handPlayTut = null!;
    public Node? handUpgradePlayerTut;
    public Node? handLuckyWheekTut;
    public Node handTutSubMode = null!;

    private static HomeController Home => HomeController.Instance;

    /// <summary>
    /// Leaves the wallet counters alone; OnHandleRefreshUI updates those.
    /// </summary>
    public void RefreshUI()
    {
        SpawnPlayerShow();
        UpdateUIPlayer();
        // At level 0 no level has been started yet, so the label stays empty.
        nameLevelTxt.Text = DataManager.CurrentLevel > 0 ? Localization.Format("s_level", DataManager.CurrentLevel) : "";
        btNoAds.Node.SetActive(false);
    }

    public void OnClickPlay()
    {
        // The last level itself can still be played: with a maximum of 50, level 50 starts and 51
        // shows the notice.
        if (DataManager.CurrentLevel > DataManager.MaxLevel)
            HomeController.ShowNoMoreLevels();
        else
            Home.GotoPlay();

        // The start of an early level is not pressed for, and is heard all the same.
        MusicManager.Instance.PlayClick();
    }

    public void OnClickSettings() => SettingBox.Setup().Show();

    public void OnClickEnergy() => InappBox.Open(TypeItem.Energy);

    public void OnClickCoin() => InappBox.Open(TypeItem.Coin);

    public void OnClickGem() => InappBox.Open(TypeItem.Gem);

    public void OnClickNoAds() => GameController.Instance.iapController.BuyProduct(TypePackIAP.ROMOVE_ADS);

    public void OnClickSubMode() => ModeBox.Setup().Show();

    public void OnClickLuckySpin()
    {
        LuckySpin.Setup();
        handLuckyWheekTut?.SetActive(false);
    }

    public void OnClickUpgradePlayer()
    {
        upgradePlayerBox = UpgradePlayerBox.Setup();
        // UpdateUIPlayer chose this tab, so the box opens on knives only when knives suffice and
        // coins do not.
        upgradePlayerBox.Show(idTabPlayerUpgrade);
        handUpgradePlayerTut?.SetActive(false);
        // From here on ScaleButtonUnlockPlayer keeps the hand hidden, because it shows it only
        // while this value is 0.
        Saves.SetInt(ShopVisitedKey, 1);
    }

    protected override void Activated()
    {
        base.Activated();
        OnHandleRefreshUI();
    }

    protected override void Started()
    {
        GameController.Instance.isSceneGamePlay = false;
        popupRewardBase.Close();
        upgradePlayerBox?.Close();
        CheckRememberGameMode();
        base.Started();
        GameController.Instance.moneyEffectController
            .InitState(imgEnergy.Node.Position, imgCoin.Node.Position, imgGem.Node.Position);
        // Has to come before RefreshUI, which shows the hand again when a character is affordable
        // and the shop has not been visited.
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
}
