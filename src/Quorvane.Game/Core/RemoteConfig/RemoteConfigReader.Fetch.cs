/*
 * Brings in remote values in two stages. Fetch asks the service for them and FetchComplete judges
 * the outcome; on success the activation starts, and OnActivated then rebuilds the key set that
 * the getters check before they read a value. The task given to the caller ends between the
 * stages, so awaiting it does not guarantee that new values can be read yet.
 */
namespace Quorvane.Game;

public abstract partial class RemoteConfigReader<TOwner>
{
    private static readonly TimeSpan CacheExpiration = TimeSpan.FromHours(6);

    private static bool isInit;

    public static bool InitSuccess { get; private set; }

    public static void RemoteConfigFerrikInit()
    {
        if (isInit)
            return;

        isInit = InitSuccess = true;
        DebugLog("RemoteConfig configured and ready!");
    }

    /// <summary>Ends on the frame thread once the fetch has been judged; the activation follows by itself.</summary>
    public static Task FetchData() => Fetch("Fetching data...", CacheExpiration);

    public static Task FetchDataNow() => Fetch("Fetching data Now...", TimeSpan.Zero);

    private static Task Fetch(string announcement, TimeSpan cacheExpiration)
    {
        DebugLog(announcement);
        var judged = new TaskCompletionSource();
        Service.FetchAsync(cacheExpiration).ThenOnFrame(fetch =>
        {
            // The guard keeps an exception in FetchComplete from skipping SetResult, without which
            // a caller awaiting the task would wait forever.
            Guarded.Run(fetch, FetchComplete);
            judged.SetResult();
        });
        return judged.Task;
    }

    private static void FetchComplete(Task fetch)
    {
        // This only reports the task. The switch below decides by the service's own status, which
        // is why OnActivated looks at the fetch task again.
        DebugLog(fetch.IsCanceled ? "Fetch canceled."
            : fetch.IsFaulted ? "Fetch encountered an error."
            : "Fetch completed successfully!");

        FetchInfo info = Service.Info;
        switch (info)
        {
            case { Status: FetchStatus.Success }:
                FetchAndActivateAsync(fetch, info);
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Throttled }:
                DebugLog($"Fetch throttled until {info.ThrottledUntil}");
                break;
            case { Status: FetchStatus.Failure, Failure: FetchFailure.Error }:
                DebugLog("Fetch failed for unknown reason");
                break;
            case { Status: FetchStatus.Pending }:
                DebugLog("Latest Fetch call still pending.");
                break;
        }
    }

    private static void FetchAndActivateAsync(Task fetch, FetchInfo info) =>
        Service.FetchAndActivateAsync().ThenOnFrame(activation => OnActivated(activation, fetch, info));

    private static void OnActivated(Task activation, Task fetch, FetchInfo info)
    {
        // A cancelled activation carries no exception, so its warning ends with an empty message.
        if (!activation.IsCompletedSuccessfully)
        {
            Log.Warning($"Remote data was not activated: {activation.Exception?.GetBaseException().Message}");
            return;
        }

        // After a faulted fetch the key set stays as the last rebuild left it, even though the
        // activation succeeded.
        if (!fetch.IsFaulted)
            ReloadFerrikKeys();
        DebugLog($"Remote data loaded and ready (last fetch time {info.FetchTime}).");
    }
}
