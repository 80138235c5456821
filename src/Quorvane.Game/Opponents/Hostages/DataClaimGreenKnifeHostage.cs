namespace Quorvane.Game;

/// <summary>One trade of freed hostages for green knives.</summary>
public sealed class DataClaimGreenKnifeHostage
{
    public int numHostageRequire;
    public int numGreenKnifeResult;
}
