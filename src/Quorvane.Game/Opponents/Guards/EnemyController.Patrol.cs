namespace Quorvane.Game;

public partial class EnemyController
{
    private const float WanderTurnSpeed = 200;
    private const float SightPeriod = 0.2f;
    private const int MaxPauseHundredths = 20;
    private const float ArrivalBrakeSeconds = 0.6f;

    /// <summary>All waypoints of the level.</summary>
    public readonly List<Node> TPoints = [];

    /// <summary>The waypoints that it chooses from: all of them, or for a while those near the player.</summary>
    public List<Node> listCurPoint = [];

    /// <summary>A patrol leg or a look-around is under way.</summary>
    protected bool isWaitRotateComplete;

    private PointEnemy? curPoint;
    private Routine? corRandom;

    /// <summary>Goes on to another waypoint, once the leg or look-around under way is over.</summary>
    public virtual void MoveRandom()
    {
        corRandom?.Stop();
        corRandom = Run(WaitAndMove());
    }

    protected void StartWander()
    {
        ChangeAnim(EnemyState.Wander);
        RunState(Wander());
    }

    protected virtual IEnumerator<Wait> Wander()
    {
        isWaitRotateComplete = false;
        aiPath.MaxSpeed = defaultSpeed;
        aiPath.RotationSpeed = WanderTurnSpeed;
        WanderMoreHandle();
        aniCtr?.UpdateMoveSpeedAgent(defaultSpeed, true);
        while (!CheckHitPlayer())
            yield return Yielders.Get(SightPeriod);
        RunState(DetectPlayer());
    }

    protected virtual void WanderMoreHandle()
    {
    }

    protected virtual IEnumerator<Wait> WaitAndMove()
    {
        while (isWaitRotateComplete)
            yield return Wait.Frame;

        this.KillTweens();
        yield return Yielders.Get(Chance.Range(0, MaxPauseHundredths) * 0.01f);

        FreePoint();
        if (getCurPoint() is not { } point)
        {
            ChangeAnim(EnemyState.Idle);
            yield break;
        }

        isWaitRotateComplete = true;
        if (point._typePoint == TypePoint.Normal && point.Node.Position == Node.Position)
        {
            StayAt(point);
            yield break;
        }

        WalkTo(point.Node.Position, () => ArriveAt(point));
        if (aiPath.MaxSpeed > 0)
            PlayWalk();
    }

    /// <summary>Reserves a waypoint, a free one if there is any. Null in a level without waypoints.</summary>
    protected virtual PointEnemy? getCurPoint()
    {
        List<Node> candidates = listCurPoint.FindAll(static point => point.Find<PointEnemy>() is { canMove: true });
        if (candidates.Count == 0)
            candidates = listCurPoint;

        curPoint = candidates.Count == 0 ? null : Chance.Pick(candidates).Find<PointEnemy>();
        curPoint?.canMove = false;
        return curPoint;
    }

    private void FreePoint()
    {
        // Forgotten too, or a later call would free it under the next guard to reserve it.
        curPoint?.canMove = true;
        curPoint = null;
    }

    /// <summary>A guard stays alerted after it has calmed down, but walks at its patrol pace again.</summary>
    private void PlayWalk() => ChangeAnim(isEnemyChase && aiPath.MaxSpeed != defaultSpeed ? EnemyState.Chase : EnemyState.Wander);

    /// <summary>In a crowd its own waypoint may be the only free one for seconds, and it must not run on the spot.</summary>
    private void StayAt(PointEnemy point)
    {
        if (aniCtr?.curState != EnemyState.Idle)
            ChangeAnim(EnemyState.Idle);
        WalkTo(point.Node.Position, () => isWaitRotateComplete = false);
    }

    private void ArriveAt(PointEnemy point)
    {
        Log.Debug("Destination reach!");
        aniCtr?.Brake(ArrivalBrakeSeconds);
        if (point._typePoint == TypePoint.CheckPoint)
            LookAround(point, EndLeg);
        else
            EndLeg();
    }

    private void EndLeg()
    {
        isWaitRotateComplete = false;
        PlayWalk();
    }
}
