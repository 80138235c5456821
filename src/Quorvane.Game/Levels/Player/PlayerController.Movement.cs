namespace Quorvane.Game;

// Walking a path. The follower moves the character; the timer here only decides when the walk is over.
public sealed partial class PlayerController
{
    private const float WallTurnDistance = 0.5f;
    private const float WallTurnSeconds = 0.2f;

    /// <summary>The corners that are still ahead.</summary>
    public readonly List<Vector2> activePath = [];

    /// <summary>What the latest request wants done at its end.</summary>
    public Action? FinishPathSeeker;

    private Routine? corUpdatePath;
    private Action? goIdle;
    private Action<NavPath>? onPathComplete;
    private bool isWalkingIn;

    /// <summary>Alive, done walking in, and not held by the boost popup.</summary>
    public bool IsSteerable => isInited && !isDie && !isWalkingIn && !isLockMovePlayer;

    public static Vector2 getDir(float angle) => Geometry.Forward(angle);

    public void OnPathComplete(NavPath path)
    {
        if (path.Failed)
        {
            // A walk that is under way goes on; without one there would be nothing to end the run.
            if (isWalkingIn || corUpdatePath is not { IsRunning: true })
                EndWalk();
            return;
        }

        if (controller.stateLevel == StateLevel.Pause && !isWalkingIn)
        {
            StandStill();
            return;
        }

        corUpdatePath?.Stop();
        this.KillTweens();
        activePath.TakeCornersOf(path);
        aiPath.MaxSpeed = maxSpeed;
        ChangeState(PlayerState.run);
        corUpdatePath = Run(UpdatePath());
    }

    public void StandStill()
    {
        Halt();
        aiPath.MaxSpeed = 0;
        ChangeState(PlayerState.idle);
    }

    public void StopMove()
    {
        isCanMove = false;
        Halt();
        ChangeAnim(PlayerState.idle);
    }

    private void WalkTo(Vector2 target)
    {
        isWalkingIn = false;
        RequestPath(target, goIdle ??= () => ChangeState(PlayerState.idle));
    }

    private void RequestPath(Vector2 target, Action finished)
    {
        FinishPathSeeker = finished;
        seeker.RequestPath(target, onPathComplete ??= OnPathComplete);
    }

    private IEnumerator<Wait> UpdatePath() => activePath.CountDown(Node, aiPath.MaxSpeed, EndWalk);

    private void EndWalk()
    {
        aiPath.MaxSpeed = 0;

        // The completion belongs to the path that is on its way.
        if (!seeker.IsWaiting)
            FinishPathSeeker?.Invoke();
    }

    /// <summary>Ends the walk, the chase and any push, without running a completion.</summary>
    private void Halt()
    {
        isFollowEnemy = false;
        seeker.Cancel();
        corUpdatePath?.Stop();
        activePath.Clear();
        aiPath.Stop();
        StopPush();
    }

    /// <summary>Nobody wants to be left staring at a wall.</summary>
    private void CheckRotateWall()
    {
        if (Input.PointerHeld || Physics.Raycast(Node.Position, getDir(Node.Rotation), WallTurnDistance, boxMask) is null)
            return;

        aiPath.MaxSpeed = 0;
        this.RotateBy(180, WallTurnSeconds);
    }
}
