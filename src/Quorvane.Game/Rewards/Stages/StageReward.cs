namespace Quorvane.Game;

/// <summary>What one Mission level pays.</summary>
public sealed class StageReward
{
    public int stage;
    public int coinReward;
    public int gemReward;
}
