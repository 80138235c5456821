/*
 * Prepares what must exist before the first scene, and clears shared state each time a scene
 * unloads. OnStartBeforeSceneLoad registers the message router and the unload handler first, then
 * brings up GameServices. The generic Register methods cover three kinds of service: plain
 * singletons, components on a node of their own, and templates.
 */
namespace Quorvane.Game;

/// <summary>What happens once, before the first scene loads.</summary>
public static class ApplicationStart
{
    public static void OnStartBeforeSceneLoad()
    {
        RegisterSceneEvent();
        RegisterServices();
    }

    public static T RegisterService<T>()
        where T : SingletonClass<T>, IService, new()
    {
        T service = SingletonClass<T>.Instance;
        // Init runs on every call, with no check for an earlier one, so a second registration
        // would repeat the service's subscriptions.
        service.Init();
        return service;
    }

    public static T RegisterMonoService<T>()
        where T : Component, new()
    {
        var node = new Node(typeof(T).FullName ?? "");
        node.KeepAcrossScenes();
        return node.Add(new T());
    }

    public static T RegisterTemplateService<T>(string path)
        where T : Component => Templates.Get(path).Spawn<T>();

    private static void RegisterSceneEvent()
    {
        ServiceFactory.Instance.RegisterSingleton<MessageRouter>(outlivesScenes: true);
        Scenes.Unloaded += OnSceneUnloaded;
    }

    private static void RegisterServices()
    {
        if (!UseProfile.IsFirstTimeInstall)
            RemoteConfigController.ReloadFerrikKeys();
        RegisterService<GameServices>();
    }

    private static void OnSceneUnloaded(string scene)
    {
        ServiceFactory.Instance.Resolve<MessageRouter>().Reset();
        ServiceFactory.Instance.Reset();

        // Whatever slowed the game is gone, and could never undo it.
        Time.Scale = 1;
    }
}
