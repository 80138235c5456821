namespace Quorvane.Game;

/// <summary>The milestones of one round of an endless run.</summary>
public sealed class DataRewardEnless
{
    public const int Milestones = 3;

    public List<DataRewardEnlessModel> data = [];

    /// <summary>The remote milestones, or the standard ones where those could not make a bar.</summary>
    public static DataRewardEnless Current =>
        RemoteConfigController.GetJsonConfig("reward_enless_data", out DataRewardEnless? remote) && remote.IsUsable
            ? remote
            : new() { data = [Milestone(3, knives: 1), Milestone(3, knives: 1), Milestone(4, knives: 2)] };

    private bool IsUsable =>
        data is { Count: >= Milestones }
        && data.Take(Milestones).All(entry => entry is { requirePass: >= 0, numReward: >= 0 })
        && data.Take(Milestones).Sum(entry => (long)entry.requirePass) is > 0 and <= int.MaxValue;

    private static DataRewardEnlessModel Milestone(int levels, int knives) => new() { requirePass = levels, numReward = knives };
}
