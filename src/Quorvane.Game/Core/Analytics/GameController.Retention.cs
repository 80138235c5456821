/*
 * Brings the retention figures in the profile up to date and hands them to AnalyticsController,
 * which drops them until the suite is marked ready; GameServices therefore calls this after
 * setting that flag.
 */
namespace Quorvane.Game;

public sealed partial class GameController
{
    /// <summary>Brings the first-open and days-played bookkeeping up to date and reports it.</summary>
    public static void SetUserProperties()
    {
        DateTime now = TrustedClock.Now;
        if (UseProfile.IsFirstTimeInstall)
        {
            UseProfile.FirstTimeOpenGame = now;
            UseProfile.LastTimeOpenGame = now;
            UseProfile.IsFirstTimeInstall = false;
        }

        // Whole 24-hour spans, not calendar days: first opened at 20:00, a run at 19:00 the next
        // day still gives 0.
        UseProfile.RetentionD = (now - UseProfile.FirstTimeOpenGame).Days;
        if (TimeManager.IsPassTheDay(GameServices.Instance.LastOpenBeforeRun ?? UseProfile.LastTimeOpenGame, now))
        {
            UseProfile.LastTimeOpenGame = now;
            UseProfile.DaysPlayed++;
        }

        AnalyticsController.SetUserProperties();
    }
}
