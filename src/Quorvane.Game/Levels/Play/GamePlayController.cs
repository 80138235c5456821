namespace Quorvane.Game;

/// <summary>The controller of the "Games" scene, and the registry of the level that is being played.</summary>
public sealed partial class GamePlayController : BaseScenes
{
    /// <summary>A level has been won since the app started.</summary>
    public static bool IsHasPlayed;
    public static bool isShowBoss;

    /// <summary>The Mission level being played; 0 in the other modes.</summary>
    public int currentLevelValue;

    /// <summary>The Rescue level being played; 0 in the other modes. A win moves the stored one on at once.</summary>
    public int currentRescueLevelValue;
    public Level? currentLevel;
    public int countEnemyDie;
    public int countAllEnemy;
    public int countRescueHostage;
    public int countAllHostage;

    /// <summary>The guards that hear the broadcasts. A killed guard takes itself out.</summary>
    public List<EnemyController> listEnemies = [];

    /// <summary>Every guard that the level began with.</summary>
    public List<EnemyController> cache_listEnemies = [];

    public List<HostageController> listHostages = [];
    public List<HostageController> cache_listHostages = [];
    public GameUI gameScene = null!;
    public CameraController cameraController = null!;
    public PlayerController? playerController;
    public CurvedLineRenderer curvedLineRenderer = null!;
    public DroneController droneController = null!;
    public DirController dirController = null!;
    public ItemPlayerCountDown ItemPlayerCountDown = null!;

    public BoostsBox boostBox = null!;
    public BootsEnlessBox boostEnlessBox = null!;
    public ProgessRewardEnless progessRewardEnless = null!;
    public int numRespawned;

    /// <summary>The level's loot.</summary>
    public Dictionary<TypeItem, int> itemsPlayerEat = [];
    public StateLevel stateLevel = StateLevel.Pause;
    public DataLevelConfigModel? dataCurrentLevelConfig;
    public int numShowBootEnless;
    public int numShowBootEnlessConfig;
    public bool isPauseGame;
    public bool isUseBoots;
    public bool isExitEnless;
    public bool isFinishLevel;

    /// <summary>A video has been watched, so the level ends without an interstitial.</summary>
    public bool isNotShowInitalEndGame;

    /// <summary>Outside the "Games" scene it is null or destroyed: test it with Exists().</summary>
    public static GamePlayController Instance { get; private set; } = null!;

    private static GameMode Mode => GameController.Instance.gameMode;

    public void AutoSaleCamera()
    {
        cameraController.myCamera.FitTall();
        dirController.Init();
    }

    /// <summary>The back key does nothing during a level.</summary>
    protected override void ProcessBackBtn()
    {
    }

    protected override void Created()
    {
        Instance = this;
        AutoSaleCamera();

        // What the screens of the scene before still owed, since they are gone with it.
        OwedRewards.PayAll();
        Init();

        GameController app = GameController.Instance;
        dataCurrentLevelConfig = app.remoteConfigController.dataLevel.GetDataConfig(DataManager.CurrentLevel);
        app.isSceneGamePlay = true;

        boostBox.SetInstance();
        boostEnlessBox.SetInstance();
        if (app.offBanner)
            app.velmoAds.DestroyBanner();
    }

    private void Init()
    {
        if (Mode == GameMode.Endless)
        {
            numShowBootEnless = 0;
            numShowBootEnlessConfig = RemoteConfigController.GetIntConfig("delay_level_show_boots_enless", 1);
            GameController.Instance.dataContains.endlessData.Init();
            progessRewardEnless.Init();
        }

        itemsPlayerEat = [];
        if (!SpawnLevel())
        {
            if (Mode == GameMode.Endless)
            {
                ExitEnless();
            }
            else
            {
                Log.Warning($"There is no level {NextLevelPath()}.");
                Run(GoHome());
            }

            return;
        }

        PaidStart.Started(Mode);
        SpawnPlayer();
        cameraController.Init();
        stateLevel = StateLevel.Playing;
        if (Mode == GameMode.Mission)
            currentLevelValue = DataManager.CurrentLevel;
        if (Mode == GameMode.Rescue)
        {
            currentRescueLevelValue = DataManager.CurrentLevelRescue;
            HostageController.PointAtNext();
        }
        this.PostEvent(EventID.LOADEDLEVEL);
    }

    /// <summary>Puts up the mode's next level with its guards and the display. False when it has no template.</summary>
    private bool SpawnLevel()
    {
        currentLevel = Templates.Find(NextLevelPath())?.Spawn<Level>();
        if (currentLevel is null)
            return false;

        countEnemyDie = countRescueHostage = 0;
        currentLevel.Init(coefficient: 1);
        listEnemies = [.. currentLevel.listEnemies];
        cache_listEnemies = [.. currentLevel.listEnemies];
        countAllEnemy = listEnemies.Count;
        listHostages = [.. currentLevel.listHostages];
        cache_listHostages = [.. listHostages];
        countAllHostage = listHostages.Count;
        gameScene.Init();
        return true;
    }

    /// <summary>Past the last level there is nothing to play, and home says so. The fade that brought us here ends first.</summary>
    private static IEnumerator<Wait> GoHome()
    {
        yield return Wait.Until(() => !SceneFade.IsRunning);
        GameController.Instance.LoadScene(Context.SceneName.HOME_SCENE);
    }

    /// <summary>
    /// Builds the play scene, the agent and the mode's next level and lets them go, so that a level that cannot be built
    /// from what the game ships ends the game in the frame that would pay for it, and that payment never reaches the
    /// save. Endless draws each level only as it comes, so a run is paid for once every level that it may draw is built.
    /// </summary>
    /// <exception cref="DamagedInstallException">Something that the level needs is damaged.</exception>
    public static void CheckNextLevel(GameMode mode)
    {
        IEnumerable<string> levels = mode switch
        {
            GameMode.Endless => Enumerable.Range(1, EndLessData.LevelCount).Select(EndlessPath),
            GameMode.Rescue => [RescuePath],
            _ => [MissionPath],
        };
        string? agent = PlayerController.ChosenRecord is { } record ? $"Players/{record.TemplateName}" : null;
        foreach (string path in levels.Prepend(agent).Prepend(Scenes.PathOf(Context.SceneName.PLAY_SCENE)).OfType<string>())
            Templates.Find(path)?.Build();
    }

    private static string EndlessPath(int level) => $"Levels/Level_{level}";

    private static string RescuePath => $"RescueLevels/Level_{DataManager.CurrentLevelRescue}";

    private static string MissionPath => $"KivraLevel/Level_{DataManager.CurrentLevel}";

    private static string NextLevelPath() => Mode switch
    {
        GameMode.Endless => EndlessPath(GameController.Instance.dataContains.endlessData.GetLevel()),
        GameMode.Rescue => RescuePath,
        _ => MissionPath,
    };

    private void SpawnPlayer()
    {
        if (PlayerController.ChosenRecord is not { } record)
            return;

        playerController = Templates.Get($"Players/{record.TemplateName}").Spawn<PlayerController>();
        curvedLineRenderer.player = playerController;
        playerController.Init();
    }
}
