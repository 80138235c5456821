namespace Quorvane.Game;

/// <summary>The table that scales the opponents' damage by Mission level.</summary>
public sealed class DataLevelConfig
{
    public DataLevelConfigModel[] dataLevelConfig = [new()];

    public DataLevelConfigModel? GetDataConfig(int level) => dataLevelConfig.FirstOrDefault(row => row.level == level);
}
