using System.Text.Json;

namespace Quorvane.Services;

/// <summary>What a <see cref="SocketLink"/> reports: on the frame thread, and only until it is disposed.</summary>
internal interface ILinkListener
{
    void Opened();

    /// <summary>Anything at all came in, a heartbeat included.</summary>
    void Heard();

    void Received(string name, JsonElement[] arguments);

    /// <summary>The attempt failed, or the connection broke.</summary>
    void Lost(string reason);

    /// <summary>The server ended the session on purpose.</summary>
    void Dismissed();
}
