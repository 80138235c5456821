using System.Collections.Concurrent;
using System.ComponentModel;
using System.Diagnostics;
using System.Reflection;
using System.Text.Json;

namespace Quorvane.Server.Tests;

/// <summary>
/// A server of the tests in a Node.js process of its own: it takes its settings as one JSON argument, reports on its
/// output a JSON line each, and takes commands on its input.
/// </summary>
public abstract class NodePeer : IDisposable
{
    private readonly Process node;
    private readonly ConcurrentQueue<string> errors = new();
    private int port;
    private int joined;
    private int left;

    /// <param name="script">The key of the script's path among the assembly's metadata.</param>
    protected NodePeer(string script, object settings)
    {
        string path = typeof(NodePeer).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(entry => entry.Key == script).Value!;
        string project = Path.GetDirectoryName(Path.GetDirectoryName(path))!;
        if (!File.Exists(Path.Combine(project, "node_modules", ".package-lock.json")))
        {
            throw new InvalidOperationException($"The {GetType().Name} needs the Node.js packages of these tests, which are not"
                + $" installed: run \"cd {project} && npm install\" (scripts/test does so itself).");
        }

        try
        {
            node = Process.Start(new ProcessStartInfo("node", [path, JsonSerializer.Serialize(settings)])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception exception)
        {
            throw new InvalidOperationException($"The {GetType().Name} runs on Node.js, which cannot be started"
                + $" ({exception.Message}): install the Debian packages nodejs and npm, or run scripts/test, which does.",
                exception);
        }

        node.OutputDataReceived += (_, line) => Record(line.Data);
        node.ErrorDataReceived += (_, line) => errors.Enqueue(line.Data ?? "");
        node.BeginOutputReadLine();
        node.BeginErrorReadLine();
        if (SpinWait.SpinUntil(() => Port != 0 || node.HasExited, TestServer.Patience) && Port != 0)
            return;

        Dispose();
        throw new InvalidOperationException($"The {GetType().Name} did not start: node {Path.GetFileName(path)} gave no port"
            + $" within {TestServer.Patience.TotalSeconds:0} s, and said:\n{string.Join('\n', errors)}");
    }

    public int Port => Volatile.Read(ref port);

    public int Joined => Volatile.Read(ref joined);

    public int Left => Volatile.Read(ref left);

    public void Dispose()
    {
        node.Kill();
        node.WaitForExit();
        node.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>A report other than the port and the connections that come and go.</summary>
    protected abstract void Heard(string kind, JsonNode report);

    protected void Tell(object command) => node.StandardInput.WriteLine(JsonSerializer.Serialize(command));

    private void Record(string? line)
    {
        JsonNode? report;
        try
        {
            report = line is null ? null : JsonNode.Parse(line);
        }
        catch (JsonException)
        {
            // The last line of a server killed while it wrote a large report; it went with the server.
            return;
        }

        switch ((string?)report?["kind"])
        {
            case null:
                break;
            case "listening":
                Volatile.Write(ref port, (int)report!["port"]!);
                break;
            case "joined":
                Interlocked.Increment(ref joined);
                break;
            case "left":
                Interlocked.Increment(ref left);
                break;
            case { } kind:
                Heard(kind, report!);
                break;
        }
    }
}
