using System.Collections.Concurrent;
using System.Text.Json;

namespace Quorvane.Server.Tests;

/// <summary>An event that reached the server. It has an acknowledgement number when the client asked for one.</summary>
public sealed record Request(string Name, JsonArray Args, int? Ack)
{
    public string? MessageName => (string?)Args[0]!["Name"];
}

/// <summary>The npm socket.io server in a process of its own. The test plays its part, message by message.</summary>
public sealed class TestServer : NodePeer
{
    /// <summary>Only ever reached by a test that is failing anyway.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>No settings: the server's own heartbeat, a ping every <see cref="DefaultPingInterval"/>.</summary>
    public static readonly object DefaultHeartbeat = new { };

    public static readonly TimeSpan DefaultPingInterval = TimeSpan.FromSeconds(25);

    /// <summary>The server's own limit on one message, in bytes; it closes the connection of a client that sends more.</summary>
    public const int LargestMessage = 1_000_000;

    private static readonly object RareHeartbeat = new { pingInterval = 3_600_000, pingTimeout = 3_600_000 };

    /// <param name="heartbeat">By default so rare that no test meets one, or misses it.</param>
    public TestServer(int port = 0, object? heartbeat = null, object? tls = null)
        : base("ServerScript", new { port, heartbeat = heartbeat ?? RareHeartbeat, tls })
    {
    }

    public string Address => $"http://127.0.0.1:{Port}";

    public ConcurrentQueue<Request> Requests { get; } = [];

    /// <param name="arguments">JSON values, separated by commas.</param>
    public void Answer(Request request, string arguments) => Tell(new { @do = "ack", ack = request.Ack, args = List(arguments) });

    /// <inheritdoc cref="Answer"/>
    public void Push(string arguments) => Tell(new { @do = "push", args = List(arguments) });

    /// <summary>Writes a socket.io packet as it stands, past the server's encoder.</summary>
    public void WritePacket(string text) => Tell(new { @do = "packet", text });

    /// <summary>Ends the session by the protocol's own goodbye.</summary>
    public void Dismiss() => Tell(new { @do = "dismiss" });

    /// <summary>Closes the transport in good order, but without the goodbye of socket.io.</summary>
    public void CloseConnections() => Tell(new { @do = "close" });

    /// <summary>While on, closes each new connection in good order as soon as its handshake has begun.</summary>
    public void Refuse(bool on) => Tell(new { @do = "refuse", on });

    /// <summary>Cuts the connection without a goodbye.</summary>
    public void Drop() => Tell(new { @do = "drop" });

    /// <summary>Keeps the present connections open, but lets nothing more out on them.</summary>
    public void Mute() => Tell(new { @do = "mute" });

    /// <summary>Stops reading from the present connections, as a server would that cannot keep up.</summary>
    public void Deafen() => Tell(new { @do = "deafen" });

    /// <summary>Reads from the present connections again, starting with what waited.</summary>
    public void Hear() => Tell(new { @do = "hear" });

    private static JsonNode List(string arguments) => JsonNode.Parse($"[{arguments}]")!;

    protected override void Heard(string kind, JsonNode report)
    {
        if (kind == "event")
            Requests.Enqueue(report.Deserialize<Request>(JsonSerializerOptions.Web)!);
    }
}
