/*
 * Puts small store tables through the same two steps, Table.Parse and then StoreTable.Checked, and
 * compares the message of whatever the check throws with the whole expected text. Each case gives
 * the rows of the two lists, lstPacksInapp and lstPacksNotInapp, and null as the message stands
 * for a table that passes.
 */
namespace Quorvane.Game.Tests;

/// <summary>A pack that the shop would show but that nobody could buy stops the start, named with the field it lacks.</summary>
public sealed class StoreTableTests : IDisposable
{
    /// <summary>
    /// This row and the next are valid in their own lists, as the first case shows. The other cases
    /// keep one of them and replace or extend the rest, so that the message can be traced to one
    /// change.
    /// </summary>
    private const string Gems =
        """{ "type": "GEM_2", "shortID": "gem2", "defaultPrice": "$0.99", "itemsResult": { "Gem": 20 } }""";
    private const string Coins = """{ "type": "COIN_2", "typeBuy": "Diamod", "price": 10, "itemsResult": { "Coin": 1200 } }""";

    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Placing the coin row in both lists also repeats its type, yet the wrong "typeBuy" is what
    /// gets reported, so that check has to win over the one for duplicates. The GEM_2 case shows
    /// that duplicates are counted across the two lists together.
    /// </summary>
    [Theory]
    [InlineData(Gems, Coins, null)]
    [InlineData("""{ "type": "GEM_2", "shortID": "gem2", "itemsResult": { "Gem": 20 } }""", Coins,
        "tables/store.json, the pack GEM_2 of lstPacksInapp has no \"defaultPrice\", the price that it shows while the store"
        + " gives none; the store sells nothing without one.")]
    [InlineData("""{ "type": "GEM_2", "defaultPrice": "$0.99", "itemsResult": { "Gem": 20 } }""", Coins,
        "tables/store.json, the pack GEM_2 of lstPacksInapp has no \"shortID\", the end of the id by which the store sells it.")]
    [InlineData(Coins, Coins,
        "tables/store.json, the pack COIN_2 of lstPacksInapp: its \"typeBuy\" is Diamod, but the packs of this list are sold in"
        + " the store: make it Inapp, or move the row to lstPacksNotInapp.")]
    [InlineData(Gems, """{ "type": "COIN_2", "price": 10, "itemsResult": { "Coin": 1200 } }""",
        "tables/store.json, the pack COIN_2 of lstPacksNotInapp is paid as Inapp, in the store, as a row without a \"typeBuy\""
        + " is: give it Coin, Diamod for gems, or Video, or move it to lstPacksInapp.")]
    [InlineData(Gems, """{ "type": "COIN_2", "typeBuy": "Diamod", "itemsResult": { "Coin": 1200 } }""",
        "tables/store.json, the pack COIN_2 of lstPacksNotInapp is paid in gems (Diamod), but has no \"price\" above 0, so it"
        + " would be given away.")]
    [InlineData(Gems, """{ "type": "GEM_2", "typeBuy": "Video", "itemsResult": { "Gem": 2 } }""",
        "tables/store.json: 2 rows are the pack GEM_2, but the game finds a pack by its \"type\" and sees only the first; a"
        + " row that leaves it out is GEM_1.")]
    [InlineData(Gems + ", " + """{ "type": "GEM_3", "shortID": "gem2", "defaultPrice": "$1.99", "itemsResult": { "Gem": 45 } }""",
        Coins,
        "tables/store.json: the packs GEM_2 and GEM_3 of lstPacksInapp have the same \"shortID\", so a purchase of one would"
        + " grant them all.")]
    public void A_pack_that_could_not_be_sold_as_its_row_stands_is_named_with_the_field(string inApp, string soft, string? fault)
    {
        // With two dollar signs, single braces are plain JSON and double ones insert a value. The
        // rows go in as text, so one argument may hold several rows joined by a comma.
        IAPDatabase store =
            Table.Parse<IAPDatabase>("store", $$"""{ "lstPacksInapp": [{{inApp}}], "lstPacksNotInapp": [{{soft}}] }""");

        // Record.Exception gives null if nothing is thrown, and the conditional access passes that
        // on to match a null fault.
        Assert.Equal(fault, Record.Exception(() => StoreTable.Checked(store))?.Message);
    }
}
