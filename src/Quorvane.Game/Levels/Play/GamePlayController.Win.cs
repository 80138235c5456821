namespace Quorvane.Game;

// Winning a level, by play or by the skip video.
public sealed partial class GamePlayController
{
    private const float MissionWinSeconds = 2;
    private const float RescueWinSeconds = 1.5f;
    private const float SkipWinSeconds = 0.5f;

    public Routine? checkGameFinishCorountine;

    private bool isReplaying;

    /// <summary>The player had full health when the level was won, which is what the health quests judge.</summary>
    private bool isUnhurtAtWin;

    /// <summary>From the moment of the win, while <see cref="isFinishLevel"/> waits for the end of its sequence.</summary>
    public bool IsWon => checkGameFinishCorountine is not null;

    public IEnumerator<Wait> GameFinish() => Finish(skipped: false);

    public IEnumerator<Wait> GameFinishNow() => Finish(skipped: true);

    public void CheckShowInitial(string logTag, Action? actionClose)
    {
        int lastLevelWithout = RemoteConfigController.GetIntConfig("level_start_show_initial", 3);
        if (!isNotShowInitalEndGame && DataManager.CurrentLevel > lastLevelWithout)
            GameController.Instance.ShowInterstitial(logTag, isShowImmediatly: false, actionClose);
    }

    public bool CheckShowRate(int passedLevel)
    {
        if (Mode != GameMode.Mission || !RateBox.IsRatingLevel(passedLevel, "7.15.20.30"))
            return false;

        Rate();
        return true;
    }

    public void Rate() => RateBox.Prompt();

    /// <summary>A win that is still being celebrated, and the levels of an endless run, go to their result, which pays.</summary>
    protected override void Quitting()
    {
        if (Mode != GameMode.Endless && IsWon && !isFinishLevel)
            ShowResult(DataManager.CurrentLevel);
        else if (Mode == GameMode.Endless && !isExitEnless && ProgessRewardEnless.currentPassTotal > 0)
            ExitEnless();
    }

    private void CheckFinishGame()
    {
        if (Mode == GameMode.Rescue)
        {
            gameScene.SetTxtResuce(countRescueHostage);
            if (countRescueHostage >= countAllHostage)
                Win(GameFinish());
            return;
        }

        countEnemyDie = cache_listEnemies.Count(enemy => !enemy.Node.ActiveSelf);
        Log.Debug($"===numEnemyDie {countEnemyDie}");
        gameScene.SetTxtTarget(countEnemyDie);
        if (countEnemyDie == countAllEnemy)
            Win(Mode == GameMode.Endless ? GameFinishEndless() : GameFinish());
    }

    /// <summary>The level is being left for a replay: nothing in it moves, and nothing can win it.</summary>
    public void StillForReplay()
    {
        isReplaying = true;
        stateLevel = StateLevel.End;
        currentLevel?.EndLevel();
    }

    /// <summary>A level is won once, whichever way comes first, and not while it is being left for a replay.</summary>
    private void Win(IEnumerator<Wait> sequence)
    {
        if (!isReplaying)
            checkGameFinishCorountine ??= Run(sequence);
    }

    private IEnumerator<Wait> Finish(bool skipped)
    {
        Log.Info("========= GameFinish ========");
        isUnhurtAtWin = playerController is { } player && player.infoPlayer.Hp >= player.maxHp;
        if (playerController is { isDie: true })
            yield return Wait.Frame;

        currentLevel?.EndLevel();
        int passedLevel = DataManager.CurrentLevel;
        DataManager.NumPlayerDiedInLevel = 0;
        if (skipped)
            playerController?.StopMove();

        // The drone or a bomber can win the level while the revive popup is up.
        Scenes.Find<ReplayBox>()?.Close();
        yield return Wait.Seconds(skipped ? SkipWinSeconds : Mode == GameMode.Rescue ? RescueWinSeconds : MissionWinSeconds);

        ShowResult(passedLevel);
        ShowRateOrInterstitial(passedLevel, allowInterstitial: !skipped);
    }

    private void ShowResult(int passedLevel)
    {
        isShowBoss = false;
        stateLevel = StateLevel.End;
        gameScene.Node.SetActive(false);

        // Counted with the level that it moves on, so that a win cut short is neither lost nor counted twice.
        CountQuest(QuestEnum.Complete_X_Level);
        EndGameBox.Setup().Show();
        if (isUnhurtAtWin)
        {
            CountQuest(QuestEnum.Finish_With_Full_Health);
            CountQuest(QuestEnum.Pass_Level_With_No_Damage);
        }

        if (Mode == GameMode.Rescue)
            DataManager.CurrentLevelRescue = Math.Min(DataManager.CurrentLevelRescue, DataManager.MaxLevelRescue) + 1;
        else
            DataManager.CurrentLevel = Math.Min(DataManager.CurrentLevel, DataManager.MaxLevel) + 1;

        gameScene.packShowController?.CheckShowPack(passedLevel);
        DataManager.IDPlayerTry = -1;
        IsHasPlayed = true;
        isFinishLevel = true;
    }

    private void ShowRateOrInterstitial(int passedLevel, bool allowInterstitial)
    {
        bool rateComesFirst = RemoteConfigController.GetBoolConfig("on_off_initial_when_rate_show", true);
        if (rateComesFirst && CheckShowRate(passedLevel))
            return;

        if (allowInterstitial && !RemoteConfigController.GetBoolConfig("on_off_initial_affter_end_popup", false))
            CheckShowInitial("other", actionClose: null);
        GameController.isShowRateFinishLevelInFirstSeasonInDay = true;
        if (!rateComesFirst)
            CheckShowRate(passedLevel);
    }

    private static void CountQuest(QuestEnum quest) => GameController.Instance.dataContains.questDatabase.UpdateQuest(quest, 1);
}
