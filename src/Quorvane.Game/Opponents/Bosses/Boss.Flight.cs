namespace Quorvane.Game;

// The flight after a hit.
public abstract partial class Boss
{
    /// <summary>The first route is flown with one hit left, the second with two, and so on.</summary>
    public List<PosMoveBoss> lstMovePos = [];

    /// <summary>A boss keeps to its routes.</summary>
    public void FindRandomPathToRun(float radius)
    {
    }

    /// <summary>A revive does not kill it, as it does a guard, but drives it off.</summary>
    protected override void OnPlayerReSpawn()
    {
        if (!IsNearRevivedPlayer)
            return;

        aiPath.CanMove = true;
        UpdateNewBossStage(EnemyState.Run);
    }

    /// <summary>Only the end of a flight makes it vulnerable again, so one that cannot go on must end too.</summary>
    protected override void OnPathFailed() => EndFlight();

    private void RunAway()
    {
        StandDown();
        dragonCtr.Play("move");
        Run(0, getCurPath());
    }

    private List<Node> getCurPath() =>
        (lstMovePos.ElementAtOrDefault((int)_health - 1) ?? lstMovePos.FirstOrDefault())?.posMove ?? [];

    private void Run(int index, List<Node> path)
    {
        if (index < path.Count)
            WalkTo(path[index].Position, () => Run(index + 1, path));
        else
            EndFlight();
    }

    private void EndFlight()
    {
        aiPath.CanMove = false;
        PlayIdle();
        SetLight(Calm, on: true);
        ForwardToPLayer(() =>
        {
            isCanTakeDamage = true;
            UpdateNewBossStage(EnemyState.Idle);
        });
    }
}
