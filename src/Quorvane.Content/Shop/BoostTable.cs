namespace Quorvane.Content;

/// <summary>Reads a boost table, so that a boost which cannot be shown, sold or used stops the start with its name.</summary>
public static class BoostTable
{
    /// <exception cref="DamagedInstallException">The table cannot be read, or fails <see cref="Checked"/>.</exception>
    public static BoostsData Load(string name, IAPDatabase store, IconItemData icons)
    {
        BoostsData table = Table.Load<BoostsData>(name);
        return Table.Checked(name, () => Checked(Table.FileOf(name), table, store, icons));
    }

    /// <exception cref="InvalidDataException">An offered boost lacks something; the message names the boost and what.</exception>
    public static BoostsData Checked(string file, BoostsData table, IAPDatabase store, IconItemData icons)
    {
        foreach (BoostsItem boost in table.lsItem.Where(boost => boost.isActiveNow))
        {
            string offered = $"{file}: the boost {boost.type} is offered";
            if (icons.GetIcon(boost.type) is null)
            {
                throw Table.Lacking(
                    "icons", $"{offered}, but it has no icon in tables/icons.json, under \"{nameof(icons.icons)}\".");
            }

            if (!PlayerController.HasEffect(boost.type))
            {
                string untyped = boost.type == default
                    ? $" (a row that leaves out its \"{nameof(boost.type)}\" is {default(TypeItem)})"
                    : "";
                throw new InvalidDataException(
                    $"{offered}, but {nameof(PlayerController)} gives it no effect in a level{untyped}.");
            }

            // A row that leaves the countdown out has its record's default, so only one set to nothing is stopped here.
            if (PlayerController.Lasts(boost.type) && boost.countdown <= 0)
            {
                throw new InvalidDataException($"{offered}, and its effect lasts, but its row's \"{nameof(boost.countdown)}\""
                    + $" is {boost.countdown}: give it the seconds that the boost lasts.");
            }

            if (BoostOffers.FaultOf(store, boost.type) is { } unsold)
                throw Table.Lacking("store", $"{offered}. {unsold}");
        }

        return table;
    }
}
