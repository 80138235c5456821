using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;

namespace Quorvane.Game;

/// <summary>Reads tunables at the moment of use. A key that is unknown or does not parse gives the caller's default.</summary>
/// <typeparam name="TOwner">Each owner gets static state of its own: its known keys, server values and ready flags.</typeparam>
public abstract partial class RemoteConfigReader<TOwner> : Component
    where TOwner : RemoteConfigReader<TOwner>
{
    /// <summary>Far above any real price or reward, and low enough to be multiplied without overflow.</summary>
    private const int LargestAmount = 1_000_000;

    private static readonly JsonSerializerOptions ByFieldName = new() { IncludeFields = true };
    private static readonly string[] TrueTexts = ["1", "true", "t", "yes", "y", "on"];
    private static readonly string[] FalseTexts = ["0", "false", "f", "no", "n", "off", ""];

    /// <summary>The keys of the activated configuration at the last rebuild; no other key is trusted.</summary>
    private static readonly HashSet<string> ferrikRemoteKeys = [];

    private static IRemoteConfig Service => Providers.Current.RemoteConfig;

    public static int GetIntConfig(string key, int defaultValue) => ParseInt(TextOf(key), defaultValue);

    public static float GetFloatConfig(string key, float defaultValue) => ParseFloat(TextOf(key), defaultValue);

    /// <summary>A price, a reward or a count. A negative or absurd one gives the default, to keep it out of the save.</summary>
    public static int GetAmountConfig(string key, int defaultValue) =>
        GetIntConfig(key, defaultValue) is var value && IsAmount(value) ? value : defaultValue;

    /// <summary>Amounts with dots between them. Null if any is not an amount.</summary>
    public static List<int>? GetAmountsConfig(string key, string defaultValue) =>
        Helper.ParseIntList(GetStringConfig(key, defaultValue)) is { } values && values.TrueForAll(IsAmount) ? values : null;

    public static string GetStringConfig(string key, string defaultValue) => TextOf(key) ?? defaultValue;

    public static bool GetBoolConfig(string key, bool defaultValue) => TextOf(key) switch
    {
        null => defaultValue,
        var text when TrueTexts.Contains(text, StringComparer.OrdinalIgnoreCase) => true,
        var text when FalseTexts.Contains(text, StringComparer.OrdinalIgnoreCase) => false,
        _ => defaultValue,
    };

    public static bool GetJsonConfig<T>(string key, [NotNullWhen(true)] out T? value) => ParseJson(key, TextOf(key), out value);

    public static void ReloadFerrikKeys()
    {
        ferrikRemoteKeys.Clear();
        ferrikRemoteKeys.UnionWith(Service.Keys);
    }

    public static void DebugLog(string text) => Log.Info(text);

    private static string? TextOf(string key) => ferrikRemoteKeys.Contains(key) ? Service.GetValue(key) : null;

    private static bool IsAmount(int value) => value is >= 0 and <= LargestAmount;

    private static int ParseInt(string? text, int defaultValue) => int.TryParse(text, out int value) ? value : defaultValue;

    private static float ParseFloat(string? text, float defaultValue) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float value) && float.IsFinite(value)
            ? value
            : defaultValue;

    private static bool ParseJson<T>(string key, string? text, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (string.IsNullOrEmpty(text))
            return false;

        try
        {
            value = JsonSerializer.Deserialize<T>(text, ByFieldName);
        }
        catch (JsonException exception)
        {
            Log.Error($"GetJsonConfig {typeof(T).Name} , key {key}, exception: {exception.Message}");
        }

        return value is not null;
    }
}
