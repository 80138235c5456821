/*
 * Accepts connections in a background loop that the constructor starts, and hands each to a task
 * of its own, so a held reply doesn't block the next client. That task reads one request, records
 * it in Requests, then answers with the Status and Body set at that moment and closes the
 * connection. Dispose cancels the token shared by the loop and the held replies.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Quorvane.Testing;

/// <summary>An HTTP server on the loopback address that gives every request the same reply.</summary>
public sealed class LoopbackServer : IDisposable
{
    private const string LengthHeader = "Content-Length:";

    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly CancellationTokenSource closing = new();

    public LoopbackServer(string? body = "", int status = 200)
    {
        (Body, Status) = (body, status);
        listener.Start();
        // Port 0 lets the system pick a free port, which is known only after Start.
        Url = $"http://{listener.LocalEndpoint}";
        _ = Task.Run(AcceptAsync);
    }

    public string Url { get; }

    /// <summary>Null never answers.</summary>
    public string? Body { get; set; }

    public int Status { get; set; }

    public ConcurrentQueue<(string Method, string Target, string Body)> Requests { get; } = new();

    public void Dispose()
    {
        closing.Cancel();
        listener.Dispose();
    }

    private async Task AcceptAsync()
    {
        while (true)
            _ = AnswerAsync(await listener.AcceptTcpClientAsync(closing.Token));
    }

    private async Task AnswerAsync(TcpClient client)
    {
        using (client)
        {
            // ASCII gives one char per byte, so the length in bytes also sizes the char array.
            var reader = new StreamReader(client.GetStream(), Encoding.ASCII);
            string[] start = (await reader.ReadLineAsync())!.Split(' ');
            char[] content = [];
            while (await reader.ReadLineAsync() is { Length: > 0 } header)
            {
                if (header.StartsWith(LengthHeader))
                    content = new char[int.Parse(header[LengthHeader.Length..])];
            }

            if (content.Length > 0)
                await reader.ReadBlockAsync(content);
            // Queued before the reply, so a client that has its answer finds its request here.
            Requests.Enqueue((start[0], start[1], new string(content)));
            if (Body is null)
                await Task.Delay(Timeout.Infinite, closing.Token);

            // Counts bytes, not chars: "é" is 2.
            int length = Encoding.UTF8.GetByteCount(Body!);
            string reply = $"HTTP/1.1 {Status} Reply\r\n{LengthHeader} {length}\r\nConnection: close\r\n\r\n{Body}";
            await client.GetStream().WriteAsync(Encoding.UTF8.GetBytes(reply));
        }
    }
}
