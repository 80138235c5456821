/*
 * Serves typed reads from a text map of its own, apart from the activated configuration, so these
 * lookups do not consult ferrikRemoteKeys.
 */
using System.Diagnostics.CodeAnalysis;

namespace Quorvane.Game;

// Values that a game server would drive. No server fills the map, so these getters give their defaults.
public abstract partial class RemoteConfigReader<TOwner>
{
    private static readonly Dictionary<string, string> serverConfig = [];

    public static void OnLoadConfig(IReadOnlyDictionary<string, string>? map)
    {
    }

    /// <summary>
    /// Only a missing key gives the default here; an empty text would be returned as it is, whereas
    /// the number getters would reject it.
    /// </summary>
    public static string ServerStringConfig(string key, string defaultValue) => ServerText(key) ?? defaultValue;

    public static int ServerIntConfig(string key, int defaultValue) => ParseInt(ServerText(key), defaultValue);

    public static float ServerFloatConfig(string key, float defaultValue) => ParseFloat(ServerText(key), defaultValue);

    public static bool ServerBoolConfig(string key, bool defaultValue) => ParseInt(ServerText(key), defaultValue ? 1 : 0) == 1;

    /// <summary>
    /// A missing or empty text gives false silently, while malformed JSON also logs an error with
    /// the key.
    /// </summary>
    public static bool GetTavrelJsonConfig<T>(string key, [NotNullWhen(true)] out T? value) =>
        ParseJson(key, ServerText(key), out value);

    public static bool ServerJsonConfig<T>(string key, [NotNullWhen(true)] out T? value) => GetTavrelJsonConfig(key, out value);

    private static string? ServerText(string key) => serverConfig.GetValueOrDefault(key);
}
