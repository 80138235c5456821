using System.Reactive;
using System.Reactive.Linq;

namespace Quorvane.Game;

/// <summary>The one connection to the game server. It is dormant: no start-up step registers this service.</summary>
public sealed partial class KSocket : SingletonClass<KSocket>, IService, IDisposable
{
    public const string TAG = nameof(KSocket);
    public const string server = "";
    public const string server_test = "";

    /// <summary>The save key of the data that the server keeps on this device.</summary>
    public const string SavedDataKey = "5b1f0c7e9a3d4862b7e4d09c6a2f813e";

    private static readonly TimeSpan ConnectTimeout = TimeSpan.FromSeconds(60);

    public enum Server
    {
        Publish = 0,
        Test = 1,
    }

    public enum ConnectState
    {
        INITIAL = 0,
        ACTION_CONNECTED = 1,
        ACTION_DISCONNECTED = 2,
        ACTION_RECONNECTED = 3,
        ACTION_RESCONNECTING = 4,
    }

    public static ISocketManager? socketManager { get; private set; }

    public static ISocket? socket => socketManager?.Socket;

    /// <summary>The first socket of the run.</summary>
    public static IObservable<ISocket> SocketSubject => Signals.FirstSocket;

    public static IObservable<Unit> ConnectSubject => Signals.Connects;

    public static Server CurrentServer
    {
        get => (Server)Saves.GetInt(KeyPref.SERVER_INDEX);
        set => Stored.SaveInt(KeyPref.SERVER_INDEX, (int)value);
    }

    public static bool IntenetAvaiable => Network.IsReachable;

    public static bool IsPlaying => Scenes.ActiveName == Context.SceneName.PLAY_SCENE;

    public Dictionary<Server, string> ServerList { get; } = new() { [Server.Publish] = server, [Server.Test] = server_test };

    public ConnectState connectState { get; private set; }

    /// <summary>At once while connected, otherwise with the next connection.</summary>
    public IObservable<Unit> Connected =>
        connectState == ConnectState.ACTION_CONNECTED ? Observable.Return(Unit.Default) : ConnectSubject;

    private static ServerSignals Signals => Runtime.Local<ServerSignals>();

    /// <summary>Switches to the other server than <paramref name="sv"/>, from the next connection on.</summary>
    public static void ChangeServer(Server sv) => CurrentServer = sv == Server.Publish ? Server.Test : Server.Publish;

    public void Init()
    {
        LoginState = ELoginState.LOGOUT;
        ConnectToCurrentServer();
        Scenes.Loaded += OnSceneLoaded;
        MessageRouter.Broker.AddHandler<ReloadServerConfig>(_ =>
        {
            if (KRemoteConfig.ServerBoolConfig("reload_data_savedKey", false) && Saves.GetString(SavedDataKey).Length > 0)
                ReconnectServer();
        });
    }

    /// <summary>Keeps a connection that stands. With an unusable address, a login finds the server down.</summary>
    public void Connect(string? serverUri)
    {
        if (socket is not { IsOpen: true })
        {
            DropManager();
            if (Uri.TryCreate(serverUri, UriKind.Absolute, out Uri? uri) && uri.Scheme is "http" or "https" or "ws" or "wss")
                Bind(Providers.Current.Sockets(uri, ConnectTimeout));
            else
                Log.Warning($"{TAG}: there is no usable address for the game server.");
        }

        socketManager?.Open();
    }

    public void ReconnectServer()
    {
        Context.profile = null;
        LoginState = ELoginState.LOGOUT;
        DropManager();
        ConnectToCurrentServer();
    }

    /// <summary>Closes the manager, so that a client that is gone says so, once, and nothing more can be sent.</summary>
    public void Dispose()
    {
        DropManager();

        // A login still waiting for its connection hears no disconnect from a line that never opened.
        EndAttempt(LineLost());
    }

    private static void DropManager()
    {
        ISocketManager? dropped = socketManager;
        socketManager = null;
        dropped?.Close();
    }

    private void ConnectToCurrentServer() => Connect(ServerList.GetValueOrDefault(CurrentServer));

    private void Bind(ISocketManager manager)
    {
        socketManager = manager;
        ISocket root = manager.Socket;
        root.Connected += OnConnect;
        root.Disconnected += OnDisconnect;
        root.Reconnecting += OnReconnecting;
        root.Reconnected += OnReconnect;
        root.ConnectFailed += () => Log.Error("connect_error");
        root.ConnectTimedOut += () => Log.Error("connect_timeout");
        root.On(AsyncRoute, OnMessageAsyn);
        Signals.FirstSocket.OnNext(root);
        Signals.FirstSocket.OnCompleted();
    }

    private void OnConnect()
    {
        connectState = ConnectState.ACTION_CONNECTED;
        SendLoginRequest(showLoading: false);
        Signals.Connects.OnNext(Unit.Default);
    }

    private void OnReconnecting() => connectState = ConnectState.ACTION_RESCONNECTING;

    private void OnReconnect()
    {
    }

    private void OnDisconnect()
    {
        connectState = ConnectState.ACTION_DISCONNECTED;
        LoginState = ELoginState.LOGOUT;
        EndAttempt(LineLost());
        UserDataServices.Instance.AllowUpload(false, nameof(OnDisconnect));
        KObservable.Disconnect.OnNext(Unit.Default);
    }
}
