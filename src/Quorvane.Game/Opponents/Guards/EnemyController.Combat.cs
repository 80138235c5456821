namespace Quorvane.Game;

public partial class EnemyController
{
    private const int DefaultChaseSeconds = 7;
    private const float ChaseTurnSpeed = 300;
    private const float AimPeriod = 0.1f;
    private const int AimsPerShot = 2;
    private const int FramesPerTrackingPath = 10;

    protected const float AimSpeed = 35;

    /// <summary>The muzzle; without one, bullets leave from its centre.</summary>
    public Node? gun;

    /// <summary>Seconds from seeing the player to attacking.</summary>
    public float timeDelayDetectPlayer = 0.1f;

    /// <summary>Seconds for which it runs after a player whom it can no longer shoot.</summary>
    public float timeTrackPlayer = 4;

    public float timeChase = 5;
    public float curTimeChase;

    protected virtual IEnumerator<Wait> DetectPlayer()
    {
        // A state that was asked for but not yet taken up is out of date now.
        isMovingToPos = isWaitRotateComplete = changeState = false;
        isEnemyDetect = isEnemyChase = true;
        StandAndFight();
        hoiCham.SetActive(false);
        chamThan.SetActive(true);
        MusicManager.Instance.PlaySfx(ID_Enemy == 0 ? MusicManager.Instance.sfxReload1 : MusicManager.Instance.sfxReload2);
        yield return Yielders.Get(timeDelayDetectPlayer);

        Hero?.isDiscovered = true;
        chamThan.SetActive(false);
        SetColorLight(Alarmed);
        ChangeStateNow(EnemyState.Attack);
        HandleDetectPlayer();
    }

    protected virtual void HandleDetectPlayer()
    {
    }

    protected virtual IEnumerator<Wait> Attack()
    {
        // An alarm can send a guard here without a detection, so still walking and with a calm light.
        StandAndFight();
        SetColorLight(Alarmed);
        HideIcons();
        curState = EnemyState.Attack;
        PushDetectPlayer();
        if (IsWatcher)
        {
            enemyBonusFolowPlayer = true;
            yield break;
        }

        for (int tick = 0; ; tick++)
        {
            RotationFollowPlayer(AimSpeed);
            if (tick % AimsPerShot == 0)
            {
                if (!CheckCanShot())
                    break;

                Shot(Hero!.Node.Position);
                PushDetectPlayer();
            }

            yield return Yielders.Get(AimPeriod);
        }

        SetColorLight(Calm);
        RunState(TrackPlayerOnTime(timeTrackPlayer));
    }

    protected virtual void Shot(Vector2 target)
    {
        ChangeAnim(EnemyState.Attack);
        Node muzzle = gun ?? Node;
        Bullet bullet = GamePool.Instance.Get<Bullet>(GamePool.Instance.itemBullet, muzzle.Position, muzzle.Rotation);
        bullet.SetBulletState(target - muzzle.Position, data.Damage * coefficient);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxShot);
    }

    /// <summary>Raises the alarm.</summary>
    protected void PushDetectPlayer()
    {
        if (Hero is { } player)
            GamePlayController.Instance.CallDetectPlayer(Eye, player.Node.Position);
    }

    protected virtual IEnumerator<Wait> TrackPlayerOnTime(float seconds)
    {
        isEnemyDetect = true;
        Hurry();
        ChangeAnim(EnemyState.Chase);
        for (float elapsed = 0; ;)
        {
            if (Time.Frame % FramesPerTrackingPath == 1)
            {
                if (Hero is { } player)
                    WalkTo(player.Node.Position);

                elapsed += Time.Delta * FramesPerTrackingPath;
                if (elapsed >= seconds)
                    break;

                if (CheckHitPlayer())
                {
                    RunState(DetectPlayer());
                    yield break;
                }
            }

            yield return Wait.Frame;
        }

        isEnemyDetect = false;
        FocusOnPlayer();
        ChangeStateNow(EnemyState.Chase);
    }

    protected void StartChase()
    {
        curTimeChase = 0;
        ChangeAnim(EnemyState.Chase);
        RunState(Chase());
    }

    /// <summary>The chase has no target of its own: the guard goes on patrolling, at a run.</summary>
    protected virtual IEnumerator<Wait> Chase()
    {
        if (isMovingToPos)
            yield return Wait.Frame;
        isWaitRotateComplete = false;
        yield return Wait.Frame;

        Hurry();
        aiPath.RotationSpeed = ChaseTurnSpeed;
        isEnemyChase = true;
        ChaseMoreHandle();
        bool forever = RemoteConfigController.GetIntConfig(StringHelper.ConfigFerrik.CHASE_PLAYER_FOREVER, 0) > 0;
        while (forever || (curTimeChase += SightPeriod) < timeChase)
        {
            if (CheckHitPlayer())
            {
                RunState(DetectPlayer());
                yield break;
            }

            yield return Yielders.Get(SightPeriod);
        }

        ChangeStateNow(EnemyState.Wander);
    }

    protected virtual void ChaseMoreHandle()
    {
    }

    /// <summary>Stops, and drops the errand that would otherwise set it running again in mid-fight.</summary>
    private void StandAndFight()
    {
        corMvPos?.Stop();
        StopMove();
    }
}
