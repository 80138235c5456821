namespace Quorvane.Game;

/// <summary>
/// The behaviour of every opponent: it patrols, looks for the player, raises and answers alarms, shoots, chases and dies.
/// A change of <see cref="curState"/> with <see cref="changeState"/> set is taken up by the next state step.
/// </summary>
public partial class EnemyController : Component
{
    /// <summary>The type that only raises the alarm: it never shoots and reacts without a pause.</summary>
    public const int WatcherId = 2;

    protected const int StateInterval = 5;

    public bool isBoss;

    /// <summary>The index of its record in the opponent table.</summary>
    public int ID_Enemy;

    /// <summary>Touching it kills it only while it is in front of the player.</summary>
    public bool isKillOnlyFont;

    public EnemyState curState;
    public bool changeState;
    public bool isInited;

    /// <summary>It is tracking or has just seen the player, and ignores alarms.</summary>
    public bool isEnemyDetect;

    /// <summary>It has been alerted, so an errand ends in a chase rather than a patrol.</summary>
    public bool isEnemyChase;

    /// <summary>A watcher has seen the player, and takes no more state steps.</summary>
    public bool enemyBonusFolowPlayer;

    /// <summary>The question mark, shown while it listens.</summary>
    public Node hoiCham = null!;

    /// <summary>The exclamation mark, shown when it sees the player.</summary>
    public Node chamThan = null!;

    /// <summary>Dogs and bosses animate themselves and have none.</summary>
    public CharacterAniCtr? aniCtr;

    /// <summary>Multiplies its damage.</summary>
    protected int coefficient = 1;
    protected DataEnemyModle data = null!;

    private Routine? stateRoutine;
    private Action<object?>? onPlayerReSpawn;
    private bool isFrozen;

    /// <summary>What draws its body.</summary>
    public Visual? myRenderer { get; private set; }

    /// <summary>The level's player, or null outside a level.</summary>
    protected static PlayerController? Hero => InLevel.Player;

    private bool IsWatcher => ID_Enemy == WatcherId;

    public virtual void Init(int coefficient)
    {
        this.coefficient = coefficient;
        InitInfo();
        OnDestinationReached += MoveRandom;
        myRenderer = aniCtr?.anim;
        TPoints.AddRange(InLevel.Waypoints);
        SetColorLight(Calm);
        SetStateStart();
        isInited = true;
        RegisterListenerEvent();
    }

    /// <summary>Freezes the opponent for the rest of a level that is won.</summary>
    public virtual void EndLevel()
    {
        isFrozen = true;
        stateRoutine?.Stop();
        DropErrand();
        (curState, changeState) = (EnemyState.Wander, false);
        defaultSpeed = curMaxSpeed = aiPath.MaxSpeed = 0;
        HideIcons();
        ChangeAnim(EnemyState.Idle);
    }

    protected virtual void InitInfo()
    {
        LoadRecord();
        aniCtr?.Init(defaultSpeed);
    }

    protected void LoadRecord() => data = GameController.Instance.dataContains.dataEnemy.datas[ID_Enemy];

    protected override void Deactivated()
    {
        OnDestinationReached -= MoveRandom;
        this.KillTweens();
        StopRoutines();
        if (onPlayerReSpawn is not null && EventDispatcher.HasInstance)
            this.RemoveListener(EventID.PLAYER_RESPAWN, onPlayerReSpawn);
        onPlayerReSpawn = null;
    }

    protected virtual void RegisterListenerEvent() =>
        this.RegisterListener(EventID.PLAYER_RESPAWN, onPlayerReSpawn = _ => OnPlayerReSpawn());

    /// <summary>The state step.</summary>
    protected virtual void AIEnemyLogic()
    {
        if (curState == EnemyState.Chase)
            curTimeChase = 0;
    }

    /// <summary>Takes the state step on every <paramref name="interval"/>-th frame.</summary>
    protected void Think(int interval)
    {
        if (Time.Frame % interval == 0)
            AIEnemyLogic();
    }

    /// <summary>
    /// Starts the routine of a state and ends the one before it: two at once would double its shots and its clock.
    /// </summary>
    protected void RunState(IEnumerator<Wait> steps)
    {
        if (isFrozen)
            return;

        stateRoutine?.Stop();
        stateRoutine = null;
        Routine started = Run(steps);

        // It may already have handed over to the next state before its first wait.
        stateRoutine ??= started;
    }

    /// <summary>The routine of an opponent that has no answer to something.</summary>
    protected static IEnumerator<Wait> Ignore()
    {
        yield break;
    }

    protected void ChangeStateNow(EnemyState state) => (curState, changeState) = (state, true);

    protected void ChangeAnim(EnemyState state)
    {
        switch (state)
        {
            case EnemyState.Wander:
                aniCtr?.SwitchWander();
                break;
            case EnemyState.Chase:
                aniCtr?.SwitchChasing();
                break;
            case EnemyState.Attack:
                aniCtr?.SwitchAttacking();
                break;
            case EnemyState.Idle:
                aniCtr?.SwitchIdle();
                break;
        }
    }

    protected void HideIcons()
    {
        hoiCham.SetActive(false);
        chamThan.SetActive(false);
    }

    private void SetStateStart()
    {
        listCurPoint = TPoints;
        timeChase = RemoteConfigController.GetIntConfig(StringHelper.ConfigFerrik.TIME_CHASE, DefaultChaseSeconds);
        curMaxSpeed = defaultSpeed;
        ChangeStateNow(EnemyState.Wander);
        MoveRandom();
    }
}
