namespace Quorvane.Game;

/// <summary>The table of hostage types, and the rate at which freed hostages are traded for green knives.</summary>
public sealed class DataHostage
{
    /// <summary>Hostages take their record by position, so each ID must equal its index.</summary>
    public List<DataHostageModle> datas = [];
    public List<DataClaimGreenKnifeHostageTotal> dataClaimGreenKnife = [];

    public DataHostageModle? GetDataHostage(int id) => datas.Find(record => record.ID == id);

    public DataClaimGreenKnifeHostage GetDataCurrentClaim() => new()
    {
        numHostageRequire = RemoteConfigController.GetAmountConfig("num_require_hostage_reward", 20),
        numGreenKnifeResult = RemoteConfigController.GetAmountConfig("num_green_knife_result", 2),
    };
}
