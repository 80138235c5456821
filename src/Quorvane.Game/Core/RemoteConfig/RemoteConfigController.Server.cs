/*
 * Looks each key up as text in a static map and hands the text to the parser for the wanted type,
 * which falls back on the caller's default when the text is missing or does not parse.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

// Values that a game server would drive. No server fills the map, so these getters give their defaults.
public sealed partial class RemoteConfigController
{
    private static readonly Dictionary<string, string> serverValues = [];

    public static void OnLoadConfig(IReadOnlyDictionary<string, string> map)
    {
    }

    public static string GetTavrelStringConfig(string key, string defaultValue) => ServerText(key) ?? defaultValue;

    public static int GetTavrelIntConfig(string key, int defaultValue) => ParseInt(ServerText(key), defaultValue);

    public static float GetTavrelFloatConfig(string key, float defaultValue) => ParseFloat(ServerText(key), defaultValue);

    /// <summary>
    /// The default travels as 1 or 0 and only 1 counts as true: "1" gives true, "2" gives false,
    /// and "true" is no integer, so it gives the default.
    /// </summary>
    public static bool GetTavrelBoolConfig(string key, bool defaultValue) => ParseInt(ServerText(key), defaultValue ? 1 : 0) == 1;

    public static bool GetTavrelJsonConfig<T>(string key, [NotNullWhen(true)] out T? value) =>
        ParseJson(key, ServerText(key), out value);

    public static bool TryGetServerJson<T>(string key, [NotNullWhen(true)] out T? value) => GetTavrelJsonConfig(key, out value);

    private static string? ServerText(string key) => serverValues.GetValueOrDefault(key);
}
