namespace Quorvane.Content;

/// <summary>Reads a boost table, so that a boost which cannot be shown, sold or used stops the start with its name.</summary>
public static class BoostTable
{
    /// <exception cref="InvalidDataException">An offered boost lacks something; the message names the boost and what.</exception>
    public static BoostsData Load(string name, IAPDatabase store, IconItemData icons) =>
        Checked($"tables/{name}.json", Table.Load<BoostsData>(name), store, icons);

    /// <exception cref="InvalidDataException">An offered boost lacks something; the message names the boost and what.</exception>
    public static BoostsData Checked(string file, BoostsData table, IAPDatabase store, IconItemData icons)
    {
        foreach (BoostsItem boost in table.lsItem.Where(boost => boost.isActiveNow))
        {
            string? lack = icons.GetIcon(boost.type) is null ? $"it has no icon in tables/icons.json, under \"{nameof(icons.icons)}\""
                : !PlayerController.HasEffect(boost.type) ? $"{nameof(PlayerController)} gives it no effect in a level"
                : BoostOffers.FaultOf(store, boost.type);
            if (lack is not null)
                throw new InvalidDataException($"{file}: the boost {boost.type} is offered, but {lack}");
        }

        return table;
    }
}
