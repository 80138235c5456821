namespace Quorvane.Game;

/// <summary>The server client's own reader of the remote configuration. Nothing fetches for it, so it gives the defaults.</summary>
public abstract class KRemoteConfig : RemoteConfigReader<KRemoteConfig>;
