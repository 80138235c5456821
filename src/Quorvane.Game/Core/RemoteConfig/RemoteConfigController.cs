namespace Quorvane.Game;

/// <summary>The game's reader of the remote configuration, and the holder of the per-level damage table.</summary>
public sealed class RemoteConfigController : RemoteConfigReader<RemoteConfigController>
{
    public DataLevelConfig dataLevel = new();

    /// <summary>Replaces the authored damage table with the remote one.</summary>
    public void Init() =>
        dataLevel = GetJsonConfig(StringHelper.ConfigFerrik.DATA_LEVEL_CONFIG_2, out DataLevelConfig? remote) ? remote : new();
}
