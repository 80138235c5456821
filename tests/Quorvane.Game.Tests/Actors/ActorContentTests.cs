namespace Quorvane.Game.Tests;

public sealed class ActorContentTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("agent", "idle run portrait")]
    [InlineData("guard", "idle run shoot zombie1/idle zombie1/run")]
    [InlineData("dog", "idle walk run can")]
    [InlineData("brute", "idle_1 idle_2 atk_1 atk_2 move")]
    [InlineData("crawler", "idle_1 idle_2 atk_1 atk_2 move")]
    [InlineData("warden", "idle_1 idle_2 atk_1 atk_2 atk_3 move")]
    [InlineData("bomb", "Boom_1 Boom_2")]
    [InlineData("hostage", "2_Jump")]
    [InlineData("puff", "enemy tap")]
    [InlineData("victory", "Victory_1 Victory_2 Victory_3")]
    public void RigsHaveTheClipsThatTheRulesAskFor(string rig, string clips) =>
        Assert.Empty(clips.Split(' ').Except(RigDefinition.Load(rig).ClipNames));

    /// <summary>
    /// The first skin lends its pictures to the others, which need only those that set them apart. A picture in a skin's
    /// folder that the rig never asks for is a misspelt one, which would leave the borrowed picture in its place.
    /// </summary>
    [Fact]
    public void EveryRigLoadsItsFirstSkinHasAllItsPicturesAndNoSkinHasOneThatGoesUnworn()
    {
        foreach (string file in Directory.GetFiles(Assets.PathOf("rigs"), "*.rig"))
        {
            var rig = new Rig(Path.GetFileNameWithoutExtension(file));
            string[] skinned = [.. File.ReadAllText(file).Split(' ', '\n').Where(word => word.Contains("/*")).Distinct()];
            Assert.All(
                rig.Definition.SkinNames.Take(1).SelectMany(skin => skinned.Select(art => art.Replace("*", skin))),
                art => Assert.True(Sprite.Exists(art), art));
            foreach (string skin in rig.Definition.SkinNames)
            {
                string[] worn = [.. skinned.Select(art => art.Replace("*", skin))];
                IEnumerable<string> folders = worn.Where(art => art.Contains('/' + skin + '/')).Select(Path.GetDirectoryName)
                    .Distinct().Where(folder => Directory.Exists(Assets.PathOf($"art/{folder}")))!;
                Assert.All(
                    folders.SelectMany(folder => Directory.GetFiles(Assets.PathOf($"art/{folder}"), "*.svg")
                        .Select(picture => $"{folder}/{Path.GetFileNameWithoutExtension(picture)}")),
                    picture => Assert.True(worn.Contains(picture), $"{picture} is never worn"));
            }
        }
    }

    [Fact]
    public void ARowWhoseSkinTheRigLacksNamesTheLineToAddThere()
    {
        App.Install();
        string Fault(string path) => Assert.Throws<InvalidDataException>(() => Table.Parse<DataPlayer>(
            "tables/characters.json", $$"""{ "datas": [{ "ID": 0, "playerTemplate": "{{path}}" }] }""")).Message;

        // No skin line can give a name with spaces, so no character that is added makes this one.
        Assert.Contains(
            "There is no Template at \"Players/no such one\". content/rigs/agent.rig has no skin line for no such one, which"
                + " would give the Players/ and Models/ templates of that name: add the line \"skin no such one\" among its"
                + " skin lines",
            Fault("Players/no such one"));
        Assert.EndsWith("There is no Template at \"Opponents/Zed\".", Fault("Opponents/Zed"));
    }

    /// <summary>A field that a row leaves out is 0 or empty, which nothing else notices until the character is played.</summary>
    [Fact]
    public void EveryRowGivesWhatTheRosterAndALevelRead()
    {
        App.Install();
        List<DataPlayerModle> rows = Table.Load<DataPlayer>("characters").datas;
        string[] faults = [.. rows.SelectMany(row => Lacks(row, isFirst: row == rows[0]))];
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        static IEnumerable<string> Lacks(DataPlayerModle row, bool isFirst)
        {
            string who = $"tables/characters.json: character {row.ID} ({row.name})";
            if (row.name.Length == 0)
                yield return $"{who} has no \"name\", which its card and the roster's stage show";
            if (row.Hp <= 0)
                yield return $"{who} has no \"Hp\" above 0, so it would fall at the first hit";
            if (row.speedMove <= 0)
                yield return $"{who} has no \"speedMove\" above 0, so it would not move in a level";
            if (!isFirst && row.typeShopPlayer == TypeShopPlayer.None)
            {
                yield return $"{who} is had by {TypeShopPlayer.None}, as a row without its \"typeShopPlayer\" is, which only"
                    + " the first character, the player's from the start, may be: nobody could have it";
            }
        }
    }

    [Fact]
    public void EachCharacterWearsItsOwnLookAndEveryPriceHasACharacter()
    {
        App.Install();
        DataPlayer table = Table.Load<DataPlayer>("characters");
        var prices = Table.Load<CoinUnlockPlayerDatabase>("character-prices");

        string[] faults =
        [
            .. Unworn(table.datas, [.. Roster.Looks.Select(look => look.Skin)]),
            .. Unpriced(nameof(prices.datas), prices.datas.Count, table.lsPlayerCanUnlock()),
            .. Unpriced(nameof(prices.datasKnifeGreen), prices.datasKnifeGreen.Count, table.lsPlayerKnifeGreenCanUnlock()),
            .. Unasked(
                nameof(prices.datas),
                [.. prices.datas.Select(row => row.coin)],
                CoinUnlockPlayerDatabase.DefaultCoinPrices,
                nameof(CoinUnlockPlayerDatabase.DefaultCoinPrices)),
            .. Unasked(nameof(prices.datasKnifeGreen), prices.datasKnifeGreen, CoinUnlockPlayerDatabase.DefaultKnifePrices,
                nameof(CoinUnlockPlayerDatabase.DefaultKnifePrices)),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // The starter pack grants the character that the table marks as the starter pack's, by its ID.
        int granted = Table.Load<IAPDatabase>("store").GetPack(TypePackIAP.STARTER_PACK)!.GetAmount(TypeItem.CharacterStaterPack);
        Assert.True(
            table.GetPlayerStarterPack()?.ID == granted,
            $"tables/store.json's starter pack grants character {granted}, and tables/characters.json marks "
            + $"{table.GetPlayerStarterPack()?.ID.ToString() ?? "none"} as the starter pack's");

        // A row names its skin thrice, and the roster's cards show the skin at the place of the row's ID among the rig's
        // skins, so a skin line out of the order of the IDs would dress the card of one character as another.
        static IEnumerable<string> Unworn(List<DataPlayerModle> rows, string[] skins)
        {
            foreach (DataPlayerModle row in rows)
            {
                // The skin that the ID's place gives is the likelier meant, when the three names disagree.
                string skin = row.DisplayModelName;
                string? shown = row.ID >= 0 && row.ID < skins.Length ? skins[row.ID] : null;
                string meant = shown ?? skin;
                string[] named = [row.iconPlayer?.Name ?? "no iconPlayer", "Players/" + row.TemplateName, "Models/" + skin];
                int place = Array.IndexOf(skins, skin);
                if (!named.SequenceEqual([$"agents/{skin}/head", "Players/" + skin, "Models/" + skin]))
                {
                    yield return $"tables/characters.json: character {row.ID} ({row.name}) names {string.Join(", ", named)};"
                        + $" its iconPlayer, playerTemplate and displayModel name one skin, as agents/{meant}/head,"
                        + $" Players/{meant} and Models/{meant}";
                }
                else if (place != row.ID)
                {
                    yield return $"content/rigs/agent.rig: the skin line of {skin} is skin {place} of the rig, but character"
                        + $" {row.ID} ({row.name}) of tables/characters.json wears it, and its roster card would show skin"
                        + $" {shown ?? "none"}: the skin lines go in the order"
                        + $" of the IDs, which run from 0 with no gap, so {skin}'s line is skin {row.ID}, counting from 0,"
                        + " or the row's ID is not the next";
                }
            }

            foreach ((int place, string skin) in skins.Index()
                .Where(look => rows.All(row => row.DisplayModelName != look.Item && row.TemplateName != look.Item)))
            {
                yield return $"content/rigs/agent.rig: skin {place}, {skin}, is worn by no row of tables/characters.json: give it"
                    + $" its row with ID {place}, or take its line out";
            }
        }

        // The remote list's default is asked before the table's prices, which hold only past its end: a price changed in
        // one place alone would not be the price asked, or would differ from the remote list's.
        static IEnumerable<string> Unasked(string prices, List<int> authored, string asked, string constant)
        {
            int[] defaults = [.. asked.Split('.').Select(int.Parse)];
            return authored.Take(defaults.Length).SequenceEqual(defaults.Take(authored.Count)) ? []
                : [$"tables/character-prices.json: {prices} begins {string.Join(", ", authored.Take(defaults.Length))}, but"
                    + $" while no remote list is set the game asks {string.Join(", ", defaults)}"
                    + $" ({nameof(CoinUnlockPlayerDatabase)}.{constant}) before the table's later prices: change both alike"];
        }

        // Prices go to the characters of their kind in the table's order, one each.
        static IEnumerable<string> Unpriced(string prices, int count, List<DataPlayerModle> sold) => count == sold.Count ? []
            : [$"tables/character-prices.json: {prices} has {count} prices for the {sold.Count} characters of its kind in"
                + $" tables/characters.json (IDs {string.Join(", ", sold.Select(character => character.ID))})"];
    }
}
