namespace Quorvane.Services;

/// <summary>Analytics that go no further than the <see cref="Journal"/>.</summary>
public sealed class LocalAnalytics : IAnalytics
{
    private const string Service = "analytics";

    /// <summary>What the dependency check answers.</summary>
    public DependencyStatus Dependencies { get; set; } = DependencyStatus.Available;

    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(Dependencies);

    public void LogEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters) =>
        Journal.Record(Service, name, parameters);

    public void SetUserProperty(string name, string value) => Journal.Record(Service, "user_property", (name, value));
}
