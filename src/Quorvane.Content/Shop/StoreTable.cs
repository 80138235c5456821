namespace Quorvane.Content;

/// <summary>
/// Reads the store's table, so that a pack which a screen would show but nobody could buy stops the start with its name
/// and the field that it lacks, rather than a press that opens nothing.
/// </summary>
public static class StoreTable
{
    public const string Name = "store";

    private const string File = $"tables/{Name}.json";

    /// <exception cref="DamagedInstallException">The table cannot be read, or fails <see cref="Checked"/>.</exception>
    public static IAPDatabase Load()
    {
        IAPDatabase store = Table.Load<IAPDatabase>(Name);
        return Table.Checked(Name, () => Checked(store));
    }

    /// <exception cref="InvalidDataException">A pack cannot be sold as its row stands, which the message names.</exception>
    public static IAPDatabase Checked(IAPDatabase store)
    {
        foreach (IAPPack pack in store.lstPacksInapp)
        {
            string row = $"{File}, the pack {pack.type} of {nameof(store.lstPacksInapp)}";
            if (pack.typeBuy != TypeBuy.Inapp)
            {
                throw new InvalidDataException($"{row}: its \"{nameof(pack.typeBuy)}\" is {pack.typeBuy}, but the packs of this"
                    + $" list are sold in the store: make it {TypeBuy.Inapp}, or move the row to"
                    + $" {nameof(store.lstPacksNotInapp)}.");
            }

            if (pack.shortID.Length == 0)
            {
                throw new InvalidDataException($"{row} has no \"{nameof(pack.shortID)}\", the end of the id by which the store"
                    + " sells it.");
            }

            if (pack.defaultPrice.Length == 0)
            {
                throw new InvalidDataException($"{row} has no \"{nameof(pack.defaultPrice)}\", the price that it shows while"
                    + " the store gives none; the store sells nothing without one.");
            }
        }

        foreach (IAPPack pack in store.lstPacksNotInapp)
        {
            string row = $"{File}, the pack {pack.type} of {nameof(store.lstPacksNotInapp)}";

            // A row that leaves the key out is read as paid in the store, which only the other list's packs are.
            if (pack.typeBuy == TypeBuy.Inapp)
            {
                throw new InvalidDataException($"{row} is paid as {TypeBuy.Inapp}, in the store, as a row without a"
                    + $" \"{nameof(pack.typeBuy)}\" is: give it {TypeBuy.Coin}, {TypeBuy.Diamod} for gems, or {TypeBuy.Video},"
                    + $" or move it to {nameof(store.lstPacksInapp)}.");
            }

            if (pack.typeBuy is TypeBuy.Coin or TypeBuy.Diamod && pack.price <= 0)
            {
                throw new InvalidDataException($"{row} is paid in {(pack.typeBuy == TypeBuy.Coin ? "coins" : "gems")}"
                    + $" ({pack.typeBuy}), but has no \"{nameof(pack.price)}\" above 0, so it would be given away.");
            }
        }

        // The screens find a pack by its type, the store's list first, and a row without a "type" is the first type.
        IAPPack[] packs = [.. store.lstPacksInapp.Concat(store.lstPacksNotInapp)];
        if (packs.GroupBy(pack => pack.type).FirstOrDefault(twins => twins.Count() > 1) is { } same)
        {
            throw new InvalidDataException($"{File}: {same.Count()} rows are the pack {same.Key}, but the game finds a pack by"
                + $" its \"{nameof(IAPPack.type)}\" and sees only the first; a row that leaves it out is"
                + $" {default(TypePackIAP)}.");
        }

        if (store.lstPacksInapp.GroupBy(pack => pack.ProductID).FirstOrDefault(twins => twins.Count() > 1) is { } shared)
        {
            throw new InvalidDataException($"{File}: the packs {string.Join(" and ", shared.Select(pack => pack.type))} of"
                + $" {nameof(store.lstPacksInapp)} have the same \"{nameof(IAPPack.shortID)}\", so a purchase of one would"
                + " grant them all.");
        }

        return store;
    }
}
