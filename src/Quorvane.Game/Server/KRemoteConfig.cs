namespace Quorvane.Game;

/// <summary>The server client's own configuration reader. Nothing fetches for it, so it gives the defaults.</summary>
public abstract class KRemoteConfig : RemoteConfigReader<KRemoteConfig>;
