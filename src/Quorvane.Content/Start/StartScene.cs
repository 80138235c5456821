/*
 * Builds the start scene from three branches: sound, game controller and tap effect. Controller
 * loads the checked store first, has Tables read the game's other data around it, and then
 * attaches the services and finally itself to one node. The same store object goes to the boost
 * tables and the purchase service, and the services are also kept as fields of the controller,
 * which is how other code reaches them.
 */
namespace Quorvane.Content;

/// <summary>The first scene: the app controller with its services and tables, the sound service and the tap effect.</summary>
internal static class StartScene
{
    /// <summary>
    /// This is above the loading picture's order of 8,000, so the ripples are drawn over it as
    /// well.
    /// </summary>
    private const int TapSortingOrder = 9_000;

    [Scene(Context.SceneName.START_SCENE)]
    private static Node Start() => new("Start", SoundTemplates.SoundService(), Controller(), TapEffect());

    private static GameController Controller()
    {
        // The store is checked before anything else is made here, so a bad row stops the start
        // before a service runs.
        IAPDatabase store = StoreTable.Load();
        // Banners are off when the settings give no banner unit, and the ad service below is given
        // the same value.
        var game = new GameController
        {
            dataContains = Tables(store),
            offBanner = Settings.Current.Ads.BannerUnit.Length == 0,

            // The pause guard looks for a running level itself.
            currentScene = SceneType.GamePlay,
            keyLocalize = ["lb_notify_level", "lb_notify_energy"],
        };
        // These two are shortcuts to objects inside dataContains, not second copies, and can be
        // set only once the initializer above has filled it. The boosts are the ordinary ones, not
        // the endless set.
        game.rewardDatabase = game.dataContains.rewardData;
        game.boostsData = game.dataContains.boostData;

        // The controller comes last, because its creation step starts the services.
        new Node("GameController").With(
            game.dataContains,
            game.useProfile = new UseProfile(),
            game.velmoAds = new VelmoAds { offBanner = game.offBanner },
            game.iapController = new IapController { inappDatabase = store },
            game.AnalyticsController = new AnalyticsController(),
            game.rewardAccumulateController = new RewardAccumulateController(),
            game.appPause = new AppPause(),
            new SaveNoticeAnnouncer(),
            game.remoteConfigController = new RemoteConfigController { dataLevel = Table.Load<DataLevelConfig>("difficulty") },
            game.timerEventController = new TimerEventController(),
            game);
        // Both fields are still unset while With attaches the components above, so nothing that
        // runs there may use them.
        game.moneyEffectController = FlyEffectTemplates.Layer().Holding(game.effectController = FlyEffectTemplates.ItemPopUps());
        return game.Holding(game.moneyEffectController);
    }

    /// <summary>
    /// Names the types behind the tables that the start scene reads, including the store and the
    /// difficulty. RewardDatabase is not among them, because Tables creates it with new.
    /// </summary>
    internal static void PrepareTables() => Table.Prepare(
        typeof(DataPlayer), typeof(DataEnemy), typeof(DataHostage), typeof(EndLessData), typeof(CoinUnlockPlayerDatabase),
        typeof(IconItemData), typeof(QuestDatabase), typeof(StageRewardDatabase), typeof(RewardAccumulateData),
        typeof(PrizeBoxDataBase), typeof(DailyQuestDatabase), typeof(NewDailyLoginDataBase), typeof(LuckySpinDataBase),
        typeof(OnlineRewardData), typeof(ChestDatabase), typeof(BoostsData), typeof(IAPDatabase), typeof(DataLevelConfig));

    private static DataContains Tables(IAPDatabase store)
    {
        // The icons are loaded ahead of the rest because both boost tables need them, and all
        // three uses share this one object.
        IconItemData icons = Table.Load<IconItemData>("icons");
        return new()
        {
            dataPlayer = Table.Load<DataPlayer>("characters"),
            dataEnemy = OpponentTable.Load(),
            dataHostage = Table.Load<DataHostage>("hostages"),
            endlessData = Table.Load<EndLessData>("endless"),
            coinUnlockPlayerDatabase = Table.Load<CoinUnlockPlayerDatabase>("character-prices"),
            iconItemData = icons,
            questDatabase = Table.Load<QuestDatabase>("quests"),
            stageRewardDatabase = Table.Load<StageRewardDatabase>("stage-rewards"),
            rewardAccumulateData = Table.Load<RewardAccumulateData>("accumulated-reward"),
            prizeBoxDatabase = Table.Load<PrizeBoxDataBase>("prize-boxes"),
            dailyQuestDatabase = Table.Load<DailyQuestDatabase>("daily-quest"),
            newDailyLoginDatabase = Table.Load<NewDailyLoginDataBase>("daily-login"),
            luckySpinDataBase = Table.Load<LuckySpinDataBase>("wheel"),
            onlineRewardData = Table.Load<OnlineRewardData>("online-reward"),
            chestDatabase = Table.Load<ChestDatabase>("chests"),
            rewardData = new RewardDatabase(),
            boostData = BoostTable.Load("boosts", store, icons),
            boostsEnlessData = BoostTable.Load("boosts-endless", store, icons),
        };
    }

    /// <summary>
    /// The emitter is both the field that TouchEffect plays and a child of its node, so it is made
    /// once and kept in a variable.
    /// </summary>
    private static TouchEffect TapEffect()
    {
        ParticleEmitter ripples = Effects.TapRipple();
        return new TouchEffect { touchEffect = ripples }.With(new Canvas(TapSortingOrder)).Holding(ripples);
    }
}
