/*
 * Checks the two gatekeepers of the boost shop: BoostOffers, which picks a boost's packs out of
 * the store table or names what is missing, and BoostTable.Checked, which throws when an offered
 * boost cannot work. The first theory runs over the shipped tables, so a changed row can fail it;
 * the others build small tables from JSON text, mostly through Store, to produce one fault at a
 * time. PacksOf and FaultOf must agree: a boost sold in part has a fault and no packs.
 */
namespace Quorvane.Game.Tests;

/// <summary>A boost's shop offers come from the store's rows, and a boost that lacks what it is offered with is named.</summary>
public sealed class BoostOfferTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    /// <summary>Every kind that a boost table has a row for, whether the store sells it or not.</summary>
    public static TheoryData<TypeItem> Boosts =>
        [.. new[] { "boosts", "boosts-endless" }
            .SelectMany(file => Table.Load<BoostsData>(file).lsItem).Select(boost => boost.type).Distinct()];

    [Theory]
    [MemberData(nameof(Boosts))]
    public void A_sold_boost_has_its_store_pack_and_its_five_gem_bundles_from_the_smallest_up_and_another_none(TypeItem kind)
    {
        IAPDatabase store = Table.Load<IAPDatabase>("store");
        // Packs that mix this kind with others do not count as offers of it.
        bool Grants(IAPPack pack) => pack.itemsResult.Keys.SequenceEqual([kind]);
        IAPPack[] banner = [.. store.lstPacksInapp.Where(Grants)];
        IAPPack[] bundles = [.. store.lstPacksNotInapp.Where(Grants).OrderBy(pack => pack.GetAmount(kind))];
        TypePackIAP[]? sold = BoostOffers.PacksOf(store, kind);

        string rows = $"tables/store.json sells {kind} in {banner.Length} store packs and {bundles.Length} gem bundles";
        // A boost with no store pack counts as not sold, and PacksOf must then give null, not an
        // empty list.
        if (banner.Length == 0)
        {
            Assert.True(sold is null, $"{rows}, but the shop offers {string.Join(", ", sold ?? [])}");
            return;
        }

        Assert.True(bundles.Length == 5, $"{rows}: {string.Join(", ", bundles.Select(pack => pack.type))}");
        // The banner pack comes first and the bundles follow by rising amount; Single also fails
        // when a boost has two banner packs.
        Assert.Equal([banner.Single().type, .. bundles.Select(pack => pack.type)], sold);
    }

    /// <summary>
    /// Store writes the bundles from 16 down to 2, so following the order of the file would give
    /// the reverse of this list.
    /// </summary>
    [Fact]
    public void Gem_bundles_go_by_their_amounts_whatever_their_order_in_the_file() =>
        Assert.Equal(
            [TypePackIAP.HEALTHLY, TypePackIAP.HEALTHLY_GEMX2, TypePackIAP.HEALTHLY_GEMX4, TypePackIAP.HEALTHLY_GEMX6,
                TypePackIAP.HEALTHLY_GEMX10, TypePackIAP.HEALTHLY_GEMX16],
            BoostOffers.PacksOf(Store(inApp: 1, forGems: 5), TypeItem.Healty));

    /// <summary>
    /// A null fault covers both a complete offer and none at all; everything between is named. With
    /// 3 bundles, the rows are those of 16, 10 and 6.
    /// </summary>
    [Theory]
    [InlineData(1, 5, TypeBuy.Diamod, null)]
    [InlineData(0, 0, TypeBuy.Diamod, null)]
    [InlineData(0, 5, TypeBuy.Diamod,
        "tables/store.json: Healty is sold, so lstPacksInapp wants one of its packs that grant only Healty, for the shop's banner, and has 0.")]
    [InlineData(1, 3, TypeBuy.Diamod,
        "tables/store.json: Healty is sold, so lstPacksNotInapp wants 5 of its packs that grant only Healty, one for each of the"
        + " shop's bundles (Gemx2, Gemx4, GemX6, Gemx10, Gemx16) from the smallest up, and has 3.")]
    [InlineData(1, 5, TypeBuy.Coin,
        "tables/store.json: HEALTHLY_GEMX2 is paid by Coin, but the shop's bundles of Healty are paid in gems (Diamod).")]
    public void Store_rows_that_sell_a_boost_in_part_are_named(int inApp, int forGems, TypeBuy paidBy, string? fault)
    {
        IAPDatabase store = Store(inApp, forGems, paidBy);
        Assert.Equal(fault, BoostOffers.FaultOf(store, TypeItem.Healty));
        // A store without any rows for the boost has no fault and yet no packs, hence the second
        // condition.
        Assert.Equal(fault is null && inApp > 0, BoostOffers.PacksOf(store, TypeItem.Healty) is not null);
    }

    /// <summary>A row that leaves its countdown out has the record's, so a lasting boost is stopped only at 0 or less.</summary>
    [Theory]
    [InlineData(TypeItem.Healty, true, "", null)]
    [InlineData(TypeItem.Crazy, true, "", null)]
    [InlineData(TypeItem.Healty, false, "",
        "tables/boosts.json: the boost Healty is offered, but it has no icon in tables/icons.json, under \"icons\".")]
    [InlineData(TypeItem.X2_Exp, true, "",
        "tables/boosts.json: the boost X2_Exp is offered, but PlayerController gives it no effect in a level.")]
    [InlineData(TypeItem.Coin, true, "",
        "tables/boosts.json: the boost Coin is offered, but PlayerController gives it no effect in a level (a row that leaves"
        + " out its \"type\" is Coin).")]
    [InlineData(TypeItem.Crazy, true, "\"countdown\": 0, ",
        "tables/boosts.json: the boost Crazy is offered, and its effect lasts, but its row's \"countdown\" is 0: give it the"
        + " seconds that the boost lasts.")]
    public void An_offered_boost_without_its_icon_its_effect_or_its_time_stops_the_start(
        TypeItem kind, bool hasIcon, string countdown, string? fault)
    {
        // The countdown is a piece of JSON that brings its own comma, so an empty one leaves the
        // key out and the record's default applies.
        BoostsData table = Table.Parse<BoostsData>(
            "boosts", $$"""{ "lsItem": [{ "type": "{{kind}}", {{countdown}}"isActiveNow": true }] }""");
        IconItemData icons = hasIcon ? Table.Load<IconItemData>("icons") : new IconItemData();

        // The store sells nothing here, so only the boost's own row can be at fault. A null fault
        // means that Checked threw nothing.
        Assert.Equal(fault, Record.Exception(() => BoostTable.Checked("tables/boosts.json", table, Store(0, 0), icons))?.Message);
    }

    /// <summary>Packs of <see cref="TypeItem.Healty"/>, the gem bundles largest first.</summary>
    private static IAPDatabase Store(int inApp, int forGems, TypeBuy paidBy = TypeBuy.Diamod)
    {
        (string Type, int Amount)[] bundles = [("_GEMX16", 16), ("_GEMX10", 10), ("_GEMX6", 6), ("_GEMX4", 4), ("_GEMX2", 2)];
        // The type is a suffix: an empty one makes HEALTHLY, the banner pack, and _GEMX2 makes
        // HEALTHLY_GEMX2.
        static string Pack(string type, TypeBuy paidBy, int amount) =>
            $$"""{ "type": "HEALTHLY{{type}}", "typeBuy": "{{paidBy}}", "itemsResult": { "Healty": {{amount}} } }""";

        string inAppRows = string.Join(", ", Enumerable.Repeat(Pack("", TypeBuy.Inapp, 25), inApp));
        // Taking from the largest down means that a short list lacks its smallest bundles.
        string gemRows = string.Join(", ", bundles.Take(forGems).Select(bundle => Pack(bundle.Type, paidBy, bundle.Amount)));
        return Table.Parse<IAPDatabase>("store", $$"""{ "lstPacksInapp": [{{inAppRows}}], "lstPacksNotInapp": [{{gemRows}}] }""");
    }
}
