namespace Quorvane.Engine;

/// <summary>Hands out one instance of each registered service type.</summary>
public sealed class ServiceFactory
{
    private readonly Dictionary<Type, (Lazy<object> Instance, bool OutlivesScenes)> services = [];

    public static ServiceFactory Instance => Runtime.Local<ServiceFactory>();

    public void RegisterSingleton<T>(bool outlivesScenes = false)
        where T : class, new() => services[typeof(T)] = (new Lazy<object>(() => new T()), outlivesScenes);

    public T Resolve<T>()
        where T : class => (T)services[typeof(T)].Instance.Value;

    /// <summary>Forgets every service that was not registered to outlive scenes.</summary>
    public void Reset()
    {
        foreach (Type type in services.Where(entry => !entry.Value.OutlivesScenes).Select(entry => entry.Key).ToArray())
            services.Remove(type);
    }
}
