using System.Net;
using System.Net.Sockets;

namespace Quorvane.Server.Tests;

/// <summary>A host on loopback that accepts every connection and never says a word, and counts those still open.</summary>
public sealed class MuteHost : IDisposable
{
    private readonly TcpListener listener = new(IPAddress.Loopback, 0);
    private readonly List<Socket> accepted = [];
    private readonly byte[] drain = new byte[4096];

    public MuteHost()
    {
        listener.Start();
        _ = AcceptAsync();
    }

    public string Address => $"ws://{listener.LocalEndpoint}";

    public int Accepted
    {
        get
        {
            lock (accepted)
                return accepted.Count;
        }
    }

    /// <summary>Connections that the client has not closed.</summary>
    public int Open
    {
        get
        {
            lock (accepted)
                return accepted.Count(IsOpen);
        }
    }

    public void Dispose()
    {
        listener.Stop();
        lock (accepted)
            accepted.ForEach(socket => socket.Dispose());
    }

    private async Task AcceptAsync()
    {
        try
        {
            while (true)
            {
                Socket socket = await listener.AcceptSocketAsync();
                lock (accepted)
                    accepted.Add(socket);
            }
        }
        catch (Exception exception) when (exception is SocketException or ObjectDisposedException)
        {
            // Stopped.
        }
    }

    /// <summary>What the client sent is read first: unread, it would look like a line still in use.</summary>
    private bool IsOpen(Socket socket)
    {
        try
        {
            while (socket.Available > 0)
                socket.Receive(drain);
            return !(socket.Poll(0, SelectMode.SelectRead) && socket.Available == 0);
        }
        catch (SocketException)
        {
            return false;
        }
    }
}
