using System.Net.WebSockets;
using System.Text.Json;
using SocketIOClient.Protocol.WebSocket;
using WebSocketMessageType = System.Net.WebSockets.WebSocketMessageType;

namespace Quorvane.Services;

/// <summary>The library's transport, in our hands so that silence shows and a dead line can be cut.</summary>
internal sealed class WatchedWebSocket(Action heard) : IWebSocketClient
{
    private readonly ClientWebSocket socket = new();
    private bool greeted;

    /// <summary>How long a living server may say nothing: the heartbeat interval and the grace in its greeting.</summary>
    public TimeSpan LongestSilence { get; private set; } = TimeSpan.FromSeconds(45);

    public WebSocketState State => socket.State;

    public Task ConnectAsync(Uri uri, CancellationToken cancellationToken)
    {
        if (uri.IsLoopback)
            socket.Options.Proxy = null;
        return socket.ConnectAsync(uri, cancellationToken);
    }

    public Task SendAsync(ArraySegment<byte> data, WebSocketMessageType type, bool isLast, CancellationToken cancellationToken) =>
        socket.SendAsync(data, type, isLast, cancellationToken);

    public async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        WebSocketReceiveResult result = await socket.ReceiveAsync(buffer, cancellationToken);
        if (!greeted && result.EndOfMessage)
            ReadGreeting(buffer[..result.Count]);
        greeted = true;
        heard();
        return result;
    }

    public Task CloseAsync(WebSocketCloseStatus status, string description, CancellationToken cancellationToken) =>
        socket.CloseAsync(status, description, cancellationToken);

    public void SetDefaultHeader(string name, string value) => socket.Options.SetRequestHeader(name, value);

    public void Dispose() => socket.Dispose();

    private void ReadGreeting(ReadOnlySpan<byte> packet)
    {
        if (packet is not [(byte)'0', .. var json])
            return;

        JsonElement greeting = JsonElement.Parse(json);
        LongestSilence = Duration("pingInterval") + Duration("pingTimeout");

        TimeSpan Duration(string name) => TimeSpan.FromMilliseconds(greeting.GetProperty(name).GetInt32());
    }
}
