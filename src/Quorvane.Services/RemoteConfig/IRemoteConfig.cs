namespace Quorvane.Services;

/// <summary>A remote-configuration service. Fetched values take effect once activated, and then survive a restart.</summary>
public interface IRemoteConfig
{
    /// <summary>The keys of the activated configuration.</summary>
    IEnumerable<string> Keys { get; }

    FetchInfo Info { get; }

    /// <summary>The activated text of a key; empty for an unknown one.</summary>
    string GetValue(string key);

    /// <summary>Fetches unless the last fetch is younger than <paramref name="cacheExpiration"/>.</summary>
    Task FetchAsync(TimeSpan cacheExpiration);

    Task FetchAndActivateAsync();
}
