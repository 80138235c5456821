namespace Quorvane.Game;

/// <summary>A guard who, instead of shooting, lights a fuse, runs at the player and blows up.</summary>
public sealed partial class EnemyBoom : EnemyController, IContactListener
{
    /// <summary>Frames between state steps.</summary>
    public int interval = StateInterval;

    /// <summary>Its fuse is lit. Only the end of the level puts it out.</summary>
    public bool isBoomActived;

    /// <summary>It is still steering toward the player.</summary>
    public bool isTrackToPlayer;

    public void ContactEntered(Collider other)
    {
        if (isBoomActived && other.Tag == Constants.PlayerTag)
            ExploreNow(isKillPlayer: false);
    }

    public override void WasKilled()
    {
        if (isBoomActived)
            ExploreNow(isKillPlayer: true);
        else
            base.WasKilled();
    }

    public override void ListenPlayerDie()
    {
        if (curState == EnemyState.Die)
            return;

        if (!isBoomActived)
            StopRoutines();
        StopSeeker();
        CalmDown();
    }

    /// <summary>With its fuse lit it halts where its last path ends, and never goes back on patrol.</summary>
    public override void MoveRandom()
    {
        if (!isBoomActived)
            base.MoveRandom();
    }

    public override void EndLevel()
    {
        base.EndLevel();
        Defuse();
    }

    protected override void Update()
    {
        Think(interval);
        if (!isTrackToPlayer || Hero is not { } player)
            return;

        seeker.RequestPath(player.Node.Position);
        SetColorLight(CheckCanShot() ? Alarmed : Calm);
    }

    protected override void AIEnemyLogic()
    {
        if (!changeState)
            return;

        changeState = false;
        switch (curState)
        {
            case EnemyState.Wander:
                StartWander();
                break;
            case EnemyState.Chase:
                StartChase();
                break;
            case EnemyState.Attack:
                RunState(TrackToPlayer());
                break;
            case EnemyState.Die:
                RunState(DieEnemyBoom());
                break;
        }
    }

    /// <summary>Holds it in its last state until the fuse has burnt down.</summary>
    private IEnumerator<Wait> DieEnemyBoom()
    {
        ChangeStateNow(EnemyState.Die);
        yield return Wait.Frame;
    }
}
