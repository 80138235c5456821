namespace Quorvane.Game;

public partial class EnemyController
{
    private const float HurryFactor = 3;
    private const float HurryAnimationShare = 0.75f;

    /// <summary>The patrol speed, in units a second.</summary>
    public float defaultSpeed = 0.7f;

    /// <summary>The points of the latest path.</summary>
    protected IReadOnlyList<Vector2> activePath = [];

    /// <summary>Runs on arrival, and stays set: a path that is asked for without one runs the last one again.</summary>
    protected Action? FinishPathSeeker;

    /// <summary>The speed from before it was stopped.</summary>
    private float curMaxSpeed;
    private Seeker? _seeker;
    private PathFollower? _aiPath;
    private Routine? corUpdatePath;
    private Action<NavPath>? onPathComplete;

    /// <summary>Follows <see cref="FinishPathSeeker"/> on every arrival.</summary>
    public event Action? OnDestinationReached;

    public Seeker seeker => _seeker ??= Node.Get<Seeker>();

    public PathFollower aiPath => _aiPath ??= Node.Get<PathFollower>();

    /// <summary>Sets off for a place, in place of any walk under way.</summary>
    protected void WalkTo(Vector2 target, Action? onArrival = null)
    {
        // The old walk must not end, and be taken for the new one, in the frame before the path comes.
        corUpdatePath?.Stop();
        FinishPathSeeker = onArrival ?? FinishPathSeeker;
        seeker.RequestPath(target, onPathComplete ??= OnPathComplete);
    }

    protected virtual void StopMove()
    {
        this.KillTweens();
        FreePoint();
        StopSeeker();
        ChangeAnim(EnemyState.Idle);
    }

    /// <summary>Forgets its path, and every patrol step, investigation and arrival that is pending.</summary>
    protected void DropErrand()
    {
        corRandom?.Stop();
        corMvPos?.Stop();
        corUpdatePath?.Stop();
        isWaitRotateComplete = false;
        seeker.Cancel();
        aiPath.Stop();
        this.KillTweens();
    }

    protected virtual void OnPathFailed()
    {
    }

    protected void StopSeeker()
    {
        if (aiPath.MaxSpeed > 0)
            curMaxSpeed = aiPath.MaxSpeed;
        aiPath.MaxSpeed = 0;
    }

    protected void ResumeMove() => aiPath.MaxSpeed = curMaxSpeed;

    private void Hurry()
    {
        aiPath.MaxSpeed = defaultSpeed * HurryFactor;
        aniCtr?.UpdateMoveSpeedAgent(aiPath.MaxSpeed * HurryAnimationShare, true);
    }

    private void OnPathComplete(NavPath path)
    {
        Log.Debug($"A path was calculated. Did it fail with an error? {path.Failed}");
        activePath = path.Points;
        if (path.Failed)
        {
            OnPathFailed();
            return;
        }

        corUpdatePath?.Stop();
        corUpdatePath = Run(UpdatePath(path.Length));
    }

    /// <summary>Declares the arrival by time, at whatever speed each frame has, so a stop only delays it.</summary>
    private IEnumerator<Wait> UpdatePath(float distanceLeft)
    {
        do
        {
            yield return Wait.Frame;
            distanceLeft -= aiPath.MaxSpeed * Time.Delta;
        }
        while (distanceLeft > 0);

        FinishPathSeeker?.Invoke();
        OnDestinationReached?.Invoke();
    }
}
