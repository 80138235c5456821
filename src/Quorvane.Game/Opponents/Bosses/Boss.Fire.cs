namespace Quorvane.Game;

// It fires blindly while it sweeps, and at the player while it sees him.
public abstract partial class Boss
{
    /// <summary>Seconds between aimed volleys, at its first pace.</summary>
    protected const float SPEED_ATK = 2;

    private const float AimFollowSpeed = 5;
    private const float AimSeconds = 0.2f;

    public BossGun gun1 = null!;
    public BossGun? gun2;

    /// <summary>Its own, because a pooled bullet keeps its speed and the guards' must stay fast.</summary>
    public Template bullet = null!;

    private bool IsShooting => gun1.isShooting || gun2 is { isShooting: true };

    /// <summary>Fires, and returns the seconds until it fires again.</summary>
    protected abstract float Volley(bool isAimed);

    protected virtual void HoldFire()
    {
        gun1.StopShootWithTurn();
        gun2?.StopShootWithTurn();
    }

    protected override IEnumerator<Wait> Attack()
    {
        yield return Yielders.Get(AimSeconds);
        do
        {
            yield return Yielders.Get(Volley(isAimed: true));
            while (IsShooting)
                yield return Wait.Frame;
        }
        while (CheckHitPlayer());

        UpdateNewBossStage(EnemyState.Idle);
    }

    protected void Recoil() => Recoil(IsEnraged ? "atk_2" : "atk_1");

    protected void Recoil(string clip)
    {
        dragonCtr.Play(clip, times: 1, PlayIdle);
        Explosion.Sound();
    }

    private IEnumerator<Wait> ShootRandom()
    {
        while (curState == EnemyState.Idle)
            yield return Yielders.Get(Volley(isAimed: false));
    }
}
