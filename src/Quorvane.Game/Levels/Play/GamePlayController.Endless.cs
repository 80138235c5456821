namespace Quorvane.Game;

// The step from one endless level to the next, and the end of a run.
public sealed partial class GamePlayController
{
    private const float VictorySeconds = 1;
    private const float CoverSeconds = 0.25f;
    private const float ClearedSeconds = 0.3f;
    private const float UncoverDelay = 0.15f;

    public IEnumerator<Wait> GameFinishEndless()
    {
        Log.Info("========= GameFinishEndless ========");
        if (isExitEnless)
            yield break;

        CancelDefeat();
        currentLevel?.EndLevel();
        gameScene.SetActiveEnless(true, progessRewardEnless.currentRank);
        progessRewardEnless.AddProcess(1);
        yield return Wait.Seconds(VictorySeconds);

        stateLevel = StateLevel.End;
        DataManager.IDPlayerTry = -1;
        IsHasPlayed = true;
        DataManager.m_CountEndless++;
        playerController?.StopAllItem();
        playerController?.StopMove();
        bool isNextUp = false;
        Run(gameScene.ShowPanelFake(() => isNextUp, ShowInterstitialBetweenLevels));
        yield return Wait.Seconds(CoverSeconds);

        DestroyAllItemRetry();
        foreach (Level level in Scenes.FindAll<Level>().ToArray())
            level.Node.Destroy();
        yield return Wait.Seconds(ClearedSeconds);

        cameraController.isInited = false;
        if (!SpawnLevel())
        {
            ExitEnless();
            yield break;
        }

        InitDropItem();

        // A last bullet or blast may have struck since the win.
        CancelDefeat();

        // A revive that the win cut short has cleared the flag, but not brought the character back.
        if (playerController is { isDie: true } or { Node.IsActive: false })
            playerController.RePlay();
        playerController?.AppearPlayer(isReAppear: true);
        cameraController.Init();
        yield return Wait.Seconds(UncoverDelay);

        isNextUp = true;
        stateLevel = StateLevel.Playing;
        RemoveAllItemRetry();
        checkGameFinishCorountine = null;
        playerController?.StopTimeStartRePlayCroutine();
    }

    /// <summary>Ends the run wherever it stands, and shows its result.</summary>
    public void ExitEnless()
    {
        isExitEnless = true;
        checkGameFinishCorountine?.Stop();

        // Only now, or closing it would start the level and use up the boosts.
        if (boostEnlessBox.Node.IsActive)
            boostEnlessBox.Close();
        stateLevel = StateLevel.End;
        gameScene.Node.SetActive(false);
        StopPlayerUnderResult();

        // Stilled first, or a lit fuse would still go off and hurt a player who has already left.
        currentLevel?.EndLevel();
        foreach (EnemyController enemy in cache_listEnemies)
        {
            if (enemy.Node.IsActive)
                enemy.WasKilled();
        }

        EndGameBox.Setup().Show();
    }

    /// <summary>A win outranks a death, however far that has gone: the drone fights on without the player.</summary>
    private void CancelDefeat()
    {
        CheckGameOverEndless?.Stop();
        CheckGameOverEndless = null;
        playerController?.StopDieCrotine();
        gameScene.Node.SetActive(true);
        Scenes.Find<ReplayBox>()?.Close();
    }

    private void ShowInterstitialBetweenLevels()
    {
        if (!isExitEnless)
            CheckShowInitial("other", actionClose: null);
    }
}
