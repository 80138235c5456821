namespace Quorvane.Game;

/// <summary>A broker message that nothing sends or receives.</summary>
public sealed class ReloadConfig;
