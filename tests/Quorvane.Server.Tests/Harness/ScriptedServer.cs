using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Quorvane.Server.Tests;

/// <summary>
/// A bare WebSocket server in a Node.js process of its own. Its first connection gets the script, each later one a plain
/// handshake. A step is one of <c>{greet}</c>, <c>{send: text}</c>, <c>{expect: prefix}</c> or <c>{fault: name}</c>.
/// </summary>
public sealed class ScriptedServer : IDisposable
{
    /// <summary>A heartbeat so rare that no test meets one.</summary>
    private const int RareMilliseconds = 3_600_000;

    private static readonly string Script = typeof(ScriptedServer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
        .Single(entry => entry.Key == "ScriptedServerScript").Value!;

    private readonly Process node;
    private int port;
    private int joined;
    private int left;
    private long faultedAt;

    public ScriptedServer(params object[] script)
    {
        string settings = JsonSerializer.Serialize(new { script, pingInterval = RareMilliseconds, pingTimeout = RareMilliseconds });
        node = Process.Start(new ProcessStartInfo("node", [Script, settings])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        node.OutputDataReceived += (_, line) => Record(line.Data);
        node.BeginOutputReadLine();
        if (SpinWait.SpinUntil(() => Volatile.Read(ref port) != 0 || node.HasExited, TestServer.Patience) && port != 0)
            return;

        Dispose();
        throw new InvalidOperationException("The scripted server did not start. scripts/test installs what it needs.");
    }

    public string Address => $"ws://127.0.0.1:{Volatile.Read(ref port)}";

    public int Joined => Volatile.Read(ref joined);

    /// <summary>Connections that the server still holds.</summary>
    public int Open => Joined - Volatile.Read(ref left);

    /// <summary>When the script reached its fault, by <see cref="Stopwatch.GetTimestamp"/>; zero before.</summary>
    public long FaultedAt => Interlocked.Read(ref faultedAt);

    public void Dispose()
    {
        node.Kill();
        node.WaitForExit();
        node.Dispose();
    }

    private void Record(string? line)
    {
        JsonNode? report = line is null ? null : JsonNode.Parse(line);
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
            case "fault":
                Interlocked.Exchange(ref faultedAt, Stopwatch.GetTimestamp());
                break;
        }
    }
}
