using static Quorvane.Game.ItemSHopBoosts.TypeBuyBoost;

namespace Quorvane.Game;

/// <summary>The packs in which the store sells a boost, one for each offer of the boost shop, read from the store's rows.</summary>
public static class BoostOffers
{
    /// <summary>The shop's gem bundles, which take a boost's gem packs from the smallest up.</summary>
    public static readonly ItemSHopBoosts.TypeBuyBoost[] ForGems = [Gemx2, Gemx4, GemX6, Gemx10, Gemx16];

    /// <summary>
    /// One pack for each offer but the video, in the order of <see cref="ItemSHopBoosts.TypeBuyBoost"/>. Null for a boost
    /// that the store does not sell, which is then had for videos only.
    /// </summary>
    public static TypePackIAP[]? PacksOf(IAPDatabase store, TypeItem boost)
    {
        (IAPPack[] inApp, IAPPack[] forGems) = Rows(store, boost);
        return inApp.Length > 0 && FaultOf(store, boost) is null ? [inApp[0].type, .. forGems.Select(pack => pack.type)] : null;
    }

    /// <summary>What the store's rows of a boost lack for the shop's offers; null when it has them all, or none of them.</summary>
    public static string? FaultOf(IAPDatabase store, TypeItem boost)
    {
        (IAPPack[] inApp, IAPPack[] forGems) = Rows(store, boost);
        if (inApp.Length == 0 && forGems.Length == 0)
            return null;

        const string StoreFile = "tables/store.json";
        string packs = $"packs that grant only {boost}";
        if (inApp.Length != 1)
            return $"{StoreFile}: {boost} is sold, so {nameof(IAPDatabase.lstPacksInapp)} wants one of its {packs}, for the shop's banner, and has {inApp.Length}.";
        if (forGems.Length != ForGems.Length)
        {
            return $"{StoreFile}: {boost} is sold, so {nameof(IAPDatabase.lstPacksNotInapp)} wants {ForGems.Length} of its {packs},"
                + $" one for each of the shop's bundles ({string.Join(", ", ForGems)}) from the smallest up, and has {forGems.Length}.";
        }

        return forGems.FirstOrDefault(pack => pack.typeBuy != TypeBuy.Diamod) is { } odd
            ? $"{StoreFile}: {odd.type} is paid by {odd.typeBuy}, but the shop's bundles of {boost} are paid in gems ({TypeBuy.Diamod})."
            : null;
    }

    private static (IAPPack[] InApp, IAPPack[] ForGems) Rows(IAPDatabase store, TypeItem boost)
    {
        return ([.. store.lstPacksInapp.Where(pack => pack.GrantsOnly(boost))],
            [.. store.lstPacksNotInapp.Where(pack => pack.GrantsOnly(boost)).OrderBy(pack => pack.GetAmount(boost))]);
    }
}
