namespace Quorvane.Game;

public static partial class TimeManager
{
    public static DateTime GetCurrentRealTime() => Device.Now;

    /// <summary>The Monday of the week, at midnight. Weeks begin on Sunday, so a Sunday gives the next day.</summary>
    public static DateTime ParseTimeStartWeek(DateTime time)
    {
        Log.Debug($"time.DayOfWeek {time.DayOfWeek}");
        return time.Date.AddDays(DayOfWeek.Monday - time.DayOfWeek);
    }

    public static DateTime GetLastDayOfMonth(DateTime time) =>
        time.Date.AddDays(DateTime.DaysInMonth(time.Year, time.Month) - time.Day);

    /// <summary>Only the milliseconds part of the span.</summary>
    public static int CaculatePing(DateTime oldTime, DateTime newTime) => (newTime - oldTime).Milliseconds;

    /// <summary>"59", "1:15" or "1:01:01". From a day on, the label is left alone.</summary>
    public static void ShowTime(Label label, long seconds) => label.Text = seconds switch
    {
        < Minute => $"{seconds}",
        < Hour => $"{seconds / Minute}:{seconds % Minute:D2}",
        < Day => ShowTime(seconds),
        _ => label.Text,
    };

    public static string ShowMinutesTime(long seconds) => MinutesAndSeconds(seconds < Minute ? seconds : 0);

    public static string ShowTime2(long seconds) => seconds < Hour ? MinutesAndSeconds(seconds) : ShowTime(seconds);

    /// <summary>Does nothing; see <see cref="ShowTime(Label, long)"/>.</summary>
    public static void ShowTimeOfText(Label label, long seconds)
    {
    }

    /// <summary>Counts down by one frame, and rewrites the label only as often as its text can change.</summary>
    public static void ShowTimeTextOptimal(ref double remaining, ref double timer, Label label)
    {
        remaining -= Time.RealDelta;
        timer += Time.RealDelta;
        if (timer < (remaining > Day ? Hour : 1))
            return;

        label.Text = ShowTime((long)remaining);
        timer = 0;
    }

    public static string ToDateTimeString(long seconds) => seconds switch
    {
        < Minute => $"{seconds} s",
        < Hour => $"{seconds / Minute}m:{seconds % Minute:D2}s",
        _ => $"{seconds / Hour}h:{seconds % Hour / Minute:D2}m:{seconds % Minute:D2}s",
    };
}
