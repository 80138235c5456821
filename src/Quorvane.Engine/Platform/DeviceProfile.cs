namespace Quorvane.Engine;

/// <summary>What the host knows about the machine. The defaults are the same everywhere and open nothing.</summary>
public sealed record DeviceProfile
{
    public string Model { get; init; } = "Unknown";

    /// <inheritdoc cref="Device.Language"/>
    public string Language { get; init; } = "English";

    /// <inheritdoc cref="Device.Country"/>
    public string Country { get; init; } = "US";

    /// <summary>Hands a checked link to the system, and says whether it was taken.</summary>
    public Func<Uri, bool> OpenLink { get; init; } = _ => true;

    /// <summary>The English name of a two-letter language code. The process has no culture data to ask.</summary>
    public static string LanguageName(string? code) => code switch
    {
        "ar" => "Arabic",
        "de" => "German",
        "en" => "English",
        "es" => "Spanish",
        "fr" => "French",
        "hi" => "Hindi",
        "id" => "Indonesian",
        "it" => "Italian",
        "ja" => "Japanese",
        "ko" => "Korean",
        "nl" => "Dutch",
        "pl" => "Polish",
        "pt" => "Portuguese",
        "ru" => "Russian",
        "th" => "Thai",
        "tr" => "Turkish",
        "uk" => "Ukrainian",
        "vi" => "Vietnamese",
        "zh" => "Chinese",
        _ => "Unknown",
    };
}
