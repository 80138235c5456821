/*
 * Tests how texts are looked up by key and language, and checks the text table that ships with the
 * game. The lookup tests feed a small table and a stored language through Use, then read through
 * Localization, whose static state the fixture's game frames. The table check runs three private
 * helpers, GapsOf, UndrawnOf and UnnamedOf, over the shipped rows; each describes faults in words
 * and yields null or nothing for a good row. Two further tests hold those helpers to their exact
 * messages, so a change in wording has to be made in both places.
 */
using System.Text;

namespace Quorvane.Game.Tests;

public sealed class LocalizationTests : IDisposable
{
    /// <summary>
    /// Each row carries one oddity for the reader: an empty cell, a missing cell, a written-out \n,
    /// doubled quotation marks, a line break inside quotation marks, a key alone, no key, and a
    /// repeated key. A byte order mark, a blank line and mixed line ends surround them, and the
    /// last row has no line end.
    /// </summary>
    private const string Table = "\uFEFFKEY,English,French\r\n\r\n"
        + "plain,Yes,Oui\n"
        + "empty,Only English,\n"
        + "short,Short row\n"
        + "escaped,x,un\\ndeux\n"
        + "quoted,x,\"Non, \"\"merci\"\"\"\n"
        + "spanning,x,\"un\r\ndeux\"\n"
        + "lonely\n"
        + ",no,key\n"
        + "twice,x,premier\n"
        + "twice,x,second";

    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData("plain", "Oui")]
    [InlineData("empty", "Only English")]
    [InlineData("short", "Short row")]
    [InlineData("escaped", "un\ndeux")]
    [InlineData("quoted", "Non, \"merci\"")]
    [InlineData("spanning", "un\ndeux")]
    [InlineData("twice", "second")]
    [InlineData("lonely", "lonely")]
    [InlineData("unknown", "unknown")]
    public void Reads_the_table(string key, string expected)
    {
        // Under French, an empty or missing cell gives the English text, a key without texts or an
        // unknown key gives the key itself, and of two rows with one key the later wins.
        Use(Table, "French");
        Assert.Equal(expected, Localization.Get(key));
    }

    /// <summary>
    /// The fallback has to work whichever member is touched first, so one run reads the language
    /// before the first text and the other does not.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_stored_language_that_the_table_lacks_falls_back_to_the_first_column(bool languageIsReadFirst)
    {
        Use(Table, "German");
        if (languageIsReadFirst)
            Assert.Equal("English", Localization.language);

        Assert.Equal(("Yes", "English"), (Localization.Get("plain"), Localization.language));
        // The complaint is logged once, although the language and a text are both read.
        Assert.Single(game.LogLines, "Language not found: German");
        // The fallback applies to the running game and leaves the stored choice as it was.
        Assert.Equal("German", Saves.GetString("Language"));
    }

    [Fact]
    public void A_merged_table_adds_its_language_and_keeps_the_others()
    {
        Use(Table, "French");
        // This lookup loads the first table, so that the merge below has something to add to.
        Assert.Equal("Oui", Localization.Get("plain"));
        Localization.LoadCSV("KEY,German\nplain,Ja"u8.ToArray(), merge: true);
        Assert.Equal("Oui", Localization.Get("plain"));

        Localization.language = "German";
        // German came with a text for "plain" alone, so "short" falls back to the English column.
        Assert.Equal("Ja / Short row", Localization.GetWithFormat("[plain] / [short]"));
    }

    [Fact]
    public void Without_a_table_a_language_file_serves_and_without_that_lookups_fail()
    {
        // With no table, the file named after the language is asked for, and its lines have the
        // form key = value.
        Localization.loadFunction = path => path == "English" ? "plain = Yes"u8.ToArray() : null;
        Assert.Equal("Yes", Localization.Get("plain"));

        Localization.loadFunction = _ => null;
        game.AllowError("No localization data present");
        Assert.False(Localization.Reload());
        // Without any data a lookup gives an empty text, unlike an unknown key in a loaded table,
        // which gives the key.
        Assert.Equal("", Localization.Get("plain"));
    }

    [Fact]
    public void A_stored_language_cannot_name_a_file_outside_the_content_folder()
    {
        string outside = Path.Combine(game.DataFolder, "secret");
        // The file really exists, so the refusal below cannot come from a missing file.
        File.WriteAllText(outside + ".csv", "plain = Leaked");
        Localization.localizationHasBeenSet = true;

        Assert.False(Localization.LoadDictionary(outside));
    }

    [Fact]
    public void Choosing_a_language_rewrites_the_captions_reloads_home_and_outlasts_a_restart()
    {
        // Choosing a language loads the main scene again; an empty node is enough to see that
        // happen.
        Templates.Register(Scenes.PathOf(StringHelper.SCENE_MAIN), () => new Node());
        Label caption = Kit.Label("s_play");
        Label rewritten = Kit.Label("s_play");
        new Node("Home", caption, rewritten).SetParent(null);
        // Code has replaced this caption, so the change of language must leave "12" alone and
        // translate just the label that still shows its own text.
        rewritten.Text = "12";
        LanguagePanel.Setup().Show();

        game.Press(ItemOf("French").Node.Get<Button>());
        Assert.Equal(("Jouer", "12"), (caption.Text, rewritten.Text));
        game.WaitForScene(StringHelper.SCENE_MAIN);

        game.Restart();
        LanguagePanel.Setup().Show();
        // The label joins the column's header and the language's name in the language in use.
        // "Espagnol" therefore also proves that French outlasted the restart.
        Assert.Equal("Spanish  (Espagnol)", ItemOf("Spanish").languageText.Text);
        Assert.Same(ItemOf("French"), Scenes.FindAll<LanguageItem>().Single(item => item.selectedImage.Sprite == item.onSprite));

        // Searches afresh at each call, because the restart leaves the test with a new panel and
        // new items. Single also fails when a language is listed twice.
        static LanguageItem ItemOf(string language) => Scenes.FindAll<LanguageItem>().Single(item => item.Node.Name == language);
    }

    [Fact]
    public void The_shipped_table_is_complete_and_can_be_drawn()
    {
        string[][] rows = TextTable.ReadRows(File.ReadAllBytes(Assets.PathOf("Localization.csv")));
        // Gathers the faults of the whole table before asserting, so one run names them all.
        string[] faults =
        [
            .. rows.Select(row => GapsOf(rows[0], row)).OfType<string>(),
            .. rows.CountBy(row => row[0]).Where(key => key.Value > 1).Select(key => $"{key.Key}: repeated"),
            .. rows.Select(row => UndrawnOf(rows[0], row)).OfType<string>(),
            .. UnnamedOf(rows),
        ];
        Assert.True(faults.Length == 0, string.Join('\n', faults));

        Localization.Testlanguage();
        game.Step();
    }

    [Fact]
    public void A_row_without_a_text_or_a_letter_for_each_language_names_the_languages()
    {
        // The s_play row shows both kinds of gap: its French cell is empty and its Spanish cell is
        // absent. The s_yes row has five cells against four headings.
        string[] header = ["KEY", "English", "French", "Spanish"];
        Assert.Equal<IEnumerable<string?>>(
            [
                null, "s_play: no text for French, Spanish", "s_exit: no text for English",
                "s_yes: a text beyond the last language, Spanish",
                null, "s_drone: Spanish has ド, ロ, ー, ン, which the font lacks",
            ],
            [
                GapsOf(header, ["s_ok", "OK", "OK", "Vale"]),
                GapsOf(header, ["s_play", "Play", ""]),
                GapsOf(header, ["s_exit", "", "Sortir", "Salir"]),
                GapsOf(header, ["s_yes", "Yes", "Oui", "Sí", "Ja"]),
                UndrawnOf(header, ["s_ok", "OK", "D'accord", "Vale"]),
                UndrawnOf(header, ["s_drone", "Drone", "Drone", "ドローン"]),
            ]);
    }

    [Fact]
    public void A_column_without_its_name_row_or_headed_by_its_own_name_is_named()
    {
        string[] english = ["English", "English", "Anglais", "Inglese"];
        string[] inEnglish = ["English", "English", "Inglese"];
        // Four small tables give one message each, in this order: no row for the header, a row
        // whose English differs from the header, a row that repeats the own name throughout, and
        // an own name found under another key.
        Assert.Equal(
            [
                "Italian: the column has no name row. Add a row keyed \"Italian\" that gives the language's name in every"
                    + " column; the chooser shows it.",
                "Italiano: the column is headed by \"Italiano\", but the English of its name row is \"Italian\". Head the"
                    + " column by the language's English name, and key its name row by the same.",
                "Italiano: the column is headed by the language's own name. Head it by its English name, and key its name row"
                    + " by the same; the language's own name goes in the column's own cell of that row.",
                "Italiano: the column is headed by the language's own name, which the row \"Italian\" gives. Head it by its"
                    + " English name, \"Italian\".",
            ],
            [
                .. UnnamedOf([["KEY", "English", "French", "Italian"], english, ["French", "French", "Français", "Francese"]]),
                .. UnnamedOf([["KEY", "English", "Italiano"], inEnglish, ["Italiano", "Italian", "Italiano"]]),
                .. UnnamedOf([["KEY", "English", "Italiano"], inEnglish, ["Italiano", "Italiano", "Italiano"]]),
                .. UnnamedOf([["KEY", "English", "Italiano"], inEnglish, ["Italian", "Italian", "Italiano"]]),
            ]);
        // The sound form: header, key and English cell agree, and the own cell differs.
        Assert.Empty(UnnamedOf([["KEY", "English", "Italian"], inEnglish, ["Italian", "Italian", "Italiano"]]));
    }

    /// <summary>
    /// The chooser labels a column by its header, followed by the text that the header keys in the language in use, so
    /// each column is headed by the language's English name and keys a row that gives that name in every language: one
    /// whose English is the header, and whose own cell, the name in the language itself, is not.
    /// </summary>
    private static IEnumerable<string> UnnamedOf(string[][] rows)
    {
        string[] header = rows[0];
        // Index comes before Skip, so the key column is passed over while column still counts from
        // the start of the row and can index the cells.
        foreach ((int column, string language) in header.Index().Skip(1))
        {
            string[]? names = rows.Skip(1).FirstOrDefault(row => row[0] == language);
            // Before a missing name row is reported, the column itself is searched for its header.
            // A column headed "Italiano" is found in the row "Italian", so the message can give
            // the right heading. Short rows yield null here and do not match.
            if (names is null && rows.Skip(1).FirstOrDefault(row => row.ElementAtOrDefault(column) == language) is { } translated)
            {
                yield return $"{language}: the column is headed by the language's own name, which the row \"{translated[0]}\""
                    + $" gives. Head it by its English name, \"{translated[0]}\".";
            }
            else if (names is null)
            {
                yield return $"{language}: the column has no name row. Add a row keyed \"{language}\" that gives the"
                    + " language's name in every column; the chooser shows it.";
            }
            else if (names.ElementAtOrDefault(1) != language)
            {
                // Cell 1 is taken as the English text, so English must stay the first language
                // column of the table.
                yield return $"{language}: the column is headed by \"{language}\", but the English of its name row is"
                    + $" \"{names.ElementAtOrDefault(1)}\". Head the column by the language's English name, and key its name row"
                    + " by the same.";
            }
            else if (column > 1 && names.ElementAtOrDefault(column) == language)
            {
                // The first column is exempt, since the English name of English is also its own
                // name.
                yield return $"{language}: the column is headed by the language's own name. Head it by its English name, and"
                    + " key its name row by the same; the language's own name goes in the column's own cell of that row.";
            }
        }
    }

    /// <summary>What a row of the text table lacks, by the header's names of the languages; null for a whole row.</summary>
    private static string? GapsOf(string[] header, string[] row)
    {
        // A row without a key is identified by its whole content, as there is nothing else to find
        // it by.
        string key = row[0].Length > 0 ? row[0] : $"a row without a key, \"{string.Join(',', row)}\"";
        // A row that is too long is reported for that alone; empty cells in it show up once the
        // extra text is gone.
        if (row.Length > header.Length)
            return $"{key}: a text beyond the last language, {header[^1]}";

        // A cell past the row's end counts as empty. The length is tested first, which keeps the
        // index within the row.
        string[] empty = [.. header.Index().Skip(1).Where(column => column.Index >= row.Length || row[column.Index].Length == 0)
            .Select(column => column.Item)];
        return empty.Length == 0 ? null : $"{key}: no text for {string.Join(", ", empty)}";
    }

    /// <summary>The letters of a row that the font cannot draw, by language; null when it can draw them all.</summary>
    private static string? UndrawnOf(string[] header, string[] row)
    {
        // A line break is no letter to draw and is passed over. Distinct names a lacking letter
        // once, however often the text uses it.
        static IEnumerable<char> Undrawn(string text) =>
            text.Where(letter => letter != '\n' && !Fonts.HasLetter(letter)).Distinct();
        // Cells that the row lacks are left to GapsOf. In the s_drone row the English and French
        // pass, and just Spanish is named with its four letters.
        string[] lacking = [.. header.Index().Skip(1).Where(column => column.Index < row.Length)
            .Select(column => (Language: column.Item, Letters: Undrawn(row[column.Index])))
            .Where(column => column.Letters.Any())
            .Select(column => $"{column.Language} has {string.Join(", ", column.Letters)}")];
        return lacking.Length == 0 ? null : $"{row[0]}: {string.Join("; ", lacking)}, which the font lacks";
    }

    /// <summary>
    /// Must come before the first lookup of a test, which is when the table and the stored language
    /// are read. The loader ignores the path it is asked for and returns the table each time.
    /// </summary>
    private static void Use(string table, string storedLanguage)
    {
        Localization.loadFunction = _ => Encoding.UTF8.GetBytes(table);
        Saves.SetString("Language", storedLanguage);
    }
}
