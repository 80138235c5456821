namespace Quorvane.Services;

/// <summary>Keeps one socket connected to one address. Disposing closes it without a word to its listeners.</summary>
public interface ISocketManager : IDisposable
{
    ISocket Socket { get; }

    /// <summary>Connects, and reconnects after every loss unless the server itself sent the client away.</summary>
    void Open();

    /// <summary>Stops for good. An open socket reports its disconnection before this returns.</summary>
    void Close();
}
