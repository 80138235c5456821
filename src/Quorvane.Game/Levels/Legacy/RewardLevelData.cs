namespace Quorvane.Game;

/// <summary>The table of rewards by level and outcome.</summary>
public sealed class RewardLevelData
{
    public List<RewardLevelDataModle> datas = [];
}
