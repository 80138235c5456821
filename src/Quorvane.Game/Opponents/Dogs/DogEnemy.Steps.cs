/*
 * Drives the dog by stateDog: Update runs one step per frame and tells it whether the state has
 * just been entered. Following and chasing both watch for the player in reach; that starts
 * DetectPlayer and parks the dog in None. After its pause the routine switches to AttackPlayer,
 * which bites at intervals until a check misses, and then the chase begins.
 */
namespace Quorvane.Game;

// What the dog does every frame, in each of its states.
public sealed partial class DogEnemy
{
    private const float HeelDistance = 0.3f;
    private const float ChaseSpeedFactor = 5;
    private const float ChaseTurnSpeed = 150;
    private const float BitePeriod = 0.2f;

    /// <summary>Seconds since it last tried to bite. It starts full, so the first bite comes at once.</summary>
    private float timeDelayShot = BitePeriod;

    private static bool IsSoundOn => MusicManager.Instance.SoundVolume > 0;

    protected override void Update()
    {
        // Leaving here keeps changeState as it is, so an entry that is still pending waits until a
        // player exists.
        if (!isInited || stateDog == StateDog.None || Hero is not { } player)
            return;

        // Cleared before the step runs, so that a flag raised inside the step lasts until the next
        // frame.
        bool isEntry = changeState;
        changeState = false;
        if (stateDog == StateDog.FollowBoss)
            FollowStep(isEntry);
        else if (stateDog == StateDog.ChasePlayer)
            ChaseStep(isEntry, player);
        else
            AttackStep(isEntry, player);
    }

    protected override IEnumerator<Wait> DetectPlayer()
    {
        isEnemyDetect = isEnemyChase = true;
        StopMove();
        PlayAnimDog(TypeAnim.Idle);
        yield return Yielders.Get(timeDelayDetectPlayer);

        Hero?.isDiscovered = true;
        ChangeStateDog(StateDog.AttackPlayer);
        HandleDetectPlayer();
    }

    private void FollowStep(bool isEntry)
    {
        if (isEntry)
        {
            // It may come from a bite, at a standstill, or from a chase, at full speed and barking.
            DropErrand();
            aiPath.MaxSpeed = defaultSpeed;
            audioDog.Stop();
        }

        // Once the handler is dead no heel path is requested, and this test alone picks the pose.
        bool isResting = distanceToPlayer <= HeelDistance;
        if (!IsBossDie)
        {
            Vector2 heel = boss.posDogFollow.Position;
            seeker.RequestPath(heel);

            // Beside a walking handler it is at heel too, but must not glide along sitting.
            isResting = Vector2.Distance(Node.Position, heel) <= HeelDistance && !boss.IsWalking;
        }

        PlayAnimDog(isResting ? TypeAnim.Idle : TypeAnim.Walk);
        PounceIfInReach();
    }

    private void ChaseStep(bool isEntry, PlayerController player)
    {
        if (isEntry)
        {
            // Worked out from defaultSpeed, not the current speed, so entering the chase again
            // does not multiply it twice.
            aiPath.MaxSpeed = defaultSpeed * ChaseSpeedFactor;
            aiPath.RotationSpeed = ChaseTurnSpeed;
            isEnemyChase = true;
            if (IsSoundOn && !audioDog.IsPlaying)
                audioDog.Play();
        }

        PlayAnimDog(TypeAnim.Run);
        seeker.RequestPath(player.Node.Position);
        PounceIfInReach();
    }

    private void AttackStep(bool isEntry, PlayerController player)
    {
        if (isEntry)
        {
            HideIcons();
            PushDetectPlayer();
        }

        timeDelayShot += Time.Delta;
        if (timeDelayShot < BitePeriod)
            return;

        // Reset on a miss as well as a bite. With frames of 0.06 seconds the next try comes on the
        // fourth, at 0.24. The count stands still outside this state.
        timeDelayShot = 0;
        if (CheckHitPlayer())
            Bite(player);
        else
            ChangeStateDog(StateDog.ChasePlayer);
    }

    private void PounceIfInReach()
    {
        if (!CheckHitPlayer())
            return;

        RunState(DetectPlayer());
        // None makes Update skip every step, so the routine is not started again each frame while
        // it waits.
        ChangeStateDog(StateDog.None);
    }

    private void Bite(PlayerController player)
    {
        StopMove();
        RotationFollowPlayer(AimSpeed);
        if (IsSoundOn)
            audioDog.Pause();
        MusicManager.Instance.PlaySfx(MusicManager.Instance.dogAttack);
        PlayAnimDog(TypeAnim.Attack, loop: false);
        player.HitDam(data.Damage, Node.Rotation);
        PushDetectPlayer();
    }
}
