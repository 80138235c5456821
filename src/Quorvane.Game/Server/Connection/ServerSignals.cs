/*
 * Groups the connection's event subjects in one object, where the subject type decides what a late
 * subscriber receives.
 */
using System.Reactive;
using System.Reactive.Subjects;
using System.Text.Json;

namespace Quorvane.Game;

/// <summary>The run's subjects behind the static streams of <see cref="KSocket"/> and <see cref="KObservable"/>.</summary>
internal sealed class ServerSignals
{
    /// <summary>
    /// An AsyncSubject emits only on completion, so subscribers wait until OnCompleted follows
    /// OnNext.
    /// </summary>
    public readonly AsyncSubject<ISocket> FirstSocket = new();
    public readonly Subject<Unit> Connects = new();
    public readonly Subject<Unit> Disconnects = new();
    public readonly Subject<Unit> Logins = new();
    public readonly Subject<ProfileModel> Profiles = new();
    public readonly Subject<OnUserLogin> UserLogins = new();
    public readonly Subject<JsonElement[]> ServerData = new();
    /// <summary>
    /// Replays without a limit: after three reloads, a new subscriber gets three at once.
    /// </summary>
    public readonly ReplaySubject<Unit> ConfigReloads = new();
    public readonly BehaviorSubject<bool> DataReady = new(false);
}
