namespace Quorvane.Game;

/// <summary>A broker message: the server's configuration has changed, and the client may have to reconnect.</summary>
public sealed class ReloadServerConfig;
