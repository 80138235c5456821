using System.Net.WebSockets;
using System.Text.Json;
using SocketIOClient.Protocol.WebSocket;
using WebSocketMessageType = System.Net.WebSockets.WebSocketMessageType;

namespace Quorvane.Services;

/// <summary>The library's transport, in our hands so that silence and a server's close show, and a dead line can be cut.</summary>
internal sealed class WatchedWebSocket(Action heard) : IWebSocketClient
{
    private readonly ClientWebSocket socket = new();
    private readonly CancellationTokenSource closedByServer = new();
    private bool greeted;

    /// <summary>How long a living server may say nothing: the heartbeat interval and the grace in its greeting.</summary>
    public TimeSpan LongestSilence { get; private set; } = TimeSpan.FromSeconds(45);

    /// <summary>Cancelled when the server closes the connection, which the library itself would let pass unseen.</summary>
    public CancellationToken ClosedByServer => closedByServer.Token;

    /// <summary>Why the server closed the connection, once it has.</summary>
    public string? CloseReason { get; private set; }

    public WebSocketState State => socket.State;

    public Task ConnectAsync(Uri uri, CancellationToken cancellationToken)
    {
        if (uri.IsLoopback)
            socket.Options.Proxy = null;
        return socket.ConnectAsync(uri, cancellationToken);
    }

    public Task SendAsync(ArraySegment<byte> data, WebSocketMessageType type, bool isLast, CancellationToken cancellationToken) =>
        socket.SendAsync(data, type, isLast, cancellationToken);

    /// <exception cref="WebSocketException">The server has closed the connection.</exception>
    public async Task<WebSocketReceiveResult> ReceiveAsync(ArraySegment<byte> buffer, CancellationToken cancellationToken)
    {
        WebSocketReceiveResult result = await socket.ReceiveAsync(buffer, cancellationToken);
        if (result.MessageType == WebSocketMessageType.Close)
            Closed(result);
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

    /// <summary>
    /// The library ends its reading in silence on a close, but reports a failed read as a lost connection: so the close
    /// becomes one. A goodbye of socket.io comes before its close and is dealt with first, so it stays a goodbye.
    /// </summary>
    private void Closed(WebSocketReceiveResult result)
    {
        string why = string.IsNullOrEmpty(result.CloseStatusDescription) ? "" : $": {result.CloseStatusDescription}";
        CloseReason = $"the server closed the connection ({result.CloseStatus?.ToString() ?? "no status"}{why})";
        closedByServer.Cancel();
        throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely, CloseReason);
    }

    private void ReadGreeting(ReadOnlySpan<byte> packet)
    {
        if (packet is not [(byte)'0', .. var json])
            return;

        JsonElement greeting = JsonElement.Parse(json);
        LongestSilence = Duration("pingInterval") + Duration("pingTimeout");

        TimeSpan Duration(string name) => TimeSpan.FromMilliseconds(greeting.GetProperty(name).GetInt32());
    }
}
