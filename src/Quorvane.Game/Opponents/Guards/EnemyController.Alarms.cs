namespace Quorvane.Game;

// The level controller runs the two listening routines itself, so they outlive the guard's own and must re-test its state.
public partial class EnemyController
{
    private const float DeathLookPeriod = 0.1f;
    private const float SetOffBrakeSeconds = 0.3f;

    /// <summary>Seconds before it sets off to investigate.</summary>
    public float delayBetweenPoints;

    /// <summary>Seconds for which it looks before it answers an alarm or a death.</summary>
    public float timeDelayBeforeMove = 0.3f;

    public float disCanListen = 6;

    /// <summary>An investigation walk is pending or under way.</summary>
    protected bool isMovingToPos;

    private Routine? corMvPos;
    private double lookingUntil;

    /// <summary>Alarms come many times a second from everyone who shoots, and one look answers them all.</summary>
    public bool HeedsAlarms => CanListen && Time.Now >= lookingUntil;

    private bool CanListen =>
        Node.IsActive && curState is not (EnemyState.Attack or EnemyState.Die)
        && !isEnemyDetect && !enemyBonusFolowPlayer && !isFrozen;

    private float LookSeconds => IsWatcher ? 0 : timeDelayBeforeMove;

    /// <summary>Answers an alarm that was raised at one place about a player at another.</summary>
    public virtual IEnumerator<Wait> ListenDetectPlayer(Vector2 detectorPosition, Vector2 playerPosition)
    {
        if (!HeedsAlarms)
            yield break;

        if (Vector2.Distance(Eye, detectorPosition) > disCanListen)
        {
            this.KillTweens();
            ChangeStateNow(EnemyState.Chase);
            yield break;
        }

        isEnemyChase = true;
        hoiCham.SetActive(true);

        // The look ends in the shot test, so for that long the light shows how far it reaches.
        DrawShotReach(true);
        for (lookingUntil = Time.Now + LookSeconds; Time.Now < lookingUntil && KeepsLooking();)
            yield return Wait.Frame;

        hoiCham.SetActive(false);
        bool attacks = CanListen && CheckCanShot();
        if (!attacks)
            DrawShotReach(false);
        if (!CanListen)
            yield break;

        if (attacks)
        {
            isMovingToPos = false;
            ChangeStateNow(EnemyState.Attack);
        }
        else
        {
            Investigate(playerPosition);
        }
    }

    /// <summary>Answers the death of a guard, or the rescue of a hostage.</summary>
    public virtual IEnumerator<Wait> ListenEnemyDie(Vector2 position)
    {
        if (!CanListen || Vector2.Distance(Eye, position) > disCanListen)
            yield break;

        StopMove();
        hoiCham.SetActive(true);
        for (float looked = 0; looked < LookSeconds && KeepsLooking(); looked += DeathLookPeriod)
            yield return Yielders.Get(DeathLookPeriod);

        hoiCham.SetActive(false);
        if (CanListen)
            Investigate(position);
    }

    public virtual void ListenPlayerDie()
    {
        if (curState == EnemyState.Die)
            return;

        StopRoutines();
        CalmDown();
    }

    /// <summary>Drops every alert and goes back to its patrol.</summary>
    protected void CalmDown()
    {
        HideIcons();
        isEnemyDetect = isEnemyChase = isMovingToPos = false;
        ChangeStateNow(EnemyState.Wander);
        SetColorLight(Calm);
        MoveRandom();
    }

    protected virtual IEnumerator<Wait> MoveToPos(Vector2 position)
    {
        isMovingToPos = true;
        yield return Yielders.Get(delayBetweenPoints);

        // A pending patrol step or a look-around would take the walk over.
        corRandom?.Stop();
        this.KillTweens();
        Hurry();
        ChangeAnim(EnemyState.Chase);
        aniCtr?.Brake(SetOffBrakeSeconds);
        WalkTo(position, EndInvestigation);
    }

    /// <summary>One look. False when it sees the player, or has turned to something else since the last.</summary>
    private bool KeepsLooking()
    {
        if (CanListen && CheckHitPlayer())
            RunState(DetectPlayer());
        return CanListen;
    }

    private void Investigate(Vector2 position)
    {
        corMvPos?.Stop();
        corMvPos = Run(MoveToPos(position));
    }

    private void EndInvestigation()
    {
        isMovingToPos = false;

        // A tracking path ends here too, and the tracking goes on until its own time is up.
        if (isEnemyDetect || curState == EnemyState.Attack)
            return;

        ChangeStateNow(isEnemyChase ? EnemyState.Chase : EnemyState.Wander);
        FocusOnPlayer();
    }
}
