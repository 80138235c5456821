namespace Quorvane.Game;

/// <summary>Marks where the character's walk-in ends.</summary>
public sealed class PosStart : Component;
