using System.Net.Sockets;
using System.Net.WebSockets;
using SocketIOClient.Protocol.WebSocket;
using LibraryMessage = SocketIOClient.Protocol.WebSocket.WebSocketMessage;
using LibraryMessageType = SocketIOClient.Protocol.WebSocket.WebSocketMessageType;
using WebSocketMessageType = System.Net.WebSockets.WebSocketMessageType;

namespace Quorvane.Services;

/// <summary>
/// The library's transport, in our hands: a message leaves whole and alone, one that comes in has a bound, silence shows,
/// and a line that breaks in any way, or is given up, is cut at once.
/// </summary>
internal sealed class WatchedWebSocket(Action heard) : IWebSocketClientAdapter, IDisposable
{
    /// <summary>
    /// Bytes (8 MiB) of the largest message taken from the server: far more than any reply, about eight times what the
    /// server itself takes, and little enough to hold while it comes in.
    /// </summary>
    public const int LargestIncomingMessage = 8 << 20;

    /// <summary>Bytes read from the line at a time.</summary>
    private const int ReadSize = 16 << 10;

    private readonly ClientWebSocket socket = new();
    private readonly SemaphoreSlim sending = new(1, 1);
    private readonly CancellationTokenSource broken = new();
    private readonly Handshake handshake = new();
    private readonly byte[] piece = new byte[ReadSize];

    /// <summary>The connections opened for the socket: one, unless the handler tried again.</summary>
    private readonly List<Socket> lines = [];

    private bool disposed;

    /// <inheritdoc cref="Handshake.LongestSilence"/>
    public TimeSpan LongestSilence => handshake.LongestSilence;

    /// <summary>
    /// Cancelled when the line is found broken: closed or cut by the server, or sent something that cannot be taken. The
    /// library notices none of that while it waits for the server to let it in.
    /// </summary>
    public CancellationToken Broken => broken.Token;

    /// <summary>Why the line broke, once it has.</summary>
    public string? BreakReason { get; private set; }

    /// <summary>
    /// Opens the connection itself rather than leave it to the socket's own pool, which goes on making a connection for an
    /// attempt already given up, and then leaves it open for a minute or more.
    /// </summary>
    public async Task ConnectAsync(Uri uri, CancellationToken cancellationToken)
    {
        using var handler = new SocketsHttpHandler { UseProxy = !uri.IsLoopback, UseCookies = false, ConnectCallback = OpenLineAsync };
        using var invoker = new HttpMessageInvoker(handler);
        await socket.ConnectAsync(uri, invoker, cancellationToken);
    }

    /// <summary>
    /// The library answers the server's pings from its reading loop while a message may be going out. A message sent in
    /// pieces could then carry that answer in its middle, which the server takes for a broken packet and drops the line:
    /// so each message goes out as one piece, and alone.
    /// </summary>
    public async Task SendAsync(byte[] data, LibraryMessageType type, CancellationToken cancellationToken)
    {
        WebSocketMessageType kind = type switch
        {
            LibraryMessageType.Text => WebSocketMessageType.Text,
            LibraryMessageType.Binary => WebSocketMessageType.Binary,
            _ => throw new ArgumentOutOfRangeException(nameof(type), type, "Only text and binary messages are sent."),
        };
        await sending.WaitAsync(cancellationToken);
        try
        {
            // A line already cut may also be disposed, which would surface as a fault of ours rather than a lost send.
            if (broken.IsCancellationRequested)
                throw new WebSocketException(WebSocketError.ConnectionClosedPrematurely, BreakReason);
            await socket.SendAsync(data, kind, endOfMessage: true, cancellationToken);
        }
        catch (Exception exception) when (!broken.IsCancellationRequested && !cancellationToken.IsCancellationRequested)
        {
            // The library's own send of the connect would otherwise end its reading loop without a word.
            throw Break(exception.GetBaseException().Message);
        }
        finally
        {
            sending.Release();
        }
    }

    /// <summary>
    /// A whole message. The library ends its reading in silence on a close, but reports a failed read as a lost
    /// connection: so a close, like anything else that breaks the line, becomes one. A goodbye of socket.io comes before
    /// its close and is dealt with first, so it stays a goodbye.
    /// </summary>
    /// <exception cref="WebSocketException">The line is broken.</exception>
    public async Task<LibraryMessage> ReceiveAsync(CancellationToken cancellationToken)
    {
        try
        {
            (WebSocketMessageType kind, byte[] bytes) = await ReadMessageAsync(cancellationToken);
            bool binary = kind == WebSocketMessageType.Binary;
            if (handshake.Fault(binary, bytes) is { } fault)
                throw Break(fault);

            // Only a whole message: pieces of one that never ends must not keep a dead session alive.
            heard();
            return new LibraryMessage { Type = binary ? LibraryMessageType.Binary : LibraryMessageType.Text, Bytes = bytes };
        }
        catch (Exception exception) when (!broken.IsCancellationRequested && !cancellationToken.IsCancellationRequested)
        {
            // The outer messages may quote the address, whose query may hold a token.
            throw Break(exception.GetBaseException().Message);
        }
    }

    public async Task CloseAsync(CancellationToken cancellationToken)
    {
        await sending.WaitAsync(cancellationToken);
        try
        {
            if (socket.State is WebSocketState.Open or WebSocketState.CloseReceived)
                await socket.CloseAsync(WebSocketCloseStatus.NormalClosure, "", cancellationToken);
        }
        finally
        {
            sending.Release();
        }
    }

    public void SetDefaultHeader(string name, string value) => socket.Options.SetRequestHeader(name, value);

    /// <summary>
    /// Cuts the line at once, even while it is still being opened: a socket merely disposed then keeps its connection
    /// until the host answers, which a host that never answers never does.
    /// </summary>
    public void Dispose()
    {
        socket.Abort();
        socket.Dispose();
        lock (lines)
        {
            disposed = true;
            lines.ForEach(line => line.Dispose());
        }
    }

    private async ValueTask<Stream> OpenLineAsync(SocketsHttpConnectionContext context, CancellationToken cancellationToken)
    {
        var line = new Socket(SocketType.Stream, ProtocolType.Tcp) { NoDelay = true };
        lock (lines)
        {
            if (disposed)
            {
                line.Dispose();
                throw new ObjectDisposedException(nameof(WatchedWebSocket));
            }

            lines.Add(line);
        }

        try
        {
            await line.ConnectAsync(context.DnsEndPoint, cancellationToken);
            return new NetworkStream(line, ownsSocket: true);
        }
        catch
        {
            line.Dispose();
            throw;
        }
    }

    private async Task<(WebSocketMessageType Kind, byte[] Bytes)> ReadMessageAsync(CancellationToken cancellationToken)
    {
        using var message = new MemoryStream();
        while (true)
        {
            WebSocketReceiveResult result = await socket.ReceiveAsync(piece, cancellationToken);
            if (result.MessageType == WebSocketMessageType.Close)
                throw Break(Closed(result));
            if (message.Length + result.Count > LargestIncomingMessage)
                throw Break($"the server sent a message of more than {LargestIncomingMessage} bytes");

            message.Write(piece, 0, result.Count);
            if (result.EndOfMessage)
                return (result.MessageType, message.ToArray());
        }
    }

    private static string Closed(WebSocketReceiveResult result)
    {
        string why = string.IsNullOrEmpty(result.CloseStatusDescription) ? "" : $": {result.CloseStatusDescription}";
        return $"the server closed the connection ({result.CloseStatus?.ToString() ?? "no status"}{why})";
    }

    private WebSocketException Break(string reason)
    {
        BreakReason = reason;
        broken.Cancel();
        socket.Abort();
        return new WebSocketException(WebSocketError.ConnectionClosedPrematurely, reason);
    }
}
