namespace Quorvane.Game;

/// <summary>The ladder of rewards for time spent in the game, in order.</summary>
public sealed class OnlineRewardData
{
    public List<OnlineRewardModleData> data = [];
    public int timeSetReward = 900;

    public OnlineRewardModleData GetDataReward(int ID) => data[ID];

    public int GetNumReward() => data.Count;

    /// <summary>Gives every row the same wait.</summary>
    public void SetTime() => data.ForEach(row => row.timeOnlineReward = timeSetReward);
}
