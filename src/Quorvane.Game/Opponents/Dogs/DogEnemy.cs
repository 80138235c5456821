namespace Quorvane.Game;

/// <summary>
/// Keeps to its handler until it is sent after the player, then runs him down and bites. It has no cone, no patrol and
/// no ear for alarms. Here <see cref="EnemyController.changeState"/> marks the first frame of a <see cref="StateDog"/>.
/// </summary>
public sealed partial class DogEnemy : EnemyController
{
    /// <summary>Its handler.</summary>
    public EnemyGunDog boss = null!;
    public Rig dragonCtr = null!;

    /// <summary>The bark loop.</summary>
    public SoundSource audioDog = null!;

    /// <summary>The reach of its bite.</summary>
    public float radiusAttack = 0.5f;
    public StateDog stateDog;

    private TypeAnim typeAnim;

    public enum StateDog
    {
        FollowBoss = 0,
        ChasePlayer = 1,
        AttackPlayer = 2,

        /// <summary>The pause between reaching the player and the first bite.</summary>
        None = 4,
    }

    private enum TypeAnim
    {
        None = 0,
        Walk = 1,
        Run = 2,
        Attack = 3,
        Idle = 4,
    }

    public bool IsBossDie => !boss.Node.IsActive;

    public override void Init(int coefficient)
    {
        this.coefficient = coefficient;
        InitInfo();
        isInited = true;
        RegisterListenerEvent();
        ChangeStateDog(StateDog.FollowBoss);
    }

    public void ChangeStateDog(StateDog state) => (stateDog, changeState) = (state, true);

    /// <summary>Sends it after the player, but only while it is at heel.</summary>
    public void ChangeSpeedMoveDog(bool isChase)
    {
        if (isChase && stateDog == StateDog.FollowBoss)
            ChangeStateDog(StateDog.ChasePlayer);
    }

    public override bool CheckHitPlayer() => Hero is { isDie: false } && distanceToPlayer <= radiusAttack;

    public override void ListenPlayerDie()
    {
        // A detection that is still pending would send it after the dead.
        StopRoutines();
        ChangeStateDog(StateDog.FollowBoss);
    }

    public override IEnumerator<Wait> ListenEnemyDie(Vector2 position) => Ignore();

    public override IEnumerator<Wait> ListenDetectPlayer(Vector2 detectorPosition, Vector2 playerPosition) => Ignore();

    public override void EndLevel()
    {
        base.EndLevel();
        stateDog = StateDog.None;
        audioDog.Stop();
        PlayAnimDog(TypeAnim.Idle);
    }

    protected override void InitInfo()
    {
        aiPath.MaxSpeed = defaultSpeed;
        LoadRecord();
    }

    protected override IEnumerator<Wait> WaitAndMove() => Ignore();

    protected override IEnumerator<Wait> Wander() => Ignore();

    protected override IEnumerator<Wait> Chase() => Ignore();

    protected override IEnumerator<Wait> Attack() => Ignore();

    protected override IEnumerator<Wait> MoveToPos(Vector2 position) => Ignore();

    protected override IEnumerator<Wait> TrackPlayerOnTime(float seconds) => Ignore();

    protected override void StopMove()
    {
        this.KillTweens();
        StopSeeker();
    }

    private void PlayAnimDog(TypeAnim kind, bool loop = true)
    {
        if (kind == typeAnim)
            return;

        dragonCtr.TimeScale = 1;
        if (kind == TypeAnim.None)
            return;

        typeAnim = kind;
        string clip = kind switch
        {
            TypeAnim.Walk => "walk",
            TypeAnim.Run => "run",
            TypeAnim.Attack => "can",
            _ => "idle",
        };
        dragonCtr.Play(clip, loop ? Rig.Forever : 1);
    }
}
