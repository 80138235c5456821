using Quorvane.Game;

namespace Mardo3K.Localize.Scripts.Internal;

/// <summary>A loader for one table file to a language, which starts in the device's language. Nothing starts it.</summary>
public sealed class LocalizeService : IService
{
    public static readonly IReadOnlyList<string> SupportedLanguage =
    [
        "English", "Arabic", "Chinese", "French", "German", "Indonesian", "Italian", "Japanese", "Korean",
        "Portuguese", "Russian", "Spanish", "Thai", "Turkish", "Vietnamese",
    ];

    public static byte[]? LoadFunction(string path)
    {
        string language = path == Localization.TableName ? Localization.StoredLanguage : path;
        byte[]? own = language == Localization.DefaultLanguage ? null : Localization.ReadResource("Localization-" + language);

        // A language without a file of its own may be a column of the main table.
        return own ?? Localization.ReadResource(Localization.TableName);
    }

    public void Init()
    {
        Localization.loadFunction = LoadFunction;
        if (Saves.Has(Localization.LanguageKey))
            return;

        string language = SupportedLanguage.Contains(Device.Language) ? Device.Language : Localization.DefaultLanguage;
        Localization.LoadCSV(LoadFunction(language), merge: true);
        Localization.language = language;
    }
}
