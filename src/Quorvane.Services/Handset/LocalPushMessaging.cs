/*
 * Collects handlers through Register and calls them when the host delivers something. Nothing is
 * queued, so a delivery before registration is journaled but reaches no handler.
 */
namespace Quorvane.Services;

/// <summary>Push messaging without a sender: it passes on only what the host hands it.</summary>
public sealed class LocalPushMessaging : IPushMessaging
{
    private const string Service = "push";

    private Action<string>? tokenHandlers;
    private Action<string>? messageHandlers;

    public void Register(Action<string> onToken, Action<string> onMessage)
    {
        // Handlers add up; registering the same one twice calls it twice per delivery.
        tokenHandlers += onToken;
        messageHandlers += onMessage;
        Journal.Record(Service, "register");
    }

    public void DeliverToken(string token)
    {
        Journal.Record(Service, "token");
        tokenHandlers?.Invoke(token);
    }

    public void DeliverMessage(string message)
    {
        Journal.Record(Service, "message", ("text", message));
        messageHandlers?.Invoke(message);
    }
}
