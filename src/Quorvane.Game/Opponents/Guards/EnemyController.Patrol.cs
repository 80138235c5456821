namespace Quorvane.Game;

public partial class EnemyController
{
    private const float WanderTurnSpeed = 200;
    private const float SightPeriod = 0.2f;
    private const int MaxPauseHundredths = 20;
    private const float ArrivalBrakeSeconds = 0.6f;
    private const float FirstSwingSeconds = 1.5f;
    private const float SwingSeconds = 4;
    private const int FocusedPointCount = 6;

    /// <summary>All waypoints of the level.</summary>
    public readonly List<Node> TPoints = [];

    /// <summary>The waypoints that it chooses from: all of them, or for a while those near the player.</summary>
    public List<Node> listCurPoint = [];

    /// <summary>Seconds for which a focused waypoint list holds.</summary>
    public float timeRandomPointNew = 10;

    /// <summary>A patrol leg or a look-around is under way.</summary>
    protected bool isWaitRotateComplete;

    private PointEnemy? curPoint;
    private Routine? corRandom;
    private bool isSetNewPos;
    private float timeMoveNewPos;
    private int _countRotateObserve;

    /// <summary>Goes on to another waypoint, once the leg or look-around under way is over.</summary>
    public virtual void MoveRandom()
    {
        corRandom?.Stop();
        corRandom = Run(WaitAndMove());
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

    /// <summary>Call every frame: it ends a focused waypoint list when its time is up.</summary>
    protected void CountDownFocus()
    {
        timeMoveNewPos -= Time.Delta;
        if (timeMoveNewPos < 0 && isSetNewPos)
            (listCurPoint, isSetNewPos) = (TPoints, false);
    }

    private void FreePoint()
    {
        // Forgotten too, or a later call would free it under the next guard to reserve it.
        curPoint?.canMove = true;
        curPoint = null;
    }

    /// <summary>A guard stays alerted after it has calmed down, but walks at its patrol pace again.</summary>
    private void PlayWalk() => ChangeAnim(isEnemyChase && aiPath.MaxSpeed != defaultSpeed ? EnemyState.Chase : EnemyState.Wander);

    private void ArriveAt(PointEnemy point)
    {
        Log.Debug("Destination reach!");
        aniCtr?.Brake(ArrivalBrakeSeconds);
        if (point._typePoint != TypePoint.CheckPoint)
        {
            EndLeg();
            return;
        }

        ChangeAnim(EnemyState.Idle);
        _countRotateObserve = 0;
        _RotateObserve(point.fromAngle, point.toAngle, SwingSeconds, point.count, EndLeg);
    }

    private void EndLeg()
    {
        isWaitRotateComplete = false;
        PlayWalk();
    }

    private void _RotateObserve(float fromAngle, float toAngle, float duration, int count, Action onComplete)
    {
        if (fromAngle == toAngle)
            (fromAngle, toAngle) = (PointEnemy.DefaultSweep, -PointEnemy.DefaultSweep);

        float seconds = _countRotateObserve == 0 ? FirstSwingSeconds : MathF.Max(duration, SwingSeconds);
        this.RotateTo(_countRotateObserve % 2 == 0 ? fromAngle : toAngle, seconds).EachStep(Look).Then(NextSwing);

        void Look()
        {
            if (!CheckHitPlayer())
                return;

            this.KillTweens();
            RunState(DetectPlayer());
        }

        void NextSwing()
        {
            if (++_countRotateObserve <= Math.Max(count, PointEnemy.DefaultSwings))
                _RotateObserve(fromAngle, toAngle, duration, count, onComplete);
            else
                onComplete();
        }
    }

    private void FocusOnPlayer()
    {
        if (Hero is { } player)
            SetListCurPoint(player.Node.Position, FocusedPointCount);
    }

    /// <summary>Patrols only the waypoints nearest to a position for a while. Of two equally near, the later wins.</summary>
    private void SetListCurPoint(Vector2 position, int count, bool addPlayer = false)
    {
        (isSetNewPos, timeMoveNewPos) = (true, timeRandomPointNew);
        List<Node> nearest = new(count + 1);
        foreach (Node point in TPoints)
        {
            float distance = Vector2.Distance(point.Position, position);
            int place = 0;
            while (place < nearest.Count && Vector2.Distance(nearest[place].Position, position) < distance)
                place++;

            nearest.Insert(place, point);
            if (nearest.Count > count)
                nearest.RemoveAt(count);
        }

        if (addPlayer && Hero is { } player)
            nearest.Add(player.Node);
        listCurPoint = nearest;
    }
}
