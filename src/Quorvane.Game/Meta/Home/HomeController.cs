/*
 * Starts levels from the home screen and sets up its features on arrival. A mission goes through
 * GotoPlay, which checks the balance and charges for the level itself, while rescue and endless
 * pass their mode to Enter and leave payment to their callers. Enter writes the character and the
 * mode to shared state before it asks for the play scene.
 */
namespace Quorvane.Game;

/// <summary>The registry of one visit of the home scene. It starts the scene's features, and the levels.</summary>
public sealed partial class HomeController : Component
{
    public QuestController questController = null!;
    public DailyQuestController dailyQuestController = null!;
    public ButtonGroupMove buttonGroupMove = null!;
    public New_DailyLogin? dailyLogin;
    public OnlineRewardController onlineRewardController = null!;
    public HomeScene homeScene = null!;

    public static HomeController Instance { get; private set; } = null!;

    public void ShowDailyLogin() => dailyLogin = New_DailyLogin.Setup();

    public void ShowStarterPack() => StaterPackBox.Setup().Show();

    public void GotoPlay()
    {
        // A load requested during a fade would be swallowed, yet the energy would still be taken.
        if (SceneFade.IsRunning)
            return;

        // The move from level 0 to 1 costs no energy. It also skips Enter, so the mode, the
        // tutorial flag and the character stay as they were.
        if (DataManager.CurrentLevel == 0)
        {
            DataManager.CurrentLevel = 1;
            GameController.Instance.LoadScene(Context.SceneName.PLAY_SCENE);
        }
        else if (PaidStart.IsPaid(GameMode.Mission) || HasEnergyElseOpenShop(DataManager.EnergyForPlay))
        {
            Enter(GameMode.Mission);
            // Take spends nothing when this level already has a ticket, which is why a paid level
            // may start on too little energy.
            PaidStart.Take(GameMode.Mission, () => EnergyClock.Spend(DataManager.EnergyForPlay));
        }
    }

    /// <summary>The caller takes the energy.</summary>
    public void GotoPlayRescue() => Enter(GameMode.Rescue);

    /// <summary>The caller takes the energy.</summary>
    public void GotoPlayEndless()
    {
        DataManager.m_CountEndless = 0;
        DataManager.CountEndlessZone = 0;
        Enter(GameMode.Endless);
    }

    internal static bool HasEnergyElseOpenShop(int cost)
    {
        if (DataManager.Energy >= cost)
            return true;

        InappBox.Open(TypeItem.Energy);
        return false;
    }

    internal static void ShowNoMoreLevels() => ConfirmBox.ShowNotice("Noti", "New Level is comming in next version");

    protected override void Created()
    {
        if (!Instance.Exists())
            Instance = this;
    }

    protected override void Started()
    {
        // What the screens of the level scene still owed, since they are gone with it.
        OwedRewards.PayAll();
        InitControllers();
    }

    private static void Enter(GameMode mode)
    {
        GameController app = GameController.Instance;
        PlayerController.PlayerId_InGame = DataManager.CurrentIDPlayer;
        app.gameMode = mode;
        app.isTutorial = false;
        app.LoadScene(Context.SceneName.PLAY_SCENE);
    }

    private void InitControllers()
    {
        questController.InitQuest();
        buttonGroupMove.Init();
        onlineRewardController.Init();
        dailyQuestController.InitQuest();
    }
}
