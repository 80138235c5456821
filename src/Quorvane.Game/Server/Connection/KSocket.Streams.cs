using System.Reactive;
using System.Reactive.Disposables;
using System.Reactive.Linq;

namespace Quorvane.Game;

// Sends with a time limit, in real seconds. A stream sends when it is subscribed to, and fails with a KException or a time-out.
public sealed partial class KSocket
{
    private const float DefaultTimeout = 30;

    private static readonly TimeSpan LoginWait = TimeSpan.FromSeconds(30);

    private delegate void Sender<T>(MessageRequest request, Action<T> success, Action<KError> error);

    /// <summary>Sends when logged in. A reply that comes after the time-out still reaches its callback.</summary>
    public void SendMessageT(
        MessageRequest request,
        Action<MessageResponse>? success,
        Action<KError>? error,
        float timeout = DefaultTimeout,
        Action? TimeOutCallback = null)
    {
        Sender<MessageResponse> send = (sent, done, failed) => SendMessage(sent, success + done, error + failed);
        Replies(send, request, timeout, showLoading: false)
            .Subscribe(_ => { }, failure => (failure is TimeoutException ? TimeOutCallback : null)?.Invoke());
    }

    /// <summary>The body of the reply.</summary>
    public IObservable<T> SendMessageP<T>(MessageRequest request, float timeout = DefaultTimeout, bool showLoading = false)
        where T : class => Replies<T>(SendMessageP<T>, request, timeout, showLoading);

    /// <summary>The whole reply to a request sent without an envelope.</summary>
    public IObservable<T> SendMessageC<T>(MessageRequest request, float timeout = DefaultTimeout, bool showLoading = false)
        where T : MessageResponse => Replies<T>(SendMessageC, request, timeout, showLoading);

    /// <summary>Logs in first, if need be.</summary>
    public IObservable<T> SendMessage<T>(MessageRequest request, float timeout = DefaultTimeout, bool showLoading = false)
        where T : class => LoggedIn(showLoading).SelectMany(_ => SendMessageP<T>(request, timeout, showLoading));

    /// <summary>Logs in first, if need be, and sends without an envelope.</summary>
    public IObservable<T> SendMessageChat<T>(MessageRequest request, float timeout = DefaultTimeout, bool showLoading = false)
        where T : MessageResponse => LoggedIn(showLoading).SelectMany(_ => SendMessageC<T>(request, timeout, showLoading));

    private IObservable<Unit> LoggedIn(bool showLoading) => SendLoginRequest(showLoading).Timeout(LoginWait, Streams.RealTime);

    private IObservable<T> Replies<T>(Sender<T> send, MessageRequest request, float timeout, bool showLoading) =>
        Observable.Create<T>(observer =>
        {
            if (showLoading)
                WaitingBox.Setup().ShowWaiting(timeout);
            send(request, Succeeded, Failed);
            return Disposable.Empty;

            void Succeeded(T reply)
            {
                if (showLoading)
                    HideWaiting();
                observer.OnNext(reply);
                observer.OnCompleted();
            }

            void Failed(KError error)
            {
                if (showLoading)
                    HideWaiting();
                observer.OnError(new KException(error));
            }
        }).Timeout(TimeSpan.FromSeconds(timeout), Streams.RealTime);
}
