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
            Scenes.Loaded += MarkFirstGamePlayed;
            Context.LoadLevelAsyn(Context.SceneName.TUTORIAL_SCENE);
        }
        else
        {
            ShowDailyReward();
            Context.LoadLevelAsyn(Context.SceneName.HOME_SCENE);
        }
    }

    /// <summary>Once the tutorial is up, not as it is asked for: a start that cannot build it is a first start still.</summary>
    private static void MarkFirstGamePlayed(string scene)
    {
        if (scene != Context.SceneName.TUTORIAL_SCENE)
            return;

        Scenes.Loaded -= MarkFirstGamePlayed;
        DataManager.FirstTimePlayGame = false;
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
