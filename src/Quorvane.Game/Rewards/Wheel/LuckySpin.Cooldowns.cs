/*
 * Limits the wheel's free and video spins by time and shows the time left. The free spin waits
 * after each use, while video spins wait only once the turn's allowance is used up. Both update
 * methods work out an end time, set their button and hand the end to RestartTimer, which calls the
 * same method again when the time has passed. That second call finds no end and opens the button.
 */
using static Quorvane.Game.StringHelper.ConfigFerrik;

namespace Quorvane.Game;

public sealed partial class LuckySpin
{
    private const float VideoPulse = 1.2f;
    private const float VideoPulseSeconds = 0.3f;

    private Routine? freeCooldown;
    private Routine? videoCooldown;

    private static int FreeCooldownSeconds => RemoteConfigController.GetIntConfig(LUCKY_SPIN_DURATION_RESET_FREE_SPIN, 10800);

    private static int VideoCooldownSeconds => RemoteConfigController.GetIntConfig(LUCKY_SPIN_DURATION_RESET_WATCH_ADS, 1800);

    private static int VideosPerTurn => RemoteConfigController.GetIntConfig(LUCKY_SPIN_SUM_WATCH_ADS_IN_TURN, 10);

    private static void CountVideoSpin()
    {
        // Two records of the same moment: the first serves the change of day, the last is the
        // start of the cooldown. Each video spin moves that start, so the wait runs from the
        // latest one.
        DataManager.LastTimeSpinLuckyAds = TrustedClock.Now;
        DataManager.LuckySpinSumSpinedAds++;
        DataManager.LuckySpinLastTimeWatchedAds = Stored.DateText(TrustedClock.Now);
    }

    /// <summary>Null when the cooldown is over, or never began.</summary>
    private static DateTime? CooldownEnd(string storedStart, int seconds) =>
        Stored.ParsePastDate(storedStart)?.AddSeconds(seconds) is { } end && TrustedClock.Now < end ? end : null;

    private void UpdateFreeSpin()
    {
        // With the default of 10800 seconds, a spin at 12:00 ends its wait at 15:00. At 15:00
        // exactly the end is already null, so the button opens.
        DateTime? end = CooldownEnd(DataManager.LuckySpinLastTimeFreeSpined, FreeCooldownSeconds);
        btnFree.Interactable = end is null;
        txtTurnFree.Text = end is null ? "1/1" : "0/1";
        RestartTimer(ref freeCooldown, txtRestTimeFree, end, UpdateFreeSpin);
    }

    private void UpdateVideoSpins()
    {
        // Comes before the count is compared, so a new day restores the allowance even in the
        // middle of a cooldown.
        if (TimeManager.IsOtherDay(DataManager.LastTimeSpinLuckyAds, TrustedClock.Now))
            DataManager.LuckySpinSumSpinedAds = 0;

        bool isUsedUp = DataManager.LuckySpinSumSpinedAds >= VideosPerTurn;
        // The cooldown counts only when the allowance is gone. If it has run out by now, the count
        // returns to 0 and the label below shows the full number again.
        DateTime? end = isUsedUp ? CooldownEnd(DataManager.LuckySpinLastTimeWatchedAds, VideoCooldownSeconds) : null;
        if (isUsedUp && end is null)
            DataManager.LuckySpinSumSpinedAds = 0;

        btnAds.Interactable = end is null;
        // Ends the pulse of an earlier update, so that pulses do not pile up and a waiting button
        // stays still.
        btnAds.Settle();
        if (end is null)
            btnAds.Pulse(VideoPulse, VideoPulseSeconds);
        // The limit can be set below the count during a cooldown: 7 spins against a limit of 5
        // show 0/5, not -2/5.
        txtTurnAds.Text = $"{Math.Max(VideosPerTurn - DataManager.LuckySpinSumSpinedAds, 0)}/{VideosPerTurn}";
        RestartTimer(ref videoCooldown, txtResetTimeAds, end, UpdateVideoSpins);
    }

    private void RestartTimer(ref Routine? running, Label timer, DateTime? end, Action over)
    {
        // Leaves one countdown for each label, however often the wheel is refreshed.
        running?.Stop();
        timer.Node.SetActive(end is not null);
        running = end is null ? null : Run(CountDown(end.Value));

        IEnumerator<Wait> CountDown(DateTime until)
        {
            // Runs until the clock reaches the end, the same bound that CooldownEnd uses, so the
            // callback does not find the cooldown still open.
            do
            {
                timer.Text = TimeManager.ShowTime(TimeManager.CaculateTime(TrustedClock.Now, until));
                yield return Yielders.Get(1);
            }
            while (TrustedClock.Now < until);

            over();
        }
    }
}
