namespace Quorvane.Services;

/// <summary>How the latest fetch of the remote configuration went. Times are local.</summary>
public sealed record FetchInfo(
    FetchStatus Status,
    DateTime FetchTime,
    FetchFailure Failure = FetchFailure.None,
    DateTime ThrottledUntil = default);

public enum FetchStatus
{
    NotFetched,
    Pending,
    Success,
    Failure,
}

public enum FetchFailure
{
    None,
    Throttled,
    Error,
}
