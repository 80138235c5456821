namespace Quorvane.Services;

/// <summary>An attribution service: events identified by token, ad revenue and the device's push token.</summary>
public interface IAttribution
{
    void Start(AttributionConfig config);

    void TrackEvent(string token, params ReadOnlySpan<(string Key, string Value)> parameters);

    void TrackAdRevenue(string source, AdRevenue revenue, string currency);

    void SetPushToken(string token);

    void RequestTrackingAuthorization();
}

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(string AppToken, bool Production, LogLevel LogLevel, bool AllowSuppressedLogLevel);
