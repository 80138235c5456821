/*
 * Looks up texts by key and loads the table on first use. Get tries the overrides, then the table
 * of all languages, then the single-language table, and finally returns the key. The tables, the
 * language list and the chosen column are static state that LoadDictionary, SelectLanguage and Set
 * fill and Forget clears, so they must change together.
 */
using System.Text.RegularExpressions;

namespace Quorvane.Game;

/// <summary>The player-facing texts by key, in the current language.</summary>
public static partial class Localization
{
    public const string LanguageKey = "Language";
    public const string DefaultLanguage = "English";
    public const string TableName = "Localization";

    private const int NotChosen = -1;
    private const string MobileSuffix = " Mobile";

    /// <summary>Reads tables in place of the content folder, when set.</summary>
    public static LoadFunction? loadFunction;

    public static OnLocalizeNotification? onLocalize;

    /// <summary>
    /// Also set when a load finds nothing, so that a failed load is not repeated at every lookup.
    /// Forget clears it, which lets the next lookup load again.
    /// </summary>
    public static bool localizationHasBeenSet;

    /// <summary>
    /// Each row has one cell per language, in the order of mLanguages, so one column index serves
    /// all rows.
    /// </summary>
    private static readonly Dictionary<string, string[]> mDictionary = [];
    /// <summary>
    /// Filled by the Set overload that takes a whole table, and emptied once SelectLanguage finds
    /// its language in mDictionary.
    /// </summary>
    private static readonly Dictionary<string, string> mOldDictionary = [];
    /// <summary>
    /// Forget leaves these alone, so overrides outlast a reload and a change of language.
    /// </summary>
    private static readonly Dictionary<string, string> mReplacement = [];
    private static string[] mLanguages = [];
    private static int mLanguageIndex = NotChosen;
    private static string mLanguage = "";

    public delegate byte[]? LoadFunction(string path);

    public delegate void OnLocalizeNotification();

    public static bool isActive => true;

    /// <summary>The current language by its English name. Setting it stores the choice.</summary>
    public static string language
    {
        get
        {
            // Empty means that no language has been adopted yet, so the stored one is selected
            // first.
            if (mLanguage.Length == 0)
                LoadAndSelect(StoredLanguage);
            return mLanguage;
        }

        set
        {
            // An empty value drops the tables and deletes the stored choice. A name that a loaded
            // mDictionary lacks falls back to the first column and is not stored.
            if (value != mLanguage)
                LoadAndSelect(value);
        }
    }

    public static IReadOnlyDictionary<string, string[]> dictionary
    {
        get
        {
            EnsureLoaded();
            return mDictionary;
        }
    }

    public static IReadOnlyList<string> knownLanguages
    {
        get
        {
            EnsureLoaded();
            return mLanguages;
        }
    }

    internal static string StoredLanguage => Saves.GetString(LanguageKey, DefaultLanguage);

    /// <summary>A missing key yields itself, and an empty cell the first language's text.</summary>
    public static string Get(string key)
    {
        EnsureLoaded();
        if (mLanguages.Length == 0)
        {
            Log.Error("No localization data present");
            return "";
        }

        // Loading leaves no column chosen when the header lacks the stored language. ChooseColumn
        // then settles on column 0, which keeps the index below from being negative.
        if (mLanguageIndex == NotChosen)
            ChooseColumn(mLanguage);

        if (mReplacement.TryGetValue(key, out string? replacement))
            return replacement;

        // With column 2 chosen, the cells "Play", "Jouer" and "" yield "Play".
        if (mDictionary.TryGetValue(key, out string[]? texts))
            return mLanguageIndex < texts.Length && texts[mLanguageIndex].Length > 0 ? texts[mLanguageIndex] : texts[0];

        return mOldDictionary.GetValueOrDefault(key, key);
    }

    public static string Get(ReadOnlySpan<char> key) => Get(key.ToString());

    public static string Localize(string key) => Get(key);

    /// <summary>The key's text with "{0}", "{1}" ... filled in.</summary>
    public static string Format(string key, params ReadOnlySpan<object?> arguments) => string.Format(Get(key), arguments);

    /// <summary>Replaces each "[key]" in the text by that key's text.</summary>
    public static string GetWithFormat(string text) => BracketedKey().Replace(text, match => Get(match.Groups[1].Value));

    /// <summary>
    /// A key also counts when only its suffixed form is in a table: "Play" exists if "Play Mobile"
    /// does. Overrides do not count.
    /// </summary>
    public static bool Exists(string key)
    {
        EnsureLoaded();
        return Has(key) || Has(key + MobileSuffix);

        static bool Has(string key) => mDictionary.ContainsKey(key) || mOldDictionary.ContainsKey(key);
    }

    public static void Set(string key, string text) => ReplaceKey(key, text);

    /// <summary>Overrides a key in every language; an empty text lifts the override.</summary>
    public static void ReplaceKey(string key, string? text)
    {
        if (string.IsNullOrEmpty(text))
            mReplacement.Remove(key);
        else
            mReplacement[key] = text;
    }

    public static void ClearReplacements() => mReplacement.Clear();

    /// <summary>
    /// Needs at least one character and no bracket inside, so "[]" stays as it is and "[[a]]" keeps
    /// its outer pair.
    /// </summary>
    [GeneratedRegex(@"\[([^\[\]]+)\]")]
    private static partial Regex BracketedKey();
}
