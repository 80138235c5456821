namespace Quorvane.Game;

/// <summary>The scene's event bus. It is made on first use and dropped, with all its listeners, when the scene ends.</summary>
public sealed class EventDispatcher : Component
{
    private static EventDispatcher? s_instance;

    private readonly Dictionary<EventID, Action<object?>?> _listeners = [];

    public static EventDispatcher Instance
    {
        get
        {
            if (s_instance is null)
                new EventDispatcher().Named("Singleton - EventDispatcher").Node.SetParent(null);
            return s_instance!;
        }
    }

    public static bool HasInstance => s_instance is not null;

    /// <summary>A callback that is registered twice runs twice.</summary>
    public void RegisterListener(EventID id, Action<object?> callback) =>
        _listeners[id] = _listeners.GetValueOrDefault(id) + callback;

    public void RemoveListener(EventID id, Action<object?> callback)
    {
        if (_listeners.TryGetValue(id, out Action<object?>? callbacks))
            _listeners[id] = callbacks - callback;
        else
            Log.Debug($"RemoveListener, not found key : {id}");
    }

    /// <summary>Calls the listeners at once, in the order of their registration.</summary>
    public void PostEvent(EventID id, object? parameter = null)
    {
        if (!_listeners.TryGetValue(id, out Action<object?>? callbacks))
        {
            Log.Debug($"No listeners for this event : {id}");
        }
        else if (callbacks is null)
        {
            Log.Debug($"PostEvent {id}but no listener remain, Remove this key");
            _listeners.Remove(id);
        }
        else
        {
            // A poster is often halfway through a grant, which a failing listener must not cut short.
            Guarded.RunEach(parameter, callbacks);
        }
    }

    public void ClearAllListener() => _listeners.Clear();

    protected override void Created()
    {
        if (s_instance is null)
        {
            s_instance = this;
            return;
        }

        Log.Info($"An instance of EventDispatcher already exist : {s_instance.Node.Name} So destroy this instance : {Node.Name}");
        Node.Destroy();
    }

    protected override void Destroyed()
    {
        if (s_instance != this)
            return;

        ClearAllListener();
        s_instance = null;
    }
}
