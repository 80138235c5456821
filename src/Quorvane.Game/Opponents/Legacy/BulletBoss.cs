namespace Quorvane.Game;

/// <summary>The settings of a fan of bullets.</summary>
public sealed class BulletBoss : Component
{
    public float sum;
    public float angle;
}
