namespace Quorvane.Game.Tests;

public sealed class TableTests
{
    [Theory]
    [InlineData("""{ "lsQuest": [{ "rewrad": 1 }] }""", "rewrad")]
    [InlineData("""{ "lsQuest": [{ "itemType": "Gold" }] }""", "itemType")]
    [InlineData("""{ "lsQuest": [{ "iconQuest": "icons/nothing" }] }""", "content/art/icons/nothing.svg")]
    [InlineData("""{ "lsQuest": null }""", "lsQuest")]
    [InlineData("""{ "lsQuest": [""", "line 1")]
    public void AFaultNamesTheFileAndThePlace(string json, string place)
    {
        using GameDriver game = GameDriver.Bare();
        string message = Assert.Throws<InvalidDataException>(() => Table.Parse<QuestDatabase>("broken.json", json)).Message;
        Assert.StartsWith("broken.json", message);
        Assert.Contains(place, message);
    }

    [Fact]
    public void EveryItemHasAnIconAndEveryQuestKindARow()
    {
        using GameDriver game = BlankApp.Start();
        DataContains tables = GameController.Instance.dataContains;
        Assert.All(Enum.GetValues<TypeItem>(), item => Assert.NotNull(tables.iconItemData.GetIcon(item)));
        Assert.Equal(Enum.GetValues<QuestEnum>(), tables.questDatabase.lsQuest.Select(quest => quest.questType).Order());
    }

    /// <summary>
    /// The test's own prices, in place of those of tables/character-prices.json, which may change; without a remote list
    /// the default at the call site is asked before them.
    /// </summary>
    private static readonly int[] Authored = [10, 20, 30, 40, 50];

    /// <summary>
    /// The prices asked while no remote list is set, from the call site, so that a price changed there and in the table
    /// alike leaves this as it is.
    /// </summary>
    private static readonly int[] Defaults = [.. CoinUnlockPlayerDatabase.DefaultCoinPrices.Split('.').Select(int.Parse)];

    public static TheoryData<string?, int, int> Prices => new()
    {
        { null, 0, Defaults[0] },
        { null, 3, Defaults[3] },

        // Past the end of the default, which is longer than the test's table, its last price holds.
        { null, Defaults.Length + 2, Defaults[^1] },
        { "100.200", 1, 200 },
        { "100.200", 3, 40 },
        { "100.cheap", 0, 10 },
    };

    [Theory]
    [MemberData(nameof(Prices))]
    public void ThePriceRisesWithEachCharacterBought(string? remote, int bought, int price)
    {
        using GameDriver game = BlankApp.Start();
        if (remote is not null)
        {
            string path = Path.Combine(game.DataFolder, "remote-config.json");
            File.WriteAllText(path, $$"""{ "data_coin_unlock_player": "{{remote}}" }""");
            RemoteConfigController.FetchDataNow();
            game.WaitUntil(() => RemoteConfigController.GetStringConfig("data_coin_unlock_player", "") == remote);
        }

        DataContains tables = GameController.Instance.dataContains;
        tables.dataPlayer.datas =
            [.. Enumerable.Range(1, bought).Select(id => new DataPlayerModle { ID = id, typeShopPlayer = TypeShopPlayer.Coin })];
        tables.dataPlayer.UnlockAll();
        tables.coinUnlockPlayerDatabase.datas =
            [.. Authored.Select((coin, i) => new CoinUnlockData { zone = i + 1, coin = coin })];
        int asked = tables.coinUnlockPlayerDatabase.GetCoinUnlockCurrent();
        Assert.True(
            asked == price,
            $"The test's table asks {string.Join(", ", Authored)} and the remote list {remote ?? "is the default"}:"
                + $" with {bought} bought, the next costs {asked}, not {price}");
    }
}
