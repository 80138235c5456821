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
    public void EachCharacterWearsItsOwnLookAndEveryPriceHasACharacter()
    {
        App.Install();
        DataPlayer table = Table.Load<DataPlayer>("characters");
        var prices = Table.Load<CoinUnlockPlayerDatabase>("character-prices");

        Assert.Equal(Roster.Looks, table.datas.Select(character => (character.ID, character.DisplayModelName)));
        string[] faults =
        [
            .. Unpriced(nameof(prices.datas), prices.datas.Count, table.lsPlayerCanUnlock()),
            .. Unpriced(nameof(prices.datasKnifeGreen), prices.datasKnifeGreen.Count, table.lsPlayerKnifeGreenCanUnlock()),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));
        // The starter pack grants the character that the table marks as the starter pack's, by its ID.
        int granted = Table.Load<IAPDatabase>("store").GetPack(TypePackIAP.STARTER_PACK)!.GetAmount(TypeItem.CharacterStaterPack);
        Assert.True(
            table.GetPlayerStarterPack()?.ID == granted,
            $"tables/store.json's starter pack grants character {granted}, and tables/characters.json marks "
            + $"{table.GetPlayerStarterPack()?.ID.ToString() ?? "none"} as the starter pack's");

        // Prices go to the characters of their kind in the table's order, one each.
        static IEnumerable<string> Unpriced(string prices, int count, List<DataPlayerModle> sold) => count == sold.Count ? []
            : [$"tables/character-prices.json: {prices} has {count} prices for the {sold.Count} characters of its kind in"
                + $" tables/characters.json (IDs {string.Join(", ", sold.Select(character => character.ID))})"];
    }
}
