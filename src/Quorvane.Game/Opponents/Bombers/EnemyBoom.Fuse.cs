namespace Quorvane.Game;

// From lighting the fuse to the blast.
public sealed partial class EnemyBoom
{
    private const float RushFactor = 4;
    private const float ArmingSeconds = 0.3f;

    public Template exploreEff = null!;

    /// <summary>The countdown bar, and the part of it that drains.</summary>
    public Node sliTimer = null!;
    public Image timerFill = null!;

    /// <summary>The ring that shows how far the blast will reach.</summary>
    public Node damageRange = null!;

    /// <summary>Its own ticking, so that no other blast silences it, and its own blast silences nothing else.</summary>
    public SoundSource audioFuse = null!;
    public float radiusExplosive;

    /// <summary>Seconds from the end of its run at the player to the blast.</summary>
    public float timeDelayExplosive;

    private float timeToExplore;

    /// <summary>A touch reaches this twice, as the player's kill and as its own contact: only the first counts.</summary>
    public void ExploreNow(bool isKillPlayer)
    {
        if (!Node.IsActive)
            return;

        ChangeStateNow(EnemyState.Die);
        Defuse();
        StopMove();
        Explosion.Sound();
        exploreEff.Spawn(Node.Position, 0, Node.Parent);

        // Before the report, because the win check counts inactive opponents.
        Node.SetActive(false);

        // Before it too, since a level that this blast wins is won only once the blast has struck.
        if (distanceToPlayer < radiusExplosive)
            Hero?.HitDam(data.Damage * coefficient, Explosion.HitAngle);
        GamePlayController.Instance.CallEnemyDie(Node.Position, isKillPlayer);
        GamePlayController.Instance.listEnemies.Remove(this);
    }

    protected override void Started()
    {
        timeToExplore = timeDelayExplosive + timeTrackPlayer;
        timerFill.Fill = 1;
        ShowFuse(false);
    }

    private IEnumerator<Wait> TrackToPlayer()
    {
        // Or it would rush off along its patrol, whose arrival would then take over the run.
        DropErrand();
        HideIcons();
        aiPath.MaxSpeed = defaultSpeed * RushFactor;
        aniCtr?.UpdateMoveSpeedAgent(aiPath.MaxSpeed, true);
        ChangeAnim(EnemyState.Attack);
        yield return Yielders.Get(ArmingSeconds);

        if (isBoomActived)
            yield break;

        isBoomActived = isTrackToPlayer = true;
        SetActiveLight(false);
        ShowFuse(true);
        timerFill.FillTo(0, timeToExplore, Ease.Linear);
        Run(StopMoveToExplore(timeTrackPlayer));
        MusicManager.Instance.PlayLoop(audioFuse, MusicManager.Instance.sfxTictoc);
    }

    private IEnumerator<Wait> StopMoveToExplore(float seconds)
    {
        yield return Yielders.Get(seconds);
        isTrackToPlayer = false;
        Run(Explore());
    }

    private IEnumerator<Wait> Explore()
    {
        ChangeStateNow(EnemyState.Die);
        ChangeAnim(EnemyState.Attack);
        yield return Yielders.Get(timeDelayExplosive);
        ExploreNow(isKillPlayer: false);
    }

    private void Defuse()
    {
        audioFuse.Stop();
        isBoomActived = isTrackToPlayer = false;
        StopRoutines();
        ShowFuse(false);
    }

    private void ShowFuse(bool isLit)
    {
        sliTimer.SetActive(isLit);
        damageRange.SetActive(isLit);
    }
}
