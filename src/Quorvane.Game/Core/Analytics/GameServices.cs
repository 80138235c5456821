/*
 * Starts the analytics suite, remote configuration, push messages, attribution and the social SDK.
 * Init builds a chain that waits for the first online value, checks the suite's dependencies, and
 * lets StartSuite initialise it and fetch the remote configuration. The outcome goes to an
 * AsyncSubject, so a subscriber that comes after the end still receives it. Attribution and the
 * social SDK are started directly by Init and do not wait for that chain.
 */
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Quorvane.Game;

/// <summary>Brings the outside services up, once per run, as soon as the device is online.</summary>
public sealed partial class GameServices : SingletonClass<GameServices>, IService
{
    private const double PollSeconds = 1;

    private static readonly TimeSpan StartUpLimit = TimeSpan.FromSeconds(60);

    private readonly Subject<bool> internet = new();
    private readonly AsyncSubject<bool> fetched = new();
    private DependencyStatus dependencyStatus = DependencyStatus.UnavailableOther;

    /// <summary>Every change of reachability, the first poll included.</summary>
    public static IObservable<bool> InternetSubject => Instance.internet;

    /// <summary>Gives true and completes when the start-up chain has finished.</summary>
    public static IObservable<bool> FetchFerrikSubject => Instance.fetched;

    public static bool IntenetAvaiable => Network.IsReachable;

    public bool SendToken { get; private set; }

    /// <summary>Taken before the start-up routing, which moves the stored date to today. Null on a first install.</summary>
    internal DateTime? LastOpenBeforeRun { get; private set; }

    public void Init()
    {
        LastOpenBeforeRun = UseProfile.IsFirstTimeInstall ? null : UseProfile.LastTimeOpenGame;
        // Take(1) keeps a later reconnection from running the start-up again. The time limit
        // counts from this subscription, so seconds spent offline use it up too: online after 50 s
        // leaves 10 s for the check and the fetch.
        internet.Where(isOnline => isOnline)
            .Take(1)
            .SelectMany(_ => OnFrame(Providers.Current.Analytics.CheckAndFixDependenciesAsync()))
            .SelectMany(check => OnFrame(StartSuite(check.GetAwaiter().GetResult())))
            .Timeout(StartUpLimit, Streams.RealTime)
            .Select(_ => true)
            .Catch((Exception failure) =>
            {
                // A damaged install is no failure of the chain's to pass over: it ends the game where it is heard.
                if (DamagedInstallException.IsIn(failure))
                    return Observable.Throw<bool>(failure);

                Log.Error($"Check Ferrik dependencies: {failure.Message}");
                // Never leaves the fetched subject open, so its subscribers get neither a value
                // nor an error after a logged failure.
                return Observable.Never<bool>();
            })
            .Subscribe(fetched);
        // Subscribed after the chain, because a Subject does not replay: a first "online" sent
        // earlier would be missed, and DistinctUntilChanged would not repeat it.
        Streams.Interval(PollSeconds, realTime: true).Select(_ => IntenetAvaiable).DistinctUntilChanged().Subscribe(internet);

        StartSocial();
        Providers.Current.Attribution.Start(new AttributionConfig(
            Settings.Current.Attribution.AppToken, Production: true, LogLevel.Info, AllowSuppressedLogLevel: true));
    }

    /// <summary>
    /// Emits the ended task itself, so the caller must ask for its result. Init does so for the
    /// dependency check, where GetResult rethrows a failure and SelectMany passes it on to Catch.
    /// Disposing the subscription does not cancel the task.
    /// </summary>
    private static IObservable<T> OnFrame<T>(T task)
        where T : Task => Observable.Create<T>(observer =>
    {
        task.ThenOnFrame(ended =>
        {
            observer.OnNext(ended);
            observer.OnCompleted();
        });
        return Disposable.Empty;
    });

    private static void StartSocial()
    {
        ISocial social = Providers.Current.Social;
        if (social.IsInitialized)
            Activate();
        else
            social.Initialize(Activate);

        // Tests the flag again, since on the callback path it was still false when Initialize was
        // called.
        void Activate()
        {
            if (social.IsInitialized)
                social.ActivateApp();
            else
                Log.Warning("Failed to initialise the social SDK");
        }
    }

    private Task StartSuite(DependencyStatus status)
    {
        dependencyStatus = status;
        if (dependencyStatus != DependencyStatus.Available)
        {
            string message = $"Could not resolve all Ferrik dependencies: {dependencyStatus}";
            Log.Error(message);
            // Thrown inside the SelectMany selector, this becomes an error of the chain: nothing
            // below runs, and Catch logs the message.
            throw new InvalidOperationException(message);
        }

        InitializeFerrik();
        return RemoteConfigController.FetchData();
    }

    private void InitializeFerrik()
    {
        Providers.Current.Push.Register(OnTokenReceived, _ => Log.Error("Received a new message"));
        RemoteConfigController.RemoteConfigFerrikInit();
        // Setting the flag sends the events queued by LogEventFerrik. It has to come before
        // SetUserProperties, whose report is dropped while the flag is false.
        AnalyticsController.ferrikInitialized = true;
        GameController.SetUserProperties();
    }

    private void OnTokenReceived(string token)
    {
        Log.Error("Received Registration Token: ");
        SendToken = true;
        Providers.Current.Attribution.SetPushToken(token);
    }
}
