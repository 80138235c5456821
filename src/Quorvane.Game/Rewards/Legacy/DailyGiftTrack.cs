namespace Quorvane.Game;

/// <summary>The day rules of the earlier daily gift, shared by its panel and its opener.</summary>
public static class DailyGiftTrack
{
    public static bool IsNewDay => TimeManager.IsPassTheDay(LWDataManager.ReadTimestamp(Stored.Yesterday), TrustedClock.Now);

    public static int LastDayRewardIndex => LWDataManager.GetLastDayRewardIndex();

    /// <summary>Today's index. A day without a claim is not skipped.</summary>
    public static int TodayReward => LastDayRewardIndex + (IsNewDay ? 1 : 0);

    public static bool IsGetRewarded(int day) => LWDataManager.IsGetRewarded(day);

    extension(DailyLoginDatabase database)
    {
        public bool IsNewReward() => database.IsNewReward(TodayReward);

        public bool IsNewReward(int day) =>
            day == TodayReward && day >= 0 && day < database.prizeList.Count && !IsGetRewarded(day);
    }
}
