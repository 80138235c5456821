using System.Reflection;
using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Game.Tests;

/// <summary>
/// Checks that what the code and the content name is shipped, and that the shipped parts fit together. Each test lists all
/// the faults it finds.
/// </summary>
public sealed partial class ContentTests
{
    private static readonly Lazy<(string File, string Text)[]> Sources = new(ReadSources);

    private readonly List<string> faults = [];

    [Fact]
    public void Every_text_has_the_same_placeholders_and_tags_in_every_language()
    {
        string[][] rows = TextTable.ReadRows(File.ReadAllBytes(Assets.PathOf("Localization.csv")));
        foreach (string[] row in rows.Skip(1))
        {
            string original = MarksOf(row[1]);
            faults.AddRange(row.Index().Skip(2)
                .Where(cell => MarksOf(cell.Item) != original)
                .Select(cell => $"{row[0]} ({rows[0][cell.Index]}): \"{MarksOf(cell.Item)}\""
                    + $" where {rows[0][1]} has \"{original}\""));
        }

        Report();

        // A lone brace counts, so that a mistyped placeholder shows up rather than throwing when the text is formatted.
        static string MarksOf(string text) => string.Join(' ', Mark().Matches(text).Select(mark => mark.Value).Order());
    }

    [Fact]
    public void Every_text_key_that_the_code_or_the_content_names_is_in_the_table()
    {
        using GameDriver game = StartInALevel();
        DataContains tables = GameController.Instance.dataContains;
        IEnumerable<(string Key, string Where)> named =
        [
            // An empty key stands for no text.
            .. CalledWith(KeyCall()).Where(use => use.Literal.Length > 0),

            // Keys by the house naming, wherever they stand, such as in lists of tips.
            .. SourceLiterals(KeyShaped()),
            .. BoostKeys("tables/boosts.json", tables.boostData),
            .. BoostKeys("tables/boosts-endless.json", tables.boostsEnlessData),
            .. tables.questDatabase.lsQuest
                .Select(quest => (quest.description, $"tables/quests.json, the quest {quest.questType}'s \"description\"")),

            // The purchase sheet shows the title of a pack that the store sells.
            .. Store().lstPacksInapp.Concat(Store().lstPacksNotInapp.Where(pack => pack.tittle.Length > 0))
                .Select(pack => (pack.tittle, $"tables/store.json, the pack {pack.type}'s \"tittle\"")),
            .. GameController.Instance.keyLocalize.Select(key => (key, "the reminders")),
            .. Scenes.Roots.ToList().SelectMany(root => KeysIn($"the {Scenes.ActiveName} scene", root)),
            .. SpawnAll().SelectMany(spawned => KeysIn(spawned.Path, spawned.Tree)),
        ];
        faults.AddRange(named.Where(use => !Localization.dictionary.ContainsKey(use.Key))
            .Select(use => use.Key.Length == 0
                ? $"{use.Where} is empty: give it the key of its text, a row of content/Localization.csv"
                : $"{use.Where}: \"{use.Key}\" is not in the text table; give it a row in content/Localization.csv")
            .Distinct());
        Report();

        // A boost that is not on offer is never described.
        static IEnumerable<(string, string)> BoostKeys(string file, BoostsData table) => table.lsItem.SelectMany(boost =>
            new (string Field, string Key)[] { ("name", boost.name), ("des", boost.des) }
                .Where(field => field.Field == "name" || boost.isActiveNow || boost.des.Length > 0)
                .Select(field => (field.Key, $"{file}, the boost {boost.type}'s \"{field.Field}\"")));

        static IEnumerable<(string, string)> KeysIn(string where, Node tree) => tree.FindBelow<UILocalize>(includeInactive: true)
            .Where(text => text.key.Length > 0).Select(text => (text.key, where));
    }

    [Fact]
    public void Every_picture_and_sound_that_the_code_names_is_shipped()
    {
        faults.AddRange(CalledWith(ArtCall()).Where(art => !Sprite.Exists(art.Literal))
            .Select(art => $"{art.Where}: there is no picture \"{art.Literal}\" (content/art/{art.Literal}.svg)"));
        faults.AddRange(CalledWith(IconCall())
            .Select(art => (art.Where, art.Literal, Path: art.Literal.Contains('/') ? art.Literal : "icons/" + art.Literal))
            .Where(art => !Sprite.Exists(art.Path))
            .Select(art => $"{art.Where}: there is no icon \"{art.Literal}\" (content/art/{art.Path}.svg)"));
        faults.AddRange(CalledWith(SoundCall()).Where(clip => !SoundClip.Names.Contains(clip.Literal))
            .Select(clip => $"{clip.Where}: there is no sound \"{clip.Literal}\" (content/sounds/{clip.Literal}.sound)"));

        // The pictures in the tables are read as sprites, which fails the start on a missing file, and those that a
        // template names fail its spawn; this covers the names that are put together as the game runs.
        try
        {
            using GameDriver game = StartInALevel();
            _ = SpawnAll().ToList();
        }
        catch (Exception exception)
        {
            faults.Add($"the game cannot start: {exception.Message}");
        }

        Report();
    }

    [Fact]
    public void Every_template_fills_the_fields_that_its_components_declare_never_null()
    {
        // The scenes are checked as the run loads them, since a second copy of one would take over the run: the tutorial
        // on a first run, then the home and a level.
        using (GameDriver firstRun = GameDriver.Start())
        {
            firstRun.WaitFor<Tutorial>();
            CheckScene();
        }

        using GameDriver game = GameDriver.Start(() => HomeDriving.ReturningPlayer());
        game.WaitForHome(keepPopups: true);
        CheckScene();
        game.StartLevel(4);
        CheckScene();
        foreach ((string path, Node tree) in SpawnAll())
            CheckWiring(path, tree);
        Report();

        void CheckScene()
        {
            foreach (Node root in Scenes.Roots)
                CheckWiring($"the {Scenes.ActiveName} scene", root);
        }
    }

    [Fact]
    public void Every_reward_row_pays_something_and_every_draw_has_weight()
    {
        using GameDriver game = BlankApp.Start();
        DataContains tables = GameController.Instance.dataContains;
        NewDailyLoginDataBase login = tables.newDailyLoginDatabase;
        IEnumerable<Rewards> lists =
        [
            Drawn("accumulated-reward", tables.rewardAccumulateData.rewards, row => (row.item, row.amount)),
            Drawn("prize-boxes", tables.prizeBoxDatabase.listReward, row => (row.itemName, row.value)),
            Drawn("wheel", tables.luckySpinDataBase.rewards, row => (row.item, row.amount)),
            Drawn("wheel chest", tables.luckySpinDataBase.rewardsChest, row => (row.item, row.amount)),
            .. tables.chestDatabase.lsChestDatas.Select(chest =>
                Drawn($"chests {chest.typeChest}", chest.lsRewardChests, row => (row.typeItem, row.amount))),
            .. login.dayRewards.Select(day =>
                Paid($"daily-login day {day.day}", day.reward.Select(row => (row.item, row.value)))),
            .. login.weeks.Select(week => Drawn($"daily-login week {week.week}", week.rewards, row => (row.item, row.value))),
            Paid("online-reward", tables.onlineRewardData.data.Select(row => (row.typeItemReward, row.valueReward))),
            .. tables.stageRewardDatabase.lsStageReward.Select(stage => Paid(
                $"stage-rewards stage {stage.stage}",
                new[] { (TypeItem.Coin, stage.coinReward), (TypeItem.Gem, stage.gemReward) }.Where(pay => pay.Item2 != 0))),
            Paid("quests", tables.questDatabase.lsQuest.Select(quest => (quest.itemType, quest.reward))),
            .. tables.dailyQuestDatabase.quests.Index().SelectMany(quest => new[]
            {
                Drawn($"daily-quest chest {quest.Index + 1}, first openings", quest.Item.chestReward.listReward1, Pays),
                Drawn($"daily-quest chest {quest.Index + 1}", quest.Item.chestReward.listReward2, Pays),
            }),
            .. Store().lstPacksInapp.Concat(Store().lstPacksNotInapp)
                .Select(pack => Paid($"store {pack.type}", pack.itemsResult.Select(item => (item.Key, item.Value)))),
            Paid("daily-gift", Table.Load<DailyLoginDatabase>("daily-gift").prizeList.Select(row => (row.typeGift, row.itemNum))),
        ];

        foreach (Rewards list in lists)
        {
            (TypeItem Item, int Amount)[] rows = [.. list.Rows];
            if (rows.Length == 0)
                faults.Add($"{list.Table}: pays nothing");
            faults.AddRange(rows.Index().Where(row => row.Item.Amount <= 0 || !Enum.IsDefined(row.Item.Item))
                .Select(row => $"{list.Table}, row {row.Index + 1}: pays {row.Item.Amount} {row.Item.Item}"));
            if (list.Weights is { } weights && (weights.Sum() <= 0 || weights.Any(weight => weight < 0)))
                faults.Add($"{list.Table}: weights {string.Join(", ", weights)}, but a draw needs none below 0 and some above");
        }

        Report();

        static Rewards Drawn<T>(string table, IEnumerable<T> rows, Func<T, (TypeItem, int)> pays)
            where T : IWeighted => new(table, rows.Select(pays), [.. rows.Select(row => row.Weight)]);

        static (TypeItem, int) Pays(ChestReward row) => (row.reward, row.value);

        static Rewards Paid(string table, IEnumerable<(TypeItem, int)> rows) => new(table, rows);
    }

    private static IAPDatabase Store() => GameController.Instance.iapController.inappDatabase;

    /// <summary>A level is running, so that the templates that belong in one find what they look for.</summary>
    private static GameDriver StartInALevel()
    {
        GameDriver game = GameDriver.Start(() => HomeDriving.ReturningPlayer());
        try
        {
            game.StartLevel(4);
            return game;
        }
        catch
        {
            // A run that is left open would fail every later test as well.
            game.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Spawns every registered template but the scenes, which the run has already loaded. One that cannot be spawned is
    /// a fault.
    /// </summary>
    private IEnumerable<(string Path, Node Tree)> SpawnAll()
    {
        string scenes = Scenes.PathOf("");
        string[] paths = [.. Templates.Paths.Where(path => !path.StartsWith(scenes, StringComparison.Ordinal)).Order()];
        foreach (string path in paths)
        {
            Node? tree = null;
            try
            {
                tree = Templates.Get(path).Spawn();
            }
            catch (Exception exception)
            {
                faults.Add($"{path}: cannot be spawned: {exception.Message}");
            }

            if (tree is not null)
                yield return (path, tree);
        }
    }

    /// <summary>
    /// A template wires the public fields; a private one that is declared never null is set by its own component's steps,
    /// which have not run in a template that is stored inactive.
    /// </summary>
    private void CheckWiring(string path, Node tree)
    {
        var nullability = new NullabilityInfoContext();
        foreach (Component component in tree.FindBelow<Component>(includeInactive: true))
        {
            faults.AddRange(component.GetType().GetFields(BindingFlags.Public | BindingFlags.Instance)
                .Where(field => !field.FieldType.IsValueType && field.GetValue(component) is null)
                .Where(field => nullability.Create(field).ReadState == NullabilityState.NotNull)
                .Select(field => $"{path}: {component.Node.Name}'s {field.DeclaringType!.Name}.{field.Name} is null"));
        }
    }

    /// <summary>The string literals that the first group of the pattern matches, in the source of the game.</summary>
    private static IEnumerable<(string Literal, string Where)> SourceLiterals(Regex pattern) =>
        SourceMatches(pattern, (_, match) => [match.Groups[1].Value]);

    /// <summary>
    /// The string literals in the first argument of each call that the pattern finds up to its bracket, or in the first
    /// two when it matches a group named "two". Each branch of a choice counts, but a literal that is joined to more is
    /// part of a name put together as the game runs, which is checked where it is used: by spawning, or by the table
    /// that holds it.
    /// </summary>
    private static IEnumerable<(string Literal, string Where)> CalledWith(Regex call) => SourceMatches(call, (text, match) =>
        Arguments(text, match.Index + match.Length, match.Groups["two"].Success ? 2 : 1)
            .SelectMany(WholeLiterals));

    private static IEnumerable<(string Literal, string Where)> SourceMatches(
        Regex pattern, Func<string, Match, IEnumerable<string>> literalsOf)
    {
        foreach ((string file, string text) in Sources.Value)
        {
            foreach (Match match in pattern.Matches(text))
            {
                string where = $"{file}:{text.AsSpan(0, match.Index).Count('\n') + 1}";
                foreach (string literal in literalsOf(text, match))
                    yield return (literal, where);
            }
        }
    }

    /// <summary>The game's source files by their place in the repository, read once for all the scans.</summary>
    private static (string File, string Text)[] ReadSources()
    {
        string root = AppContext.BaseDirectory;
        while (!Directory.Exists(Path.Combine(root, "src", "Quorvane.Game")))
            root = Path.GetDirectoryName(root) ?? throw new DirectoryNotFoundException("No source folder above the tests.");

        return
        [
            .. Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
                .Where(file => !file.Split(Path.DirectorySeparatorChar).Any(folder => folder is "bin" or "obj"))
                .Select(file => (Path.GetRelativePath(root, file), File.ReadAllText(file))),
        ];
    }

    /// <summary>
    /// Up to <paramref name="count"/> arguments of the call whose bracket opens before <paramref name="start"/>, each
    /// without what it hands to calls of its own.
    /// </summary>
    private static List<string> Arguments(string text, int start, int count)
    {
        List<string> arguments = [];
        var argument = new StringBuilder();
        int depth = 0;
        for (int at = start; at < text.Length && arguments.Count < count; at++)
        {
            int from = at;
            switch (text[at])
            {
                case '"' or '\'':
                    at = EndOfQuote(text, at);
                    break;
                case '(' or '[' or '{':
                    depth++;
                    break;
                case ',' when depth == 0:
                case ')' or ']' or '}' when depth-- == 0:
                    arguments.Add(argument.ToString());
                    argument.Clear();
                    if (text[at] != ',')
                        return arguments;
                    continue;
            }

            if (depth == 0 || (depth == 1 && text[from] is '(' or '[' or '{'))
                argument.Append(text.AsSpan(from, at + 1 - from));
        }

        return arguments;

        static int EndOfQuote(string text, int at)
        {
            char quote = text[at];
            while (text[++at] != quote)
                at += text[at] == '\\' ? 1 : 0;
            return at;
        }
    }

    /// <summary>The plain literals that stand alone: not joined to more with a plus, and not interpolated.</summary>
    private static IEnumerable<string> WholeLiterals(string code) => Literal().Matches(code)
        .Where(literal => !code[..literal.Index].TrimEnd().EndsWith('+'))
        .Where(literal => !code[(literal.Index + literal.Length)..].TrimStart().StartsWith('+'))
        .Where(literal => literal.Index == 0 || code[literal.Index - 1] is not ('$' or '@'))
        .Select(literal => literal.Groups[1].Value);

    /// <summary>What the rows of one list pay, and their weights if one of them is drawn.</summary>
    private sealed record Rewards(string Table, IEnumerable<(TypeItem Item, int Amount)> Rows, int[]? Weights = null);

    private void Report() => Assert.True(faults.Count == 0, string.Join('\n', faults));

    [GeneratedRegex(@"\{\d+\}|[{}]|</?color[^>]*>")]
    private static partial Regex Mark();

    /// <summary>The calls that take a text key first, and the notice, which takes a title key and a message key.</summary>
    [GeneratedRegex("""
        \b(?: Localization\.(?:Get|Format|Localize)
            | Kit\.(?:Label|Paragraph|Button|VideoButton|TextButton|Tab|Ribbon)
            | Popup\.(?:Build|Page) (?:<[^>]*>)?
            | ConfirmBox\.Show(?<two>Notice) )
        \(
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex KeyCall();

    [GeneratedRegex(@"""((?:s|lb|tit)_[A-Za-z0-9_]+)""")]
    private static partial Regex KeyShaped();

    [GeneratedRegex(@"\b(?:Sprite\.Load|new\s+Image)\(")]
    private static partial Regex ArtCall();

    /// <summary>Icons go by their name in icons/ unless the name has a folder.</summary>
    [GeneratedRegex(@"\b(?:Icon|IconButton|RoundButton|FeatureButton)\(")]
    private static partial Regex IconCall();

    [GeneratedRegex(@"\bSoundClip\.Load\(")]
    private static partial Regex SoundCall();

    [GeneratedRegex(@"""([^""\\]*)""")]
    private static partial Regex Literal();
}
