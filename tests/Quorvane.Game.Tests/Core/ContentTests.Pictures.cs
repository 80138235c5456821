/*
 * Finds the table rows, items and packs whose picture is missing, and says for each which screen
 * would show the gap. PictureFaults does the search: ItemRows hands it the rows that show an item,
 * and ShopCards the tab on which a pack has its card. One test runs it over the shipped tables and
 * expects no fault; the other takes four pictures out first and expects a sentence for each. The
 * tables and the store come from the running app, so BlankApp has to start before they are read.
 */
namespace Quorvane.Game.Tests;

/// <summary>
/// The pictures that a screen looks up by a row's name in tables/icons.json, where a missing entry shows nothing and
/// fails nothing: items in <c>icons</c>, items that drop in a level also in <c>highlightIcons</c>, and the packs that the
/// shop and the purchase sheet show in <c>iconsPack</c>.
/// </summary>
public sealed partial class ContentTests
{
    /// <summary>
    /// Only goes into the messages; the lookups themselves read the loaded iconItemData.
    /// </summary>
    private const string Icons = "tables/icons.json";

    [Fact]
    public void Every_row_that_shows_a_picture_by_its_name_has_it_in_the_icons_table()
    {
        using GameDriver game = BlankApp.Start();
        DataContains tables = GameController.Instance.dataContains;
        // AddRange runs the iterator to its end, so one failure lists all the gaps and not just
        // the first.
        faults.AddRange(PictureFaults(tables, Store(), ShopCards()));
        Report();
    }

    [Fact]
    public void A_row_without_its_picture_is_named_with_the_section_that_lacks_it()
    {
        using GameDriver game = BlankApp.Start();
        // The four entries taken out below each reach a different message: an item in a row, a
        // drop, a pack on both the sheet and a card, and a pack on a card alone.
        DataContains tables = GameController.Instance.dataContains;
        IconItemData icons = tables.iconItemData;
        icons.icons.Remove(TypeItem.Drone);
        icons.highlightIcons.Remove(TypeItem.Key);
        icons.iconsPack.Remove(TypePackIAP.GEM_6);
        icons.iconsPack.Remove(TypePackIAP.ENERGY_4);

        // PictureFaults is lazy and looks pictures up as it is enumerated, so the entries have to
        // be gone before this line.
        string[] named = [.. PictureFaults(tables, Store(), ShopCards())];
        // Rows count from 1, so this expects the Drone at index 5 of the wheel's rewards. Moving
        // that row in the table means changing the number here.
        Assert.Contains(
            $"tables/wheel.json, rewards row 6: Drone has no picture in {Icons}, under \"icons\", which the wheel's slot shows.",
            named);
        Assert.Contains(
            $"TypeItem.Key: a key drops in a level, but it has no picture in {Icons}, under \"highlightIcons\", which its glow"
                + " shows.",
            named);
        Assert.Contains(
            $"tables/store.json: the pack GEM_6 has no picture in {Icons}, under \"iconsPack\", which the purchase sheet and its"
                + " card on the shop's Gem tab show.",
            named);
        Assert.Contains(
            $"tables/store.json: the pack ENERGY_4 has no picture in {Icons}, under \"iconsPack\", which its card on the shop's"
                + " Energy tab shows.",
            named);
    }

    /// <summary>The cards of the shop's tabs, by pack, with the kind that each tab sells.</summary>
    private static Dictionary<TypePackIAP, TypeItem> ShopCards() => Templates.Get(PopupPaths.SHOP_BOX).Build()
        .Get<InappBox>().lsPackItem
        .SelectMany(tab => tab.lsItems.Select(card => (card.typePack, tab.typeItem)))
        .ToDictionary(card => card.typePack, card => card.typeItem);

    /// <summary>
    /// Yields one sentence for each gap, in the order items in rows, other items, drops, packs, and
    /// the pack that removes the ads. The texts are compared word for word by the test above, so a
    /// change of wording has to be made in both places.
    /// </summary>
    private static IEnumerable<string> PictureFaults(
        DataContains tables, IAPDatabase store, Dictionary<TypePackIAP, TypeItem> cards)
    {
        IconItemData icons = tables.iconItemData;
        (string Where, TypeItem Item, string Shows)[] rows = [.. ItemRows(tables, store)];
        foreach ((string where, TypeItem item, string shows) in rows.Where(row => icons.GetIcon(row.Item) is null))
            yield return $"{where}: {item} has no picture in {Icons}, under \"{nameof(icons.icons)}\", which {shows} shows.";

        // An item that no row names yet still flies to the wallet and fills a reward popup once the code hands it over.
        IEnumerable<TypeItem> unshown = Enum.GetValues<TypeItem>().Where(item => icons.GetIcon(item) is null);
        // Except leaves out what the rows above have already reported. RemoveADS, which ItemRows
        // skips for store packs, is still checked here, because the search starts from the whole
        // enum.
        foreach (TypeItem item in unshown.Except(rows.Select(row => row.Item)))
        {
            yield return $"{nameof(TypeItem)}.{item} has no picture in {Icons}, under \"{nameof(icons.icons)}\", which a reward"
                + " shows.";
        }

        IEnumerable<(TypeItem Item, string Why)> drops =
        [
            (TypeItem.Key, "a key drops in a level"),
            .. tables.dailyQuestDatabase.ListItemCollect.Select(item => (item, "tables/daily-quest.json collects it in a level")),
        ];
        // An item can be collected by more than one quest, or be the key as well. DistinctBy keeps
        // the first, so a key that a quest also collects is reported once, as "a key drops in a
        // level".
        foreach ((TypeItem item, string why) in
            drops.Where(drop => icons.GetHightlightIcon(drop.Item) is null).DistinctBy(drop => drop.Item))
        {
            yield return $"{nameof(TypeItem)}.{item}: {why}, but it has no picture in {Icons},"
                + $" under \"{nameof(icons.highlightIcons)}\", which its glow shows.";
        }

        // The in-app list comes first so that a type found in both lists keeps its in-app pack,
        // which is the one that onSheet looks for.
        IEnumerable<IAPPack> packs = store.lstPacksInapp.Concat(store.lstPacksNotInapp).DistinctBy(pack => pack.type);
        foreach (IAPPack pack in packs.Where(pack => icons.GetIconPack(pack.type) is null))
        {
            // A pack with an icon of its own does not need one from the table on the sheet, though
            // its card may still need it.
            bool onSheet = store.lstPacksInapp.Contains(pack) && pack.icon is null;
            string? card = cards.TryGetValue(pack.type, out TypeItem tab) ? $"its card on the shop's {tab} tab" : null;
            // GEM_6 is on the sheet and has a card on the Gem tab, which gives "the purchase sheet
            // and its card on the shop's Gem tab show". ENERGY_4 gives onSheet false, so only its
            // card is named. With neither, shows stays null and the pack is no fault, since
            // nothing would show the gap.
            string? shows = (onSheet, card) switch
            {
                (true, null) => "the purchase sheet shows",
                (true, _) => $"the purchase sheet and {card} show",
                (false, not null) => $"{card} shows",
                _ => null,
            };
            if (shows is not null)
            {
                yield return $"tables/store.json: the pack {pack.type} has no picture in {Icons},"
                    + $" under \"{nameof(icons.iconsPack)}\", which {shows}.";
            }
        }

        // The cell of a purchase that removes the ads shows that pack's picture.
        if (packs.Any(pack => pack.GetAmount(TypeItem.RemoveADS) > 0) && icons.GetIconPack(TypePackIAP.ROMOVE_ADS) is null)
        {
            // Reported once however many packs grant the item, and apart from the loop above,
            // which looks up each pack under its own type.
            yield return $"tables/store.json: a pack grants {TypeItem.RemoveADS}, but {TypePackIAP.ROMOVE_ADS} has no picture in"
                + $" {Icons}, under \"{nameof(icons.iconsPack)}\", which the cell of that purchase shows.";
        }
    }

    /// <summary>Every row of the tables that shows an item by its name, with the screen that shows it.</summary>
    private static IEnumerable<(string Where, TypeItem Item, string Shows)> ItemRows(DataContains tables, IAPDatabase store)
    {
        // Numbers the rows from 1 within the sequence it is given, so index 0 is reported as "row
        // 1".
        static IEnumerable<(string, TypeItem, string)> Rows<T>(
            string where, IEnumerable<T> rows, Func<T, TypeItem> item, string shows) =>
            rows.Select((row, index) => ($"{where} row {index + 1}", item(row), shows));

        NewDailyLoginDataBase login = tables.newDailyLoginDatabase;
        // A table that is not listed here gets no message that names its row; a missing item
        // picture then shows up only in the check over the whole enum. The two reward lists of a
        // daily quest chest are numbered as one: if listReward1 has 3 rows, the first of
        // listReward2 is row 4. RemoveADS is left out of the store rows because its cell shows a
        // pack's picture, which PictureFaults checks by itself.
        return
        [
            .. Rows("tables/accumulated-reward.json, rewards", tables.rewardAccumulateData.rewards, row => row.item,
                "the reward popup"),
            .. Rows("tables/prize-boxes.json, listReward", tables.prizeBoxDatabase.listReward, row => row.itemName,
                "the prize box"),
            .. Rows("tables/wheel.json, rewards", tables.luckySpinDataBase.rewards, row => row.item, "the wheel's slot"),
            .. Rows("tables/wheel.json, rewardsChest", tables.luckySpinDataBase.rewardsChest, row => row.item,
                "the wheel's chest"),
            .. tables.chestDatabase.lsChestDatas.SelectMany(chest =>
                Rows($"tables/chests.json, {chest.typeChest}", chest.lsRewardChests, row => row.typeItem, "the opened chest")),
            .. login.dayRewards.SelectMany(day =>
                Rows($"tables/daily-login.json, day {day.day}", day.reward, row => row.item, "the day's cell")),
            .. login.weeks.SelectMany(week =>
                Rows($"tables/daily-login.json, week {week.week}", week.rewards, row => row.item, "the week's cell")),
            .. Rows("tables/online-reward.json, data", tables.onlineRewardData.data, row => row.typeItemReward,
                "the online reward's cell"),
            .. Rows("tables/quests.json, lsQuest", tables.questDatabase.lsQuest, row => row.itemType, "the quest's reward"),
            .. tables.dailyQuestDatabase.quests.Index().SelectMany(quest =>
                Rows($"tables/daily-quest.json, chest {quest.Index + 1}",
                    quest.Item.chestReward.listReward1.Concat(quest.Item.chestReward.listReward2),
                    row => row.reward, "the opened chest")),
            .. Rows("tables/daily-quest.json, ListItemCollect", tables.dailyQuestDatabase.ListItemCollect, row => row,
                "the day's quest"),
            .. Rows("tables/boosts.json, lsItem", tables.boostData.lsItem, row => row.type,
                "the boost's slot and its ring in a level"),
            .. Rows("tables/boosts-endless.json, lsItem", tables.boostsEnlessData.lsItem, row => row.type, "the boost's slot"),
            .. store.lstPacksInapp.Concat(store.lstPacksNotInapp).SelectMany(pack => pack.itemsResult.Keys
                .Where(item => item != TypeItem.RemoveADS)
                .Select(item => ($"tables/store.json, {pack.type}", item, "the cell of the purchase"))),
        ];
    }
}
