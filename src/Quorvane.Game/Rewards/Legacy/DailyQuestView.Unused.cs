/*
 * Adds the bar's timed effects to the view: a countdown to the next day and an animated fill. Both
 * are iterators, so they advance only while something runs them.
 */
using static Quorvane.Game.DailyQuestController;

namespace Quorvane.Game;

public sealed partial class DailyQuestView
{
    private const string RememberedFillKey = "RememberProcessItemDaily_UI";
    private const float FillSeconds = 0.5f;
    private const float CountDelay = 0.3f;
    private const float CountStep = 0.2f;
    private const float CountStepSeconds = 0.01f;

    public void UpdateProgressFirstly() => UpdateDailyQuestViewItem();

    public IEnumerator<Wait> ShowRemainTime()
    {
        // Fixed once at the start of the day after LastTimeCreated, so the loop ends when that day
        // begins.
        DateTime next = TimeManager.ParseTimeStartDay(LastTimeCreated).AddDays(1);
        while (TrustedClock.Now < next)
        {
            long left = TimeManager.CaculateTime(TrustedClock.Now, next);
            txtResetIn.Text = Localization.Format("s_ResetIn", TimeManager.ShowTime(left));
            yield return Yielders.Get(1);
        }
    }

    /// <summary>Fills the bar from where the player last saw it, and counts the items up.</summary>
    public IEnumerator<Wait> DoFillCurProgress()
    {
        txtProgress.Text = $"0/{AmountRequire}";
        imgProgress.Fill = Stored.GetFloatInRange(RememberedFillKey, 0, 0);
        // Saved after the old fill is read but before the animation, so an interrupted fill still
        // counts as seen.
        Saves.SetFloat(RememberedFillKey, Share);
        imgProgress.FillTo(Share, FillSeconds);
        yield return Wait.Seconds(CountDelay);

        for (float shown = 0; shown < CurProgress;)
        {
            // A fifth of an item for each step, cut to a whole number, so the label changes about
            // every five steps.
            shown += CountStep;
            txtProgress.Text = $"{(int)shown}/{AmountRequire}";
            yield return Wait.Seconds(CountStepSeconds);
        }
    }
}
