namespace Quorvane.Game;

public static partial class Localization
{
    private static bool mMerging;

    /// <summary>Loads the table once per run; without one, tries a "key = value" resource named after the language.</summary>
    public static bool LoadDictionary(string language)
    {
        if (!localizationHasBeenSet && (loadFunction is null ? LoadRows(ShippedRows()) : LoadCSV(loadFunction(TableName))))
            return true;

        localizationHasBeenSet = true;
        if (mDictionary.Count > 0)
            return true;

        if (language.Length == 0 || Read(language) is not { } bytes)
            return false;

        Set(language, TextTable.ReadPairs(bytes));
        return true;
    }

    /// <summary>False when the language is not to be had; the texts then come from the first column.</summary>
    public static bool LoadAndSelect(string language)
    {
        if (language.Length == 0)
        {
            Forget();
            Saves.Delete(LanguageKey);
            return false;
        }

        if (mDictionary.Count == 0)
            LoadDictionary(language);
        if (SelectLanguage(language) || mOldDictionary.Count > 0)
            return true;

        if (mLanguages.Length > 0)
            ChooseColumn(language);
        else
            mLanguage = language;
        return false;
    }

    public static bool SelectLanguage(string language)
    {
        mLanguageIndex = mDictionary.Count == 0 ? NotChosen : Array.IndexOf(mLanguages, language);
        if (mLanguageIndex == NotChosen)
            return false;

        mOldDictionary.Clear();
        Adopt(language);
        return true;
    }

    /// <summary>Reads a comma-separated table: a header that names the languages, then a row for each key.</summary>
    public static bool LoadCSV(byte[]? bytes, bool merge = false) =>
        bytes is not null && LoadRows(TextTable.ReadRows(bytes), merge);

    private static bool LoadRows(string[][] table, bool merge = false)
    {
        if (table is not [{ Length: >= 2 } header, .. var rows])
            return false;

        string[] languages = header[1..];
        mMerging = merge && mLanguages.Length > 0;
        if (mMerging)
            AppendLanguages(languages);
        else
            StartTable(languages);

        int[] columns = [.. languages.Select(name => Array.IndexOf(mLanguages, name))];
        foreach (string[] row in rows.Where(row => row is [{ Length: > 0 }, _, ..]))
            AddRow(row[0], row[1..], columns);

        mMerging = false;
        onLocalize?.Invoke();
        return true;
    }

    /// <summary>Installs a single-language table.</summary>
    public static void Set(string language, IReadOnlyDictionary<string, string> table)
    {
        Forget();
        foreach ((string key, string text) in table)
            mOldDictionary[key] = text;
        mLanguages = [language];
        localizationHasBeenSet = true;
        Adopt(language);
    }

    public static bool Reload()
    {
        Forget();
        return LoadDictionary(StoredLanguage);
    }

    /// <summary>A text resource of the content folder, or null.</summary>
    internal static byte[]? ReadResource(string name)
    {
        // The name may come from the save file, so it must not lead out of the folder.
        string file = name + ".csv";
        return Path.GetFileName(file) == file && Assets.Exists(file) ? File.ReadAllBytes(Assets.PathOf(file)) : null;
    }

    /// <summary>Reads the game's own table, on any thread, as the first text would, and keeps nothing of it.</summary>
    /// <exception cref="DamagedInstallException">The table is missing, is not a table or has a row cut short.</exception>
    public static void CheckShippedTable() => _ = ShippedRows();

    /// <summary>
    /// The game's own table, without which every text would be blank: one that is missing, empty, cut short, not a table
    /// or with a row short of cells is a damaged install. Every row of it has a cell for each language, if only an empty
    /// one.
    /// </summary>
    private static string[][] ShippedRows()
    {
        string file = TableName + ".csv";
        return Assets.Read(file, text =>
        {
            string[][] rows = TextTable.ReadRows(text);
            if (rows is not [{ Length: >= 2 } header, _, ..])
                throw new InvalidDataException($"{file} has no header that names the languages, or no row below it.");

            for (int i = 1; i < rows.Length; i++)
            {
                if (rows[i].Length != header.Length)
                {
                    throw new InvalidDataException(
                        $"{file}, row {i + 1} (\"{rows[i][0]}\"): {rows[i].Length} cells, where the header has {header.Length}.");
                }
            }

            return rows;
        });
    }

    private static byte[]? Read(string name) => loadFunction is null ? ReadResource(name) : loadFunction(name);

    private static void EnsureLoaded()
    {
        if (!localizationHasBeenSet)
            LoadDictionary(StoredLanguage);
    }

    private static void Forget()
    {
        mDictionary.Clear();
        mOldDictionary.Clear();
        (mLanguages, mLanguage, mLanguageIndex, localizationHasBeenSet) = ([], "", NotChosen, false);
    }

    private static void Adopt(string language)
    {
        mLanguage = language;
        Saves.SetString(LanguageKey, language);
        onLocalize?.Invoke();
    }

    /// <summary>The fallback lasts for this run only: the stored choice waits for a table that has it.</summary>
    private static void ChooseColumn(string language)
    {
        mLanguageIndex = Array.IndexOf(mLanguages, language);
        if (mLanguageIndex == NotChosen)
        {
            Log.Warning("Language not found: " + language);
            mLanguageIndex = 0;
        }

        mLanguage = mLanguages[mLanguageIndex];
    }

    private static void StartTable(string[] languages)
    {
        mDictionary.Clear();
        mLanguages = languages;
        if (!localizationHasBeenSet)
            mLanguage = Saves.GetString(LanguageKey, languages[0]);
        mLanguageIndex = Array.IndexOf(languages, mLanguage);
        localizationHasBeenSet = true;
    }

    private static void AppendLanguages(string[] languages)
    {
        mLanguages = [.. mLanguages.Union(languages)];
        foreach ((string key, string[] texts) in mDictionary.ToArray())
            mDictionary[key] = [.. texts, .. Enumerable.Repeat(texts[0], mLanguages.Length - texts.Length)];
    }

    private static void AddRow(string key, string[] cells, int[] columns)
    {
        bool known = mDictionary.TryGetValue(key, out string[]? earlier);
        if (known && !mMerging)
            Log.Warning($"Localization key '{key}' is already present");

        // A merged table fills its own columns and leaves the other languages as they were.
        string[] texts = known && mMerging ? earlier! : [.. mLanguages.Select(_ => "")];
        foreach ((int column, string cell) in columns.Zip(cells))
            texts[column] = cell;
        mDictionary[key] = texts;
    }
}
