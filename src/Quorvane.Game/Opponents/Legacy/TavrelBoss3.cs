namespace Quorvane.Game;

/// <summary>A straight projectile for the third boss, which flies and hits as a guard's bullet does.</summary>
public sealed class TavrelBoss3 : Bullet;
