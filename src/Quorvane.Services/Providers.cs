namespace Quorvane.Services;

/// <summary>The run's outside parties. Each starts as its local provider; a host may put another in its place.</summary>
public sealed class Providers
{
    /// <summary>The files in the data folder that the local providers read. A host checks at the start that each opens.</summary>
    public static IReadOnlyList<string> LocalFiles { get; } =
        [Settings.FileName, LocalRemoteConfig.FileName, LocalRemoteConfig.ActivatedFileName];

    public static Providers Current => Runtime.Local<Providers>();

    public IAdMediation Ads { get => field ??= Runtime.Local<HouseAds>(); set; }

    public IAppOpenAds AppOpenAds { get => field ??= Runtime.Local<HouseAds>(); set; }

    public IStore Store { get => field ??= new LocalStore(); set; }

    public IRemoteConfig RemoteConfig { get => field ??= new LocalRemoteConfig(); set; }

    public IAnalytics Analytics { get => field ??= new LocalAnalytics(); set; }

    public IAttribution Attribution { get => field ??= new LocalAttribution(); set; }

    public ISocial Social { get => field ??= new LocalSocial(); set; }

    public IPushMessaging Push { get => field ??= new LocalPushMessaging(); set; }

    public INotifications Notifications { get => field ??= new LocalNotifications(); set; }

    public IHaptics Haptics { get => field ??= new LocalHaptics(); set; }

    public IPing Ping { get => field ??= new IcmpPing(); set; }

    /// <summary>Makes an unopened manager for an address, with the time that one attempt to connect may take.</summary>
    public Func<Uri, TimeSpan, ISocketManager> Sockets { get; set; } =
        (address, timeout) => new SocketIoManager(address, timeout);
}
