using System.Text.Json;

namespace Quorvane.Services;

/// <summary>Named events to and from a server. Use it on the frame thread; every callback comes on that thread too.</summary>
public interface ISocket
{
    /// <summary>Every time the connection stands, the first time and after each loss.</summary>
    event Action? Connected;

    event Action? Disconnected;

    /// <summary>Before every attempt but the first.</summary>
    event Action? Reconnecting;

    /// <summary>After <see cref="Connected"/>, when it took more than the first attempt.</summary>
    event Action? Reconnected;

    event Action? ConnectFailed;

    event Action? ConnectTimedOut;

    bool IsOpen { get; }

    /// <summary>Hands the arguments of every server event of this name to <paramref name="handler"/>.</summary>
    void On(string name, Action<JsonElement[]> handler);

    /// <summary>Sends in order. An acknowledgement that is outstanding when the connection ends never comes.</summary>
    /// <exception cref="InvalidOperationException">
    /// The socket is not open, or so much already waits to be sent that the server is plainly not taking it.
    /// </exception>
    void Emit(string name, JsonElement argument, Action<JsonElement[]>? acknowledged = null);
}
