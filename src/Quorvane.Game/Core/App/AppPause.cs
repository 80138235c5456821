namespace Quorvane.Game;

/// <summary>Stops the character for a moment when the window's focus changes, so that it does not run on unattended.</summary>
public sealed class AppPause : Component
{
    private const float HoldSeconds = 0.5f;

    protected override void FocusChanged(bool focused) => HoldPlay();

    protected override void SuspendChanged(bool suspended) => HoldPlay();

    private static void HoldPlay()
    {
        GamePlayController play = GamePlayController.Instance;
        if (GameController.Instance.currentScene == SceneType.GamePlay
            && play.Exists()
            && play is { stateLevel: StateLevel.Playing, playerController: { IsSteerable: true } player })
        {
            play.Run(Hold(play, player));
        }
    }

    private static IEnumerator<Wait> Hold(GamePlayController play, PlayerController player)
    {
        play.stateLevel = StateLevel.Pause;
        player.StandStill();
        player.aiPath.CanMove = false;
        yield return Yielders.Get(HoldSeconds);

        play.gameScene.btnRandomBoots.At(GameUI.RandomBootsPlace).KillTweens();
        player.aiPath.CanMove = true;

        // The level may have been won or lost meanwhile, and a lost one is paused too.
        if (play.stateLevel == StateLevel.Pause && !player.isDie)
            play.stateLevel = StateLevel.Playing;
    }
}
