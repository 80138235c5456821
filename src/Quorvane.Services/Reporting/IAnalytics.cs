namespace Quorvane.Services;

/// <summary>An analytics suite: events with text parameters, and properties of the user.</summary>
public interface IAnalytics
{
    /// <summary>Must answer <see cref="DependencyStatus.Available"/> before the suite is used. May end on any thread.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    void LogEvent(string name, params ReadOnlySpan<(string Key, string Value)> parameters);

    void SetUserProperty(string name, string value);
}

public enum DependencyStatus
{
    Available,
    UnavailableOther,
}
