using System.Diagnostics;

namespace Quorvane.Server.Tests;

/// <summary>
/// A bare WebSocket server in a Node.js process of its own. Its first connection gets the script, each later one a plain
/// handshake. A step is one of <c>{greet}</c>, <c>{send: text}</c>, <c>{expect: prefix}</c> or <c>{fault: name}</c>.
/// </summary>
public sealed class ScriptedServer(params object[] script) : NodePeer(
    "ScriptedServerScript",
    new { script, pingInterval = RareMilliseconds, pingTimeout = RareMilliseconds })
{
    /// <summary>A heartbeat so rare that no test meets one.</summary>
    private const int RareMilliseconds = 3_600_000;

    private long faultedAt;

    public string Address => $"ws://127.0.0.1:{Port}";

    /// <summary>Connections that the server still holds.</summary>
    public int Open => Joined - Left;

    /// <summary>When the script reached its fault, by <see cref="Stopwatch.GetTimestamp"/>; zero before.</summary>
    public long FaultedAt => Interlocked.Read(ref faultedAt);

    protected override void Heard(string kind, JsonNode report)
    {
        if (kind == "fault")
            Interlocked.Exchange(ref faultedAt, Stopwatch.GetTimestamp());
    }
}
