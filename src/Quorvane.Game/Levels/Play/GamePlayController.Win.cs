namespace Quorvane.Game;

// Winning a level, by play or by the skip video.
public sealed partial class GamePlayController
{
    private const float MissionWinSeconds = 2;
    private const float RescueWinSeconds = 1.5f;
    private const float SkipWinSeconds = 0.5f;

    public Routine? checkGameFinishCorountine;

    private bool isReplaying;

    /// <summary>The Mission level that was stored when the level was won, before the win moved it on.</summary>
    private int passedLevel;

    /// <summary>The player had full health when the level was won, which is what the health quests judge.</summary>
    private bool isUnhurtAtWin;

    /// <summary>The ledger entry that holds what the win owes until its result pays it.</summary>
    public int? winOwedId;

    /// <summary>Where the result's gift bar stood before the win moved it on; null when the bar is not offered.</summary>
    public float? barBeforeWin;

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

    /// <summary>
    /// A win that is still being celebrated, and the levels of an endless run, go to their result, which pays. The win
    /// is owed already, so what the result does not pay the next start does.
    /// </summary>
    protected override void Quitting()
    {
        if (Mode != GameMode.Endless && IsWon && !isFinishLevel)
            ShowResult();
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
        passedLevel = DataManager.CurrentLevel;
        KeepWin();
        if (playerController is { isDie: true })
            yield return Wait.Frame;

        currentLevel?.EndLevel();
        DataManager.NumPlayerDiedInLevel = 0;
        if (skipped)
            playerController?.StopMove();

        // The drone or a bomber can win the level while the revive popup is up.
        Scenes.Find<ReplayBox>()?.Close();
        yield return Wait.Seconds(skipped ? SkipWinSeconds : Mode == GameMode.Rescue ? RescueWinSeconds : MissionWinSeconds);

        ShowResult();
        ShowRateOrInterstitial(allowInterstitial: !skipped);
    }

    /// <summary>
    /// Nothing can take a won level from the player, so all that the win earns is saved in its own frame: a stop during
    /// the celebration then neither loses it nor has the level played and paid for again. The result only shows it.
    /// </summary>
    private void KeepWin()
    {
        CountQuest(QuestEnum.Complete_X_Level);
        if (isUnhurtAtWin)
        {
            CountQuest(QuestEnum.Finish_With_Full_Health);
            CountQuest(QuestEnum.Pass_Level_With_No_Damage);
        }

        // Before the level moves on, since the bar is offered by the level that was played.
        if (Mode == GameMode.Mission)
            barBeforeWin = RewardAccumulateView.MoveOn();

        if (Mode == GameMode.Rescue)
            DataManager.CurrentLevelRescue = Math.Min(DataManager.CurrentLevelRescue, DataManager.MaxLevelRescue) + 1;
        else
            DataManager.CurrentLevel = Math.Min(DataManager.CurrentLevel, DataManager.MaxLevel) + 1;
        OweWin();
    }

    /// <summary>What the win owes, loot included, until its result has opened and taken it over.</summary>
    private void OweWin() => winOwedId = EndGameBox.OweWin(winOwedId);

    private void ShowResult()
    {
        isShowBoss = false;
        stateLevel = StateLevel.End;
        gameScene.Node.SetActive(false);
        StopPlayerUnderResult();
        EndGameBox.Setup().Show();
        gameScene.packShowController?.CheckShowPack(passedLevel);
        DataManager.IDPlayerTry = -1;
        IsHasPlayed = true;
        isFinishLevel = true;
    }

    /// <summary>
    /// A walk that was under way goes no further, for the result counts the loot once: a key that the character reached
    /// behind it would be neither paid nor owed.
    /// </summary>
    private void StopPlayerUnderResult()
    {
        if (playerController is { isDie: false } player)
            player.StopMove();
    }

    private void ShowRateOrInterstitial(bool allowInterstitial)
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
