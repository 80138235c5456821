namespace Quorvane.Game;

public sealed partial class GameController
{
    protected override void Started()
    {
        numWinLevel = new int[Enum.GetValues<GameMode>().Length];
        RecordInstall();
        Screen.KeepAwake = true;
        Screen.FullScreen = true;
        stateGame = StateGame.NONE;
        Init();

        // A screen that was stopped before it paid is gone with the run.
        OwedRewards.PayAll();
        InitFirstGame();
        GetDataUpdateVersion();
    }

    private static void RecordInstall()
    {
        if (DataManager.RememberCurrentVersion >= Config.VersionCodeAll)
            return;

        DataManager.RememberCurrentVersion = Config.VersionCodeAll;
        DataManager.TimeInstallGame = TrustedClock.Now;
    }

    private static void InitFirstGame()
    {
        if (DataManager.FirstTimePlayGame)
        {
            // Built once ahead and let go, so that a first run whose tutorial is damaged ends before the flag that
            // would skip the tutorial next time is saved.
            Templates.Get(Scenes.PathOf(Context.SceneName.TUTORIAL_SCENE)).Build();
            DataManager.FirstTimePlayGame = false;
            Context.LoadLevelAsyn(Context.SceneName.TUTORIAL_SCENE);
        }
        else
        {
            ShowDailyReward();
            Context.LoadLevelAsyn(Context.SceneName.HOME_SCENE);
        }
    }

    private static void ShowDailyReward()
    {
        DateTime now = TrustedClock.Now;
        if (!TimeManager.IsPassTheDay(DataManager.LastTimeOpenGame, now))
            return;

        DataManager.LastTimeOpenGame = now;
        DataManager.DailyRewardID++;
        DataManager.CanClaimDailyRewardToday = true;
    }
}
