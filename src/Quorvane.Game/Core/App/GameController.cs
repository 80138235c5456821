namespace Quorvane.Game;

/// <summary>The app's controller and service registry. It is made in the first scene and lives for the whole run.</summary>
public sealed partial class GameController : Component
{
    public const float FadeSpeed = 2;

    private const int FrameRate = 60;

    public static bool isShowRateFinishLevelInFirstSeasonInDay;

    public UseProfile useProfile = null!;
    public AppPause appPause = null!;
    public IapController iapController = null!;
    public VelmoAds velmoAds = null!;
    public AnalyticsController AnalyticsController = null!;
    public DataContains dataContains = null!;
    public RemoteConfigController remoteConfigController = null!;
    public MoneyEffectController moneyEffectController = null!;
    public EffectController effectController = null!;
    public TimerEventController timerEventController = null!;
    public RewardAccumulateController rewardAccumulateController = null!;
    public RewardDatabase rewardDatabase = null!;
    public BoostsData boostsData = null!;

    public SceneType currentScene;
    public GameMode gameMode;
    public bool isTutorial;
    public bool isSceneGamePlay;
    public bool offBanner;

    /// <summary>Real seconds since the last interstitial that <c>ShowInterstitial</c> let through.</summary>
    public float countdownAds;

    private float timeOnlineReward;

    public static GameController Instance { get; private set; } = null!;

    /// <summary>Real seconds in the app since the online reward was last claimed. A negative or endless time is 0.</summary>
    public float TimeOnlineReward
    {
        get => timeOnlineReward = Stored.GetFloatInRange(StringHelper.TIME_ONLINED_REWARD, 0, 0);
        set => Saves.SetFloat(StringHelper.TIME_ONLINED_REWARD, timeOnlineReward = value);
    }

    /// <summary>Changes scene through a fade to black. False, and nothing happens, while another fade runs.</summary>
    public bool LoadScene(string sceneName) => SceneFade.To(sceneName, Color.Black, FadeSpeed);

    public void RemoveAds()
    {
        DataManager.RemoveAds = 1;
        velmoAds.DestroyBanner();
    }

    public bool IsShowRateSeasonFirstInDay() =>
        TimeManager.IsPassTheDay(DataManager.LastTimeFirstSeason, TrustedClock.Now) && isShowRateFinishLevelInFirstSeasonInDay;

    protected override void Created()
    {
        Instance = this;
        Init();
        Node.KeepAcrossScenes();
    }

    protected override void Update()
    {
        countdownAds += Time.RealDelta;
        TimeOnlineReward += Time.RealDelta;
    }

    private void Init()
    {
        Screen.TargetFrameRate = FrameRate;
        velmoAds.Init();
        iapController.Init();
        Providers.Current.Haptics.Enabled = useProfile.OnVibration;
    }
}
