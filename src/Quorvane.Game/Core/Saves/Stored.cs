using System.Diagnostics.CodeAnalysis;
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

    /// <summary>
    /// A stored list is walked without limit, so that one entry nested too deep costs only itself: each entry is then
    /// read with the serializer's own limit.
    /// </summary>
    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    public static DateTime Yesterday => TrustedClock.Now.AddDays(-1);

    public static bool GetFlag(string key, bool fallback = false) => Saves.GetInt(key, fallback ? 1 : 0) == 1;

    /// <summary>
    /// A stored int outside <paramref name="lowest"/> … <paramref name="highest"/> reads as missing: as an index or a count
    /// it would pick no row of its table.
    /// </summary>
    public static int GetInRange(string key, int fallback, int lowest, int highest = int.MaxValue) =>
        Saves.GetInt(key, fallback) is var value && value >= lowest && value <= highest ? value : fallback;

    /// <summary>
    /// The next level of a mode whose last is <paramref name="last"/>. One below <paramref name="lowest"/> reads as
    /// missing; one beyond the last reads as just past it, where a player stands who has won them all, since a later
    /// version with more levels writes such numbers and its player has earned whatever that unlocks here.
    /// </summary>
    public static int GetLevel(string key, int missing, int lowest, int last) =>
        Saves.GetInt(key, missing) is var level && level >= lowest ? Math.Min(level, last + 1) : missing;

    /// <summary>Saves a level; one past the last never replaces a larger one, which a later version wrote.</summary>
    public static void SaveLevel(string key, int level, int last)
    {
        if (level <= last || Saves.GetInt(key, int.MinValue) < level)
            Saves.SetInt(key, level);
        Saves.Save();
    }

    /// <summary>
    /// A stored float outside <paramref name="lowest"/> … <paramref name="highest"/> reads as missing. So does NaN, which
    /// no comparison admits, and an infinity, unless a bound is one: carried into a sum, each would spoil it for good.
    /// </summary>
    public static float GetFloatInRange(string key, float fallback, float lowest, float highest = float.MaxValue) =>
        Saves.GetFloat(key, fallback) is var value && value >= lowest && value <= highest ? value : fallback;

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

    /// <summary>The stored text as JSON, for a reader that takes its entries one by one; null if it is not JSON.</summary>
    public static JsonElement? ParseJsonTree(string text)
    {
        if (text.Length == 0)
            return null;

        try
        {
            using JsonDocument document = JsonDocument.Parse(text, AnyDepth);
            return document.RootElement.Clone();
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// One entry of a stored list, or nothing if it is not a <typeparamref name="T"/> or could not be written back: a
    /// text that holds half of a surrogate pair is read as it stands, and would then fail every later save of its list.
    /// </summary>
    public static bool TryParseEntry<T>(JsonElement entry, [NotNullWhen(true)] out T? value)
    {
        try
        {
            value = entry.Deserialize<T>(Json);
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or NotSupportedException)
        {
            value = default;
            return false;
        }

        return value is not null && IsWritable(value);
    }

    /// <summary>Whether <paramref name="value"/> can be written as JSON, which one that holds a broken text cannot.</summary>
    public static bool IsWritable<T>(T value)
    {
        try
        {
            _ = JsonSerializer.SerializeToUtf8Bytes(value, Json);
            return true;
        }
        catch (Exception exception) when (exception is JsonException or ArgumentException or NotSupportedException)
        {
            return false;
        }
    }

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
