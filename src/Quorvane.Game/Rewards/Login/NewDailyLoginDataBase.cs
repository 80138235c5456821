namespace Quorvane.Game;

/// <summary>The login calendar's table: the seven days that every week repeats, and a chest for each week.</summary>
public sealed class NewDailyLoginDataBase
{
    private const int RewardsPerChest = 3;

    public Sprite? bgItemClaimed;
    public Sprite? bgItemNormal;
    public Sprite? bgItemAvaiable;
    public List<DayReward> dayRewards = [];
    public List<WeekReward> weeks = [];

    /// <summary>Copies, which the caller may change. Empty for a day without a row.</summary>
    public List<Reward> getDayReward(int id) =>
        dayRewards.Find(row => row.day == id)?.reward.ConvertAll(row => row with { }) ?? [];

    public List<Reward> GetRewards(int weekId) =>
        weeks.Find(row => row.week == weekId)?.rewards.PickWeighted(RewardsPerChest) ?? [];

    /// <summary>A day's gift, or a weighted row of a week's chest.</summary>
    public sealed record Reward : IWeighted
    {
        public TypeItem item;
        public int value;
        public int weight;

        int IWeighted.Weight => weight;
    }

    /// <summary>What one day of the week pays; days count from 0.</summary>
    public sealed class DayReward
    {
        public int day;
        public List<Reward> reward = [];
    }

    /// <summary>What one week's chest draws from; weeks count from 0.</summary>
    public sealed class WeekReward
    {
        public int week;
        public List<Reward> rewards = [];
    }
}
