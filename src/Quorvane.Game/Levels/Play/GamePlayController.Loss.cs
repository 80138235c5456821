/*
 * Turns the player's death into a revive offer, and a revive into play again. GameOver starts a
 * routine that counts the death, waits, and opens the popup only if the level is not won by then.
 * RetryLevel brings back the display, the character and the guards' movement.
 */
namespace Quorvane.Game;

// The player's death and the revive.
public sealed partial class GamePlayController
{
    private const float MissionGameOverSeconds = 2;
    private const float ShortGameOverSeconds = 1;

    public Routine? CheckGameOverEndless;

    public void GameOver()
    {
        // The routine is kept so that CancelDefeat can stop it when a win comes during the wait.
        if (Mode == GameMode.Endless)
            CheckGameOverEndless = Run(_GameOverEndless());
        else if (!IsWon)
            Run(_GameOver());
    }

    public void RetryLevel()
    {
        gameScene.Node.SetActive(true);
        numRespawned++;
        playerController?.RePlay();
        CallPlayerSpawn();
        stateLevel = StateLevel.Playing;
        RemoveAllItemRetry();
        this.PostEvent(EventID.PLAYER_RESPAWN);
    }

    private IEnumerator<Wait> _GameOver()
    {
        CountDeath();
        yield return Wait.Seconds(Mode == GameMode.Rescue ? ShortGameOverSeconds : MissionGameOverSeconds);
        if (!IsWon)
            OfferRevive();
    }

    private IEnumerator<Wait> _GameOverEndless()
    {
        CountDeath();
        yield return Wait.Seconds(ShortGameOverSeconds);
        // By now the character may be alive again, or the run over.
        if (playerController is { isDie: true } && !IsWon && !isExitEnless)
            OfferRevive();
    }

    private void CountDeath()
    {
        CallPlayerDie();
        DataManager.NumPlayerDiedInLevel++;
        stateLevel = StateLevel.Pause;
        Log.Info("========= GameOver ========");
    }

    private void OfferRevive()
    {
        gameScene.Node.SetActive(false);
        ReplayBox.Setup().Show();
    }
}
