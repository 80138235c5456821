namespace Quorvane.Game;

/// <summary>The second boss: bursts from two guns at once.</summary>
public sealed class Boss2 : BurstBoss;
