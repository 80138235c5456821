namespace Quorvane.Game;

/// <summary>Calendar rules and countdown texts. A day starts at local midnight.</summary>
public static partial class TimeManager
{
    private const long Minute = TimeSpan.SecondsPerMinute;
    private const long Hour = TimeSpan.SecondsPerHour;
    private const long Day = TimeSpan.SecondsPerDay;

    public static bool IsPassTheDay(DateTime oldTime, DateTime currentTime) => currentTime.Date > oldTime.Date;

    /// <summary>Also true for an earlier day.</summary>
    public static bool IsOtherDay(DateTime oldTime, DateTime currentTime) => currentTime.Date != oldTime.Date;

    public static DateTime ParseTimeStartDay(DateTime time) => time.Date;

    public static long TimeLeftPassTheDay(DateTime currentTime) => CaculateTime(currentTime, currentTime.Date.AddDays(1));

    /// <summary>The whole seconds between two times, in either order.</summary>
    public static long CaculateTime(DateTime oldTime, DateTime newTime) =>
        Math.Abs((newTime - oldTime).Ticks) / TimeSpan.TicksPerSecond;

    /// <summary>The form of every countdown: "00:01:15", "1:01:01" or "1 Day 1 Hour". An overdue one shows zero.</summary>
    public static string ShowTime(long seconds) => seconds switch
    {
        < Hour => "00:" + MinutesAndSeconds(Math.Max(seconds, 0)),
        < Day => $"{seconds / Hour}:{MinutesAndSeconds(seconds % Hour)}",
        _ => $"{seconds / Day} Day {seconds % Day / Hour} Hour",
    };

    private static string MinutesAndSeconds(long seconds) => $"{seconds / Minute:D2}:{seconds % Minute:D2}";
}
