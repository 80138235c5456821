using System.Globalization;
using System.Text.Json;

namespace Quorvane.Game;

/// <summary>
/// How flags, dates and records are kept in the save store. A "Save" method also asks for the store to be written; a text
/// that does not parse reads as missing.
/// </summary>
public static class Stored
{
    private static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public static DateTime Yesterday => TrustedClock.Now.AddDays(-1);

    public static bool GetFlag(string key, bool fallback = false) => Saves.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// A stored int outside <paramref name="lowest"/> … <paramref name="highest"/> reads as missing: as an index or a count
    /// it would pick no row of its table.
    /// </summary>
    public static int GetInRange(string key, int fallback, int lowest, int highest = int.MaxValue) =>
        Saves.GetInt(key, fallback) is var value && value >= lowest && value <= highest ? value : fallback;

    public static void SetFlag(string key, bool value) => Saves.SetInt(key, value ? 1 : 0);

    public static void SaveFlag(string key, bool value) => SaveInt(key, value ? 1 : 0);

    public static void SaveInt(string key, int value)
    {
        Saves.SetInt(key, value);
        Saves.Save();
    }

    public static void SaveString(string key, string value)
    {
        Saves.SetString(key, value);
        Saves.Save();
    }

    /// <summary>Reads a date code.</summary>
    public static DateTime? GetDate(string key) => ParseDateCode(Saves.GetString(key));

    /// <summary>Reads a date code, and fixes a missing one at <paramref name="fallback"/>.</summary>
    public static DateTime GetOrSaveDate(string key, DateTime fallback)
    {
        if (GetDate(key) is { } date)
            return date;

        SaveDate(key, fallback);
        return fallback;
    }

    public static void SaveDate(string key, DateTime date) => SaveString(key, DateCode(date));

    public static void SaveDateText(string key, DateTime date) => SaveString(key, DateText(date));

    /// <summary>The date's 64-bit code in decimal. It keeps the instant, and whether the date was local or UTC.</summary>
    public static string DateCode(DateTime date) => date.ToBinary().ToString(CultureInfo.InvariantCulture);

    public static DateTime? ParseDateCode(string text)
    {
        try
        {
            return long.TryParse(text, CultureInfo.InvariantCulture, out long code) ? DateTime.FromBinary(code) : null;
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>The date as plain text, to the second.</summary>
    public static string DateText(DateTime date) => date.ToString(CultureInfo.InvariantCulture);

    public static DateTime? ParseDate(string text) =>
        DateTime.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeLocal, out DateTime date) ? date : null;

    /// <summary>The time of something that has happened. One later than now never was, and reads as missing.</summary>
    public static DateTime? ParsePastDate(string text) => ParseDate(text) is { } date && date <= TrustedClock.Now ? date : null;

    public static string ToJson<T>(T value) => JsonSerializer.Serialize(value, Json);

    public static T? ParseJson<T>(string text)
        where T : class
    {
        try
        {
            return JsonSerializer.Deserialize<T>(text, Json);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
