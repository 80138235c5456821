using System.Reactive;
using System.Reactive.Linq;
using System.Reactive.Subjects;
using System.Text.Json;

namespace Quorvane.Game;

/// <summary>The streams through which the rest of the game can follow the server client.</summary>
public static class KObservable
{
    public static Subject<ProfileModel> KLoginObservable => Signals.Profiles;

    public static ReplaySubject<Unit> KConfigReload => Signals.ConfigReloads;

    public static Subject<Unit> Disconnect => Signals.Disconnects;

    public static Subject<JsonElement[]> ServerData => Signals.ServerData;

    /// <summary>Logged in with the cloud data merged. Nothing merges yet, so it stays false.</summary>
    public static BehaviorSubject<bool> LoginSuccess => Signals.DataReady;

    public static Subject<OnUserLogin> OnUserLogin => Signals.UserLogins;

    /// <summary>At once while logged in, otherwise with the next login.</summary>
    public static IObservable<Unit> LoginSubject =>
        KSocket.IsLogined ? Observable.Return(Unit.Default) : KLoginObservable.Select(_ => Unit.Default);

    public static IObservable<Unit> LoginAndDataSuccessSubject =>
        LoginSuccess.Where(ready => ready).Take(1).Select(_ => Unit.Default);

    private static ServerSignals Signals => Runtime.Local<ServerSignals>();
}
