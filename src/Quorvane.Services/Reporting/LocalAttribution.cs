/*
 * Writes each attribution call to the Journal as one line under a shared service name. Start
 * passes on only the environment and SetPushToken only the fact of the call, so the app token and
 * the push token stay out of that line.
 */
namespace Quorvane.Services;

/// <summary>Attribution that goes no further than the <see cref="Journal"/>, and without its secret tokens.</summary>
public sealed class LocalAttribution : IAttribution
{
    private const string Service = "attribution";

    public void Start(AttributionConfig config) =>
        Journal.Record(Service, "start", ("environment", config.Production ? "production" : "sandbox"));

    /// <summary>
    /// The event token itself is recorded, as the name of the line.
    /// </summary>
    public void TrackEvent(string token, params ReadOnlySpan<(string Key, string Value)> parameters) =>
        Journal.Record(Service, token, parameters);

    public void TrackAdRevenue(string source, AdRevenue revenue, string currency) => Journal.Record(
        Service,
        "ad_revenue",
        ("source", source),
        ("revenue", $"{revenue.Amount}"),
        ("currency", currency),
        ("network", revenue.Network),
        ("unit", revenue.UnitId),
        ("placement", revenue.Placement));

    public void SetPushToken(string token) => Journal.Record(Service, "push_token");

    public void RequestTrackingAuthorization() => Journal.Record(Service, "tracking_request");
}
