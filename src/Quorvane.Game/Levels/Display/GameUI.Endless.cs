/*
 * Serves the endless run with a victory animation, a black cover and the pause popup. Both forms
 * of ShowPanelFake hand CoverUntil a different wait, and the enumerator they return does nothing
 * until it is run. A pause sets Play.isPauseGame and stops Time.Scale, and the popup's two buttons
 * lead out of it.
 */
namespace Quorvane.Game;

public sealed partial class GameUI
{
    private const float PanelFadeSeconds = 0.25f;

    /// <summary>By the milestones reached: the further, the grander.</summary>
    private static readonly string[] VictoryClips = ["Victory_3", "Victory_2", "Victory_1"];

    public void SetActiveEnless(bool isActive, int currentRank)
    {
        if (!isActive)
            return;

        winAnims.Node.SetActive(true);
        // A negative rank shows the node without starting a clip. Ranks 0, 1 and 2 play Victory_3,
        // Victory_2 and Victory_1, and anything higher stays on Victory_1.
        if (currentRank >= 0)
            winAnims.Play(VictoryClips[Math.Min(currentRank, VictoryClips.Length - 1)], times: 1);
    }

    /// <summary>Fades to black, runs <paramref name="actionMiddle"/>, and fades back once the condition holds.</summary>
    public IEnumerator<Wait> ShowPanelFake(Func<bool> condition, Action? actionMiddle) =>
        CoverUntil(Wait.Until(condition), actionMiddle);

    public IEnumerator<Wait> ShowPanelFake(float timeFake) => CoverUntil(Wait.Seconds(timeFake), covered: null);

    public void PauseEnlessMode()
    {
        // The boost popup may be open underneath, with the game slowed down.
        float scaleBefore = Time.Scale;
        Play.isPauseGame = true;
        Time.Scale = 0;
        var box = PauseBox.Setup();
        box.Show(Continue, Exit);

        void Continue()
        {
            Play.isPauseGame = false;
            Time.Scale = scaleBefore;
            box.Close();
        }

        void Exit()
        {
            if (GameController.Instance.gameMode != GameMode.Endless)
                return;

            Time.Scale = 1;
            box.Close();
            Play.ExitEnless();
        }
    }

    private IEnumerator<Wait> CoverUntil(Wait wait, Action? covered)
    {
        panelFake.Node.SetActive(true);
        // The fade is not awaited, so the wait runs beside it: a timeFake of 1 leaves the screen
        // fully black for about 0.75 seconds.
        FadePanel(from: 0, to: 1).Then(covered);
        yield return wait;
        FadePanel(from: 1, to: 0).Then(() => panelFake.Node.SetActive(false));
    }

    private Tween FadePanel(float from, float to)
    {
        // A fade still under way would go on writing the colour against the new one.
        panelFake.KillTweens();
        panelFake.Color = Color.Black.WithAlpha(from);
        return panelFake.ColorTo(Color.Black.WithAlpha(to), PanelFadeSeconds);
    }
}
