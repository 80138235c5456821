using System.Text.Json;

namespace Quorvane.Game;

// Sends that answer through callbacks. Every failure that reaches an error callback is a KError, never null.
public sealed partial class KSocket
{
    /// <summary>The event of requests without a reply, and of the server's pushes.</summary>
    private const string AsyncRoute = "msgAsync";

    /// <summary>Sends with no check at all.</summary>
    public void SendMsg(MessageData envelope, Action<MessageResponse>? success, Action<KError>? error) =>
        Ask(envelope, success, error);

    /// <summary>Sends when the network is reachable, logged in or not.</summary>
    public void SendMessageP(MessageRequest request, Action<MessageResponse>? success, Action<KError>? error)
    {
        if (IntenetAvaiable)
            SendMsg(new MessageData(request), success, error);
        else
            error?.Invoke(NoInternet());
    }

    /// <summary>Sends when logged in, and waits without limit: only <see cref="SendMessageT"/> heeds a time-out.</summary>
    public void SendMessage(
        MessageRequest request,
        Action<MessageResponse>? success,
        Action<KError>? error,
        float timeout = DefaultTimeout,
        Action? TimeOutCallback = null)
    {
        if (IsLogined)
            SendMessageP(request, success, error);
        else
            error?.Invoke(new KError { Error = KErrorCode.NotLogin });
    }

    /// <summary>Sends when logged in, and expects no reply.</summary>
    public void SendMessageAsync(MessageRequest request)
    {
        if (!IsLogined)
            return;

        Guarded.Run(() =>
        {
            JsonElement envelope = WireFormat.Write(new MessageData(request));
            Emit(AsyncRoute, envelope);
            DebugManager.Log($"Send message: {request.Name} | {envelope}");
        });
    }

    /// <summary>Sends with no check, and reads the reply's body as a <typeparamref name="T"/>.</summary>
    public void SendMessageP<T>(MessageRequest request, Action<T>? success, Action<KError>? error)
        where T : class => SendMsg(new MessageData(request), ReadingBody(success, error), error);

    /// <summary>Sends the request without an envelope, and reads the whole reply as a <typeparamref name="T"/>.</summary>
    public void SendMessageC<T>(MessageRequest request, Action<T>? success, Action<KError>? error)
        where T : MessageResponse => Ask(request, success, error);

    private static void Ask<T>(MessageBase message, Action<T>? success, Action<KError>? error)
        where T : MessageResponse
    {
        Guarded.Run(() => Emit(message.Route, WireFormat.Write(message), Acknowledged));

        void Acknowledged(JsonElement[] arguments)
        {
            T? reply = WireFormat.Read<T>(arguments.FirstOrDefault());
            if (reply is { IsSuccess: true })
                success?.Invoke(reply);
            else
                error?.Invoke(reply?.Error ?? new KError());
        }
    }

    private static Action<MessageResponse> ReadingBody<T>(Action<T>? success, Action<KError>? error)
        where T : class => reply =>
    {
        if (WireFormat.Read<T>(reply.Body) is { } body)
            success?.Invoke(body);
        else
            error?.Invoke(new KError());
    };

    private static void Emit(string route, JsonElement message, Action<JsonElement[]>? acknowledged = null) =>
        (socket ?? throw new InvalidOperationException($"Cannot emit \"{route}\": there is no socket."))
            .Emit(route, message, acknowledged);
}
