namespace Quorvane.Game;

/// <summary>A marker without behaviour.</summary>
public sealed class Enemy : Component;
