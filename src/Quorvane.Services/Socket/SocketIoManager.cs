using System.Reactive.Concurrency;
using System.Reactive.Disposables;
using System.Text.Json;

namespace Quorvane.Services;

/// <summary>
/// socket.io over WebSocket. The library gives up after a few attempts and never notices a silent server, so it gets one
/// attempt at a time, and the retries and deadlines are kept here, on the frame clock.
/// </summary>
public sealed class SocketIoManager(Uri address, TimeSpan connectTimeout) : ISocketManager, ISocket, ILinkListener
{
    /// <summary>The wait before each attempt rises by a second, up to this many.</summary>
    public const int LongestRetrySeconds = 5;

    /// <summary>
    /// A wait is drawn between this share of its step and the whole step, so that the many clients that lose a server
    /// together do not all come back together.
    /// </summary>
    public const float ShortestRetryShare = 0.5f;

    private readonly Dictionary<string, Action<JsonElement[]>?> handlers = [];

    /// <summary>The one thing awaited: the next attempt, the end of this one, or a sign of life.</summary>
    private readonly SerialDisposable deadline = new();

    private SocketLink? link;
    private int retries;

    public event Action? Connected;

    public event Action? Disconnected;

    public event Action? Reconnecting;

    public event Action? Reconnected;

    public event Action? ConnectFailed;

    public event Action? ConnectTimedOut;

    public ISocket Socket => this;

    public bool IsOpen { get; private set; }

    public void Open()
    {
        if (link is not null || deadline.IsDisposed)
            return;

        link = new SocketLink(address, this);
        After(connectTimeout, () => Retry(ConnectTimedOut));
    }

    public void Close()
    {
        bool wasOpen = IsOpen;
        Dispose();
        if (wasOpen)
            Guarded.Run(Disconnected);
    }

    public void Dispose()
    {
        deadline.Dispose();
        DropLink();
    }

    public void On(string name, Action<JsonElement[]> handler) => handlers[name] = handlers.GetValueOrDefault(name) + handler;

    public void Emit(string name, JsonElement argument, Action<JsonElement[]>? acknowledged = null)
    {
        if (!IsOpen)
            throw new InvalidOperationException($"Cannot emit \"{name}\": the socket is not open.");

        link!.Emit(name, argument, acknowledged);
    }

    void ILinkListener.Opened()
    {
        bool retried = retries > 0;
        (IsOpen, retries) = (true, 0);
        AwaitSignOfLife();
        Guarded.Run(Connected);
        if (retried)
            Guarded.Run(Reconnected);
    }

    void ILinkListener.Heard()
    {
        if (IsOpen)
            AwaitSignOfLife();
    }

    void ILinkListener.Received(string name, JsonElement[] arguments) => handlers.GetValueOrDefault(name)?.Invoke(arguments);

    void ILinkListener.Lost(string reason)
    {
        Log.Warning($"Socket: {reason}");
        Retry(IsOpen ? Disconnected : ConnectFailed);
    }

    void ILinkListener.Dismissed() => Close();

    /// <summary>A server that stops without a word leaves no other trace, so its silence is told as any loss is.</summary>
    private void AwaitSignOfLife()
    {
        TimeSpan silence = link!.LongestSilence;
        After(silence, () => ((ILinkListener)this).Lost($"the server said nothing for {silence.TotalSeconds:0.###} s"));
    }

    private void Retry(Action? notice)
    {
        DropLink();
        float step = Math.Min(++retries, LongestRetrySeconds);
        After(TimeSpan.FromSeconds(step * Chance.Range(ShortestRetryShare, 1f)), () =>
        {
            Guarded.Run(Reconnecting);
            Open();
        });
        Guarded.Run(notice);
    }

    private void DropLink()
    {
        link?.Dispose();
        (link, IsOpen) = (null, false);
    }

    private void After(TimeSpan delay, Action action) => deadline.Disposable = Streams.RealTime.Schedule(delay, action);
}
