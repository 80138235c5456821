namespace Quorvane.Game;

/// <summary>The stored tallies of ad clicks and load failures, which start again with every run.</summary>
public static class AdCounters
{
    public const string InterstitialClicks = "Amount_Inter_Click";
    public const string InterstitialLoadFailures = "Amount_Load_Fail_Inter";
    public const string VideoClicks = "Amount_VideoReward_Click";
    public const string BannerClicks = "Amount_Baner_Click";
    public const string BannerLoadFailures = "Amount_Load_Fail_Baner";

    /// <summary>The day of the tallies. Missing or unreadable: yesterday, written, so they start again; nothing is paid.</summary>
    private const string TodayKey = "TODAY_ADS";

    /// <summary>Date code. Missing or unreadable: now, not written. It only paces ad loads.</summary>
    private const string InterstitialFailureTimeKey = "Time_Load_Fail_Inter";

    /// <summary>Date code. Missing or unreadable: now, not written. It only paces ad loads.</summary>
    private const string BannerFailureTimeKey = "Time_Load_Fail_Baner";

    public static DateTime Today
    {
        get => Stored.ParseDate(Saves.GetString(TodayKey)) ?? (Today = Device.Now.AddDays(-1));
        set => Saves.SetString(TodayKey, Stored.DateText(value));
    }

    public static DateTime InterstitialFailureTime
    {
        get => Stored.GetDate(InterstitialFailureTimeKey) ?? Device.Now;
        set => Saves.SetString(InterstitialFailureTimeKey, Stored.DateCode(value));
    }

    public static DateTime BannerFailureTime
    {
        get => Stored.GetDate(BannerFailureTimeKey) ?? Device.Now;
        set => Saves.SetString(BannerFailureTimeKey, Stored.DateCode(value));
    }

    public static void Count(string key) => Saves.SetInt(key, Saves.GetInt(key) + 1);

    public static void Reset()
    {
        string[] keys = [InterstitialClicks, InterstitialLoadFailures, VideoClicks, BannerClicks, BannerLoadFailures];
        foreach (string key in keys)
            Saves.SetInt(key, 0);
        Today = Device.Now;
    }
}
