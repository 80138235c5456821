using System.Runtime.InteropServices;
using System.Text.Json;
using Microsoft.Extensions.DependencyInjection;
using SocketIOClient;
using SocketIOClient.Common;
using SocketIOClient.Protocol.WebSocket;

namespace Quorvane.Services;

/// <summary>One attempt to connect and the session that follows, with the library's callbacks on the frame thread.</summary>
internal sealed class SocketLink : IDisposable
{
    /// <summary>
    /// Bytes of JSON (4 MiB) that may wait to be sent before a send is refused: a few of the largest messages that a server
    /// takes at its usual limit, and far more than a server that keeps up ever leaves waiting.
    /// </summary>
    public const long MostQueuedBytes = 4 << 20;

    /// <summary>Keeps the library's own time-out from firing before the manager's.</summary>
    private static readonly TimeSpan OutOfTheWay = TimeSpan.FromDays(1);

    private readonly Runtime runtime = Runtime.Current;
    private readonly CancellationTokenSource ended = new();
    private readonly ILinkListener listener;
    private readonly WatchedWebSocket wire;

    /// <summary>The library's client, once everything asked of it so far is done. Chaining keeps the sends in order.</summary>
    private Task<SocketIO?> ready;

    /// <summary>Of the sends asked for and not yet handed to the transport, or dropped with the link.</summary>
    private long queuedBytes;

    public SocketLink(Uri address, ILinkListener listener)
    {
        this.listener = listener;
        wire = new WatchedWebSocket(heard: () => Post(listener.Heard));
        ready = Task.Run(() => ConnectAsync(address));
    }

    /// <inheritdoc cref="WatchedWebSocket.LongestSilence"/>
    public TimeSpan LongestSilence => wire.LongestSilence;

    /// <summary>Queues a send. A server that stops reading must not make the queue grow without end.</summary>
    /// <exception cref="InvalidOperationException">More than <see cref="MostQueuedBytes"/> already wait.</exception>
    public void Emit(string name, JsonElement argument, Action<JsonElement[]>? acknowledged)
    {
        long waiting = Interlocked.Read(ref queuedBytes);
        if (waiting >= MostQueuedBytes)
        {
            throw new InvalidOperationException(
                $"Cannot emit \"{name}\": {waiting} bytes still wait to be sent, and the server is not taking them.");
        }

        long size = JsonMarshal.GetRawUtf8Value(argument).Length;
        Interlocked.Add(ref queuedBytes, size);
        Then(async client =>
        {
            try
            {
                await (acknowledged is null
                    ? client.EmitAsync(name, [argument], ended.Token)
                    : client.EmitAsync(name, [argument], reply => Deliver(reply.RawText, acknowledged), ended.Token));
            }
            finally
            {
                Interlocked.Add(ref queuedBytes, -size);
            }
        });
    }

    public void Dispose()
    {
        ended.Cancel();
        wire.Dispose();
        Then(client => Task.Run(client.Dispose));
    }

    private async Task<SocketIO?> ConnectAsync(Uri address)
    {
        SocketIO? client = null;
        try
        {
            var options = new SocketIOOptions
            {
                Transport = TransportProtocol.WebSocket,
                Reconnection = false,
                ConnectionTimeout = OutOfTheWay,
            };
            client = new SocketIO(address, options, services => services.AddSingleton<IWebSocketClientAdapter>(wire));
            client.OnAny((name, context) => Deliver(context.RawText, payload => listener.Received(name, payload[1..])));
            client.OnDisconnected += (_, reason) => Post(reason == DisconnectReason.IOServerDisconnect
                ? listener.Dismissed
                : () => listener.Lost(wire.BreakReason ?? reason));

            // A line that breaks during the handshake would leave the library waiting for its own time-out.
            using var brokenOrEnded = CancellationTokenSource.CreateLinkedTokenSource(ended.Token, wire.Broken);
            await client.ConnectAsync(brokenOrEnded.Token);
            Post(listener.Opened);
        }
        catch (Exception exception)
        {
            // The outer messages quote the address, whose query may hold a token.
            Post(() => listener.Lost(wire.BreakReason ?? exception.GetBaseException().Message));
        }

        return client;
    }

    private void Then(Func<SocketIO, Task> work)
    {
        Task<SocketIO?> earlier = ready;
        ready = Task.Run(async () =>
        {
            SocketIO? client = await earlier;
            try
            {
                if (client is not null)
                    await work(client);
            }
            catch (Exception) when (wire.Broken.IsCancellationRequested)
            {
                // What was waiting when the line broke is lost with it, as a drop loses it; a request's own time-out tells.
                Post(() => Log.Warning($"Socket: a send was dropped with the broken line ({wire.BreakReason})."));
            }
            catch (Exception exception)
            {
                Post(() => Log.Exception(exception));
            }

            return client;
        });
    }

    private Task Deliver(string payload, Action<JsonElement[]> receiver)
    {
        JsonElement list = JsonElement.Parse(payload);
        JsonElement[] values = list.ValueKind == JsonValueKind.Array ? [.. list.EnumerateArray()] : [];
        Post(() => receiver(values));
        return Task.CompletedTask;
    }

    private void Post(Action report) => runtime.Post(() =>
    {
        if (!ended.IsCancellationRequested)
            report();
    });
}
