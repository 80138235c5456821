namespace Quorvane.Game;

/// <summary>A gun that fires a fan of three slow bullets.</summary>
public sealed class BossGun : BossWeapon
{
    private const float BulletDamage = 5;

    /// <summary>Units a second: slow enough to dodge.</summary>
    private const float BulletSpeed = 8;

    /// <summary>The left, middle and right muzzle.</summary>
    public Node[] pointGuns = [];

    /// <summary>The boss hands it over at its start.</summary>
    public Template? bullet;

    public void SetAngleBullet(float angle) =>
        (pointGuns[0].LocalRotation, pointGuns[1].LocalRotation, pointGuns[2].LocalRotation) = (angle, 0, -angle);

    public override void Shoot()
    {
        if (bullet is null || !GamePool.Instance.Exists())
            return;

        foreach (Node muzzle in pointGuns)
        {
            GamePool.Instance.Get<Bullet>(bullet, muzzle.Position, muzzle.Rotation)
                .SetBulletState(muzzle.Up, BulletDamage, BulletSpeed);
        }
    }

    /// <summary>A run of turns in which every fan after the first is narrower by <paramref name="deltaAngleBetween"/>.</summary>
    public void ShootWithTurn(
        int turns, float firstAngleBetween, float deltaAngleBetween, float delayTurn, Action? actShoot = null)
    {
        float spread = firstAngleBetween;
        ShootWithTurn(turns, delayTurn, () =>
        {
            SetAngleBullet(spread);
            spread = firstAngleBetween - deltaAngleBetween;
            actShoot?.Invoke();
        });
    }
}
