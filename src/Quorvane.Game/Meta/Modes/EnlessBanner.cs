/*
 * Shows the best Endless run and counts up to it when it has grown since the banner last drew it.
 */
namespace Quorvane.Game;

/// <summary>The way into Endless, with the best run so far.</summary>
public sealed class EnlessBanner : ModeBanner
{
    public const string REMEMBER_BEST_SCORE = "remember_best_score_enless";

    public Label bestScoreTxt = null!;
    public Node newBestObj = null!;

    public void Init() => playBtn.Clicked += Play;

    public void InitState()
    {
        // The hand waits until Rescue has been played, so the two banners do not both point at
        // once.
        ShowTerms(SideMode.Endless, mayHint: SideMode.Rescue.WasPlayed);

        int best = DataManager.BestLevelPassEnless;
        int shown = Saves.GetInt(REMEMBER_BEST_SCORE);
        newBestObj.SetActive(shown < best);
        bestScoreTxt.CountUp(Math.Min(shown, best), best, CountSeconds, ease: Ease.Linear);
        // With 9 remembered and a best of 12, the label counts from 9 to 12 and the mark shows;
        // the next time it stays at 12.
        if (shown < best)
            Saves.SetInt(REMEMBER_BEST_SCORE, best);
    }

    public void Play() => PayAndEnter(SideMode.Endless, GameMode.Endless, HomeController.Instance.GotoPlayEndless);
}
