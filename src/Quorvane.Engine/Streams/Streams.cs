using System.Reactive.Concurrency;
using System.Reactive.Linq;

namespace Quorvane.Engine;

/// <summary>Reactive streams and schedulers that the frame loop drives. Take them on the frame thread.</summary>
public static class Streams
{
    public static IScheduler GameTime => Runtime.Current.Schedulers.Game;

    public static IScheduler RealTime => Runtime.Current.Schedulers.Real;

    /// <summary>The frame number, once a frame. A subscriber that throws does not cost the others their turn.</summary>
    public static IObservable<int> EveryFrame
    {
        get
        {
            IObservable<int> frames = Runtime.Current.Schedulers.Frames;
            return Observable.Create<int>(observer =>
            {
                Action<int> deliver = observer.OnNext;
                return frames.Subscribe(frame => Guarded.Run(frame, deliver));
            });
        }
    }

    public static IObservable<long> Timer(double seconds, bool realTime = false) =>
        Observable.Timer(TimeSpan.FromSeconds(seconds), realTime ? RealTime : GameTime);

    public static IObservable<long> Interval(double seconds, bool realTime = false) =>
        Observable.Interval(TimeSpan.FromSeconds(seconds), realTime ? RealTime : GameTime);

    /// <summary>Ends the subscription when <paramref name="owner"/> is destroyed.</summary>
    public static IDisposable DisposeWith(this IDisposable subscription, Component owner)
    {
        owner.Own(subscription);
        return subscription;
    }
}
