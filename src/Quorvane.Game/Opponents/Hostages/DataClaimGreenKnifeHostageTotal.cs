namespace Quorvane.Game;

/// <summary>A stage of such trades.</summary>
public sealed class DataClaimGreenKnifeHostageTotal
{
    public List<DataClaimGreenKnifeHostage> dataClaimGreenKnife = [];
}
