namespace Quorvane.Game;

/// <summary>One trade of freed hostages for green knives.</summary>
public sealed class DataClaimGreenKnifeHostage
{
    public int numHostageRequire;
    public int numGreenKnifeResult;
}

/// <summary>A stage of such trades.</summary>
public sealed class DataClaimGreenKnifeHostageTotal
{
    public List<DataClaimGreenKnifeHostage> dataClaimGreenKnife = [];
}
