namespace Quorvane.Game;

/// <summary>Something that a boss fires: once, in a run of turns, or at a steady beat.</summary>
public abstract class BossWeapon : Component
{
    /// <summary>A run of turns is under way, the wait after its last turn included.</summary>
    public bool isShooting;

    private Routine? corShootingTurn;
    private Routine? corShotDelay;

    public abstract void Shoot();

    /// <summary>Starts a run of turns in place of any under way. <paramref name="actShoot"/> comes before each.</summary>
    public void ShootWithTurn(int turns, float delayTurn, Action? actShoot = null)
    {
        corShootingTurn?.Stop();
        isShooting = true;
        corShootingTurn = Run(ShootTurn(turns, delayTurn, actShoot));
    }

    public void StopShootWithTurn()
    {
        corShootingTurn?.Stop();
        isShooting = false;
    }

    /// <summary>Fires every <paramref name="delay"/> seconds; without a <paramref name="time"/> above 0, until stopped.</summary>
    public void ShootWithDelay(float delay, int time)
    {
        StopShootWithDelay();
        corShotDelay = Run(ShootSteadily(delay, time));
    }

    public void StopShootWithDelay() => corShotDelay?.Stop();

    private IEnumerator<Wait> ShootTurn(int turns, float delayTurn, Action? actShoot)
    {
        for (int turn = 0; turn < turns; turn++)
        {
            actShoot?.Invoke();
            Shoot();
            yield return Yielders.Get(delayTurn);
        }

        isShooting = false;
    }

    private IEnumerator<Wait> ShootSteadily(float delay, int time)
    {
        for (int shot = 0; time <= 0 || shot < time; shot++)
        {
            Shoot();
            yield return Yielders.Get(delay);
        }
    }
}
