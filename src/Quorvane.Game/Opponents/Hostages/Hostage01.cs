namespace Quorvane.Game;

/// <summary>The ordinary hostage.</summary>
public sealed class Hostage01 : HostageController;
