/*
 * Forwards a component's calls to the current scene's bus, which the first call creates if there
 * is none. Listen also ties the registration to the component's lifetime, whereas a plain
 * RegisterListener needs its own RemoveListener with an equal delegate.
 */
using System.Reactive.Disposables;

namespace Quorvane.Game;

/// <summary>Gives every component the scene's event bus.</summary>
public static class EventDispatcherExtension
{
    extension(Component owner)
    {
        public void RegisterListener(EventID id, Action<object?> callback) =>
            EventDispatcher.Instance.RegisterListener(id, callback);

        public void RemoveListener(EventID id, Action<object?> callback) => EventDispatcher.Instance.RemoveListener(id, callback);

        public void PostEvent(EventID id, object? parameter = null) => EventDispatcher.Instance.PostEvent(id, parameter);

        /// <summary>Registers a listener that is removed when this component is destroyed.</summary>
        public void Listen(EventID id, Action<object?> callback)
        {
            // Kept for the removal below: asking for Instance during teardown could create a new
            // bus once this one is gone.
            EventDispatcher bus = EventDispatcher.Instance;
            bus.RegisterListener(id, callback);
            owner.Own(Disposable.Create(() => bus.RemoveListener(id, callback)));
        }
    }
}
