using System.Reactive.Concurrency;
using System.Reactive.Linq;

namespace Quorvane.Engine;

/// <summary>Delivers a message at once to the handlers of its exact type.</summary>
public sealed class MessageRouter
{
    private readonly Dictionary<Type, Delegate?> handlers = [];

    /// <summary>The broker: a router for the whole run, which no scene load resets.</summary>
    public static MessageRouter Broker => Runtime.Local<MessageRouter>();

    public void AddHandler<T>(Action<T> handler) =>
        handlers[typeof(T)] = Delegate.Combine(handlers.GetValueOrDefault(typeof(T)), handler);

    public void RemoveHandler<T>(Action<T> handler) =>
        handlers[typeof(T)] = Delegate.Remove(handlers.GetValueOrDefault(typeof(T)), handler);

    public IObservable<T> Receive<T>() => Observable.FromEvent<T>(AddHandler, RemoveHandler, Scheduler.Immediate);

    public void Publish(object message)
    {
        foreach (Delegate handler in handlers.GetValueOrDefault(message.GetType())?.GetInvocationList() ?? [])
            Guarded.Run(() => handler.DynamicInvoke(message));
    }

    public void Reset() => handlers.Clear();
}
