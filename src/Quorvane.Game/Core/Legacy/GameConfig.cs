namespace Quorvane.Game;

/// <summary>A table of starting hints and daily wood rewards.</summary>
public sealed class GameConfig
{
    public int hintStart;
    public List<int> lsDailyRewardWood = [];
}
