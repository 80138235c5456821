using System.Reactive;
using System.Reactive.Concurrency;
using System.Reactive.Disposables;
using System.Reactive.Linq;
using System.Reactive.Subjects;

namespace Quorvane.Game;

public sealed partial class KSocket
{
    private static readonly TimeSpan ConnectionWait = TimeSpan.FromSeconds(10);

    /// <summary>As long as any other request may wait for its reply.</summary>
    private static readonly TimeSpan ReplyWait = TimeSpan.FromSeconds(DefaultTimeout);

    /// <summary>The latest attempt. It keeps its outcome for those who subscribe late.</summary>
    private static AsyncSubject<Unit>? loginAsyncSubject;

    /// <summary>What the attempt under way waits for, the connection and then the reply; ended with the attempt.</summary>
    private CompositeDisposable attemptWaits = [];

    public enum ELoginState
    {
        LOGINED = 0,
        LOGOUT = 1,
        BANNED = 2,
    }

    public static ELoginState LoginState { get; private set; } = ELoginState.LOGOUT;

    public static bool IsLogined => LoginState == ELoginState.LOGINED;

    public static IObservable<Unit> OnLoginSuccess => Signals.Logins;

    public static MobileLoginRequest LoginRequest => new()
    {
        OS = Device.OperatingSystem,
        AppVersion = Config.versionCode,
        PackageName = Config.package_name,
        DataVersion = UserDataServices.DataChangeCount,
    };

    /// <summary>An attempt is under way.</summary>
    public bool Logining { get; private set; }

    /// <summary>Logs in, or joins the attempt that is under way. It fails with a <see cref="KException"/>.</summary>
    public IObservable<Unit> SendLoginRequest(bool showLoading)
    {
        if (IsLogined)
            return Observable.Return(Unit.Default);

        bool joining = Logining;
        AsyncSubject<Unit> attempt = joining ? loginAsyncSubject! : loginAsyncSubject = new AsyncSubject<Unit>();
        if (showLoading)
        {
            // Tied to the attempt itself, so that it also goes after a disconnect, and for a caller who only joined.
            WaitingBox.Setup().ShowWaiting();
            attempt.Subscribe(_ => HideWaiting(), _ => HideWaiting());
        }

        if (!joining)
            StartAttempt(showLoading);
        return attempt;
    }

    private static void DoLoginAction() => DebugManager.Log(TAG, "Logged in");

    private static void OnLogin(ProfileModel profile)
    {
        LoginState = ELoginState.LOGINED;
        Context.profile = profile;
        MessageRouter.Broker.Publish(profile);
        Guarded.Run(profile, KObservable.KLoginObservable.OnNext);
    }

    private void StartAttempt(bool showLoading)
    {
        Logining = true;
        AsyncSubject<Unit> attempt = loginAsyncSubject!;

        // Once the attempt has ended, these are disposed, and a wait added later is disposed at once.
        CompositeDisposable waits = attemptWaits;
        if (!GameServices.IntenetAvaiable)
        {
            Fail(NoInternet());
            return;
        }

        waits.Add(Connected.Take(1)
            .Timeout(ConnectionWait, Streams.RealTime)
            .Subscribe(_ => Send(), _ => Fail(ServerDown())));

        void Send()
        {
            if (LoginState == ELoginState.BANNED && last_tavrelException is { } ban)
            {
                Fail(ban);
                return;
            }

            // The library never fails an acknowledgement, so a server that takes the request and says nothing is down.
            waits.Add(Streams.RealTime.Schedule(ReplyWait, () => Fail(ServerDown())));
            SendMessageP(LoginRequest, ReadingBody<ProfileModel>(Succeed, Fail), Fail);
        }

        // A reply that comes after its attempt has ended belongs to nobody.
        bool IsCurrent() => Logining && loginAsyncSubject == attempt;

        void Succeed(ProfileModel profile)
        {
            if (IsCurrent())
                OnLoginSucess(profile);
        }

        void Fail(KError error)
        {
            if (!IsCurrent())
                return;

            Guarded.Run(() => OnLoginError(error, showLoading));
            EndAttempt(error);
        }
    }

    private static KError ServerDown() => new() { Error = KErrorCode.ServerDown, ErrorMessage = "ServerDown" };

    private void OnLoginSucess(ProfileModel profile)
    {
        OnLogin(profile);
        DoLoginAction();
        Guarded.Run(Unit.Default, Signals.Logins.OnNext);
        EndAttempt(failure: null);
    }

    /// <summary>The attempt is over before its subscribers hear of it, so that one of them can start the next.</summary>
    private void EndAttempt(KError? failure)
    {
        if (!Logining)
            return;

        Logining = false;
        attemptWaits.Dispose();
        attemptWaits = [];
        Guarded.Run(loginAsyncSubject!, attempt =>
        {
            if (failure is not null)
            {
                attempt.OnError(new KException(failure));
                return;
            }

            attempt.OnNext(Unit.Default);
            attempt.OnCompleted();
        });
    }
}
