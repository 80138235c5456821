namespace Quorvane.Game;

/// <summary>The stored form of <see cref="OwedRewards"/>.</summary>
public sealed class OwedLedger
{
    public List<OwedEntry> entries = [];

    /// <summary>Ids only grow, so that a screen that pays late can never pay another's entry.</summary>
    public int lastId;
}
