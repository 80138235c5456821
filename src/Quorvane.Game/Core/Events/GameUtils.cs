namespace Quorvane.Game;

/// <summary>The typed message channel beside the event bus. Its handlers are dropped whenever a scene ends.</summary>
public static class GameUtils
{
    private static MessageRouter Router => ServiceFactory.Instance.Resolve<MessageRouter>();

    public static void RaiseMessage(object message) => Router.Publish(message);

    public static void AddHandler<T>(Action<T> handler) => Router.AddHandler(handler);

    public static void RemoveHandler<T>(Action<T> handler) => Router.RemoveHandler(handler);

    public static IObservable<T> AsObservable<T>() => Router.Receive<T>();
}
