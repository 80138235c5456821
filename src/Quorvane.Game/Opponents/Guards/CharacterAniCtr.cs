/*
 * Switches a guard's clips on request and works out from its actual movement whether the body
 * should wobble. Each Update compares the position with that of the previous frame, publishes the
 * result as _stopMoving, and plays or rewinds the looping tween built in Started. The Switch
 * methods change only the clip, its pace and curState, so they are independent of that
 * measurement.
 */
namespace Quorvane.Game;

/// <summary>Plays the animations of a guard's body, and rocks it a little while it moves.</summary>
public sealed class CharacterAniCtr : Component
{
    /// <summary>The speed, in units a second, at which the wobble runs at its normal pace.</summary>
    private const float _baseSpeedAgent = 0.7f;
    private const float StandingDistance = 0.01f;
    private const float WobbleDegrees = 3;
    private const float WobbleStepSeconds = 0.2f;
    private const float WanderPace = 0.5f;
    private const float ChasePace = 1.4f;

    /// <summary>The prefix of the body's clip names.</summary>
    public string name = "";
    public Rig anim = null!;

    /// <summary>The animation last asked for.</summary>
    public EnemyState curState = EnemyState.Chase;

    private Vector2 prevPos;
    private float mulDis = 1;
    private float curSpeedAgent = _baseSpeedAgent;
    private Tween? seqBodyMotion;

    public bool _isBraked { get; private set; }

    public bool _stopMoving { get; private set; }

    /// <summary>The length of its first stride.</summary>
    public float defaultDis { get; private set; }

    /// <summary>
    /// Scales the standing threshold to the guard's speed: 0.35 gives a factor of 0.5, so strides
    /// under 0.005 units a frame count as standing.
    /// </summary>
    public void Init(float baseSpeed) => mulDis = baseSpeed / _baseSpeedAgent;

    public void SwitchWander()
    {
        if (curState != EnemyState.Wander)
            Play(EnemyState.Wander, "run", WanderPace);
    }

    public void SwitchChasing()
    {
        if (curState != EnemyState.Chase)
            Play(EnemyState.Chase, "run", ChasePace);
    }

    public void SwitchAttacking() => Play(EnemyState.Attack, "shoot", 1);

    public void SwitchIdle() => Play(EnemyState.Idle, "idle", 1);

    /// <summary>
    /// Update reapplies the stored speed every frame, so a speed passed with isUpdate false lasts
    /// only until then. A speed of 0.35 runs the wobble at half pace.
    /// </summary>
    public void UpdateMoveSpeedAgent(float speed, bool isUpdate)
    {
        if (isUpdate)
            curSpeedAgent = speed;
        seqBodyMotion?.Speed = speed / _baseSpeedAgent;
    }

    public void SetBodyMotion(bool on)
    {
        if (on)
            seqBodyMotion?.Play();
        else
            seqBodyMotion?.Rewind();
    }

    public void Brake(float seconds) => Run(DoBrake(seconds));

    protected override void Started()
    {
        // Without this, the first stride would be measured from the origin.
        prevPos = Node.Position;
        var wobble = new Sequence(this);
        // Ends upright so that the loop joins smoothly; one round takes 0.8 s at normal pace.
        foreach (float angle in (ReadOnlySpan<float>)[-WobbleDegrees, 0, WobbleDegrees, 0])
            wobble.Append(this.RotateLocalTo(angle, WobbleStepSeconds));
        seqBodyMotion = wobble.Loop();
    }

    protected override void Update()
    {
        Vector2 position = Node.Position;
        float stride = Vector2.Distance(position, prevPos);
        // Retried while it is zero, so frames spent standing at the start are not taken for the
        // stride.
        if (defaultDis == 0)
            defaultDis = stride;

        _stopMoving = stride < mulDis * StandingDistance;
        SetBodyMotion(!_stopMoving);
        UpdateMoveSpeedAgent(curSpeedAgent, false);
        prevPos = position;
    }

    protected override void Deactivated() => SetBodyMotion(false);

    private void Play(EnemyState state, string clip, float pace)
    {
        curState = state;
        anim.TimeScale = pace;
        anim.Play(name + clip);
    }

    /// <summary>
    /// Only raises a flag for the given time. Overlapping calls share it, and the first to finish
    /// clears it.
    /// </summary>
    private IEnumerator<Wait> DoBrake(float seconds)
    {
        _isBraked = true;
        yield return Yielders.Get(seconds);
        _isBraked = false;
    }
}
