namespace Quorvane.Game;

/// <summary>One flight route of a boss: its stops, in order.</summary>
public sealed record PosMoveBoss(List<Node> posMove);
