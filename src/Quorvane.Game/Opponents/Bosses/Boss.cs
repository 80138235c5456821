namespace Quorvane.Game;

/// <summary>
/// A large opponent that stands, sweeps its light and fires volleys. It takes several hits, and after each it flees along a
/// route, untouchable until it has turned back to the player. Its stages are Idle, Attack and Run.
/// </summary>
public abstract partial class Boss : EnemyController
{
    public Rig dragonCtr = null!;

    /// <summary>The bubble that shows that hits do not count.</summary>
    public Node shield = null!;

    /// <summary>Its pace: the sweep, the turns and the pauses between volleys all shorten by it.</summary>
    public float speedAct = 1;

    private Routine? corIdle;
    private Routine? corAtk;
    private Routine? corAimRealtime;

    /// <summary>The ID of its row in the boss table.</summary>
    protected abstract int RecordId { get; }

    /// <summary>Its guns fire wherever it points, seen or not, so its light shows only what sets it on the player.</summary>
    protected override float ShotReach => SightRadius;

    public override void Init(int coefficient)
    {
        listCurPoint.AddRange(InLevel.Waypoints);
        curState = EnemyState.None;
        gun1.bullet = bullet;
        gun2?.bullet = bullet;
        isInited = true;
        RegisterListenerEvent();
    }

    /// <summary>Unlike a guard, it does not sense a player who is close behind it.</summary>
    public override bool CheckHitPlayer()
    {
        if (!SeesPlayerInCone())
            return false;

        Log.Debug("raycastHit[i].collider.tag : " + Constants.PlayerTag);
        return true;
    }

    public override IEnumerator<Wait> ListenDetectPlayer(Vector2 detectorPosition, Vector2 playerPosition) => Ignore();

    public override void ListenPlayerDie()
    {
    }

    public override void MoveRandom()
    {
    }

    public override void EndLevel()
    {
        base.EndLevel();
        StopRoutines();
        StandDown();
        PlayIdle();
    }

    public void UpdateNewBossStage(EnemyState stage)
    {
        if (stage == curState)
            return;

        curState = stage;

        // A new stage cuts an alert turn short, and the next alert must still be heard.
        isForwardToPlayer = false;
        switch (stage)
        {
            case EnemyState.Attack:
                SetLight(Alarmed, on: true);
                StartAttackStage();
                break;
            case EnemyState.Run:
                SetLight(Alarmed, on: false);
                RunAway();
                break;
            case EnemyState.Idle:
                SetLight(Calm, on: true);
                StartIdleStage();
                break;
        }
    }

    protected override void Started()
    {
        Health = GameController.Instance.dataContains.dataEnemy.GetBoss(RecordId)!.health;
        isCanTakeDamage = true;
        UpdateNewBossStage(EnemyState.Idle);
    }

    protected override void Update()
    {
        if (curState == EnemyState.Idle && CheckHitPlayer())
            UpdateNewBossStage(EnemyState.Attack);
        shield.SetActive(curState == EnemyState.Run);
    }

    private void StartIdleStage()
    {
        corAtk?.Stop();
        corAimRealtime?.Stop();
        EnableRotation = true;
        PlayIdle();
        corIdle = Run(ShootRandom());
    }

    private void StartAttackStage()
    {
        corIdle?.Stop();
        EnableRotation = false;
        this.KillTweens();
        corAimRealtime = Run(RotateToPlayer(AimFollowSpeed));
        corAtk = Run(Attack());
    }

    /// <summary>Stops shooting and turning.</summary>
    private void StandDown()
    {
        corIdle?.Stop();
        corAtk?.Stop();
        corAimRealtime?.Stop();
        HoldFire();
        EnableRotation = false;
        this.KillTweens();
    }

    private void SetLight(int color, bool on)
    {
        SetColorLight(color);
        SetActiveLight(on);
    }

    private void PlayIdle() => dragonCtr.Play(IsEnraged ? "idle_2" : "idle_1");
}
