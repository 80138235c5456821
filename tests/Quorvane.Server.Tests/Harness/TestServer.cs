using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Quorvane.Server.Tests;

/// <summary>An event that reached the server. It has an acknowledgement number when the client asked for one.</summary>
public sealed record Request(string Name, JsonArray Args, int? Ack)
{
    public string? MessageName => (string?)Args[0]!["Name"];
}

/// <summary>The npm socket.io server in a process of its own. The test plays its part, message by message.</summary>
public sealed class TestServer : IDisposable
{
    /// <summary>Only ever reached by a test that is failing anyway.</summary>
    public static readonly TimeSpan Patience = TimeSpan.FromMinutes(2);

    /// <summary>No settings: the server's own heartbeat, a ping every <see cref="DefaultPingInterval"/>.</summary>
    public static readonly object DefaultHeartbeat = new { };

    public static readonly TimeSpan DefaultPingInterval = TimeSpan.FromSeconds(25);

    /// <summary>The server's own limit on one message, in bytes; it closes the connection of a client that sends more.</summary>
    public const int LargestMessage = 1_000_000;

    private static readonly string Script = typeof(TestServer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "ServerScript").Value!;

    private readonly Process node;
    private int port;
    private int joined;
    private int left;

    /// <param name="heartbeat">By default so rare that no test meets one, or misses it.</param>
    public TestServer(int port = 0, object? heartbeat = null, object? tls = null)
    {
        heartbeat ??= new { pingInterval = 3_600_000, pingTimeout = 3_600_000 };
        node = Process.Start(new ProcessStartInfo("node", [Script, JsonSerializer.Serialize(new { port, heartbeat, tls })])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        node.OutputDataReceived += (_, line) => Record(line.Data);
        node.BeginOutputReadLine();
        if (SpinWait.SpinUntil(() => Port != 0 || node.HasExited, Patience) && Port != 0)
            return;

        Dispose();
        throw new InvalidOperationException("The test server did not start. scripts/test installs what it needs.");
    }

    public int Port => Volatile.Read(ref port);

    public string Address => $"http://127.0.0.1:{Port}";

    public int Joined => Volatile.Read(ref joined);

    public int Left => Volatile.Read(ref left);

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

    public void Dispose()
    {
        node.Kill();
        node.WaitForExit();
        node.Dispose();
    }

    private static JsonNode List(string arguments) => JsonNode.Parse($"[{arguments}]")!;

    private void Tell(object command) => node.StandardInput.WriteLine(JsonSerializer.Serialize(command));

    private void Record(string? line)
    {
        JsonNode? report;
        try
        {
            report = line is null ? null : JsonNode.Parse(line);
        }
        catch (JsonException)
        {
            // The last line of a server killed while it wrote a large request; it went with the server.
            return;
        }

        switch ((string?)report?["kind"])
        {
            case "listening":
                Volatile.Write(ref port, (int)report!["port"]!);
                break;
            case "joined":
                Interlocked.Increment(ref joined);
                break;
            case "left":
                Interlocked.Increment(ref left);
                break;
            case "event":
                Requests.Enqueue(report.Deserialize<Request>(JsonSerializerOptions.Web)!);
                break;
        }
    }
}
