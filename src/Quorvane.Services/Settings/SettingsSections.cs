namespace Quorvane.Services;

/// <summary>Pages that the game opens in the browser. An empty link opens nothing.</summary>
public sealed class LinkSettings
{
    public string Community { get; set; } = "";

    public string PrivacyPolicy { get; set; } = "";

    public string Terms { get; set; } = "";
}

/// <summary>Web endpoints. A host is a scheme and an authority; while one is empty nothing is sent to it.</summary>
public sealed class WebSettings
{
    public double TimeoutSeconds { get; set; } = 10;

    /// <summary>Where the remote configuration comes from instead of the local files.</summary>
    public string RemoteConfigUrl { get; set; } = "";

    public string UpdateHost { get; set; } = "";

    public string UpdateAppCode { get; set; } = "";

    public string PostHost { get; set; } = "";

    /// <summary>What the ping overlay measures against, where a scene has one.</summary>
    public string PingAddress { get; set; } = "";
}

/// <summary>Ad keys and units. A format whose unit is empty has no fill.</summary>
public sealed class AdSettings
{
    public string SdkKey { get; set; } = "";

    public string NetworkAppKey { get; set; } = "";

    public string RewardedUnit { get; set; } = "";

    public string InterstitialUnit { get; set; } = "";

    public string BannerUnit { get; set; } = "";

    public string AppOpenUnit { get; set; } = "";
}

/// <summary>The tokens that the attribution service issued for the app and for each of its events.</summary>
public sealed class AttributionSettings
{
    public string AppToken { get; set; } = "";

    public Dictionary<string, string> EventTokens { get; set; } = [];
}

/// <summary>Passwords for signing a store build. They belong in the data folder, never in the repository.</summary>
public sealed class SigningSettings
{
    public string KeyAliasPassword { get; set; } = "";

    public string KeyStorePassword { get; set; } = "";
}
