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

/// <summary>One row of the ladder.</summary>
public sealed class OnlineRewardModleData
{
    /// <summary>The row's index.</summary>
    public int IDReward;
    public TypeItem typeItemReward;
    public int valueReward;
    public int IDPlane;

    /// <summary>Seconds in the game since the previous claim.</summary>
    public int timeOnlineReward;
}
