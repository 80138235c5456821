namespace Quorvane.Game;

// The sweep of its light, and its turns toward the player.
public abstract partial class Boss
{
    /// <summary>Seconds for a turn, or for a quarter of the sweep, at its first pace.</summary>
    private const float SPEED_ROTATION = 2;
    private const float SweepDegrees = 85;

    /// <summary>It is turning toward the player because it heard a death.</summary>
    private bool isForwardToPlayer;
    private Tween? seqRotation;

    /// <summary>Sweeps to both sides of the way that it faces when this is switched on.</summary>
    public bool EnableRotation
    {
        get => seqRotation is not null;
        private set
        {
            seqRotation?.Kill();
            seqRotation = value ? Sweep() : null;
        }
    }

    private float TurnSeconds => SPEED_ROTATION / speedAct;

    /// <summary>It hears a death from anywhere.</summary>
    public override IEnumerator<Wait> ListenEnemyDie(Vector2 position)
    {
        if (curState != EnemyState.Idle || isForwardToPlayer)
            yield break;

        isForwardToPlayer = true;
        ForwardToPLayer(() => (EnableRotation, isForwardToPlayer) = (true, false));
    }

    private void ForwardToPLayer(Action onComplete)
    {
        EnableRotation = false;
        float facing = Hero is { } player ? Geometry.Facing(player.Node.Position - Node.Position) : Node.Rotation;
        this.RotateTo(facing, TurnSeconds).Then(onComplete);
    }

    private Tween Sweep()
    {
        var sweep = new Sequence(this);
        foreach (float swing in (ReadOnlySpan<float>)[SweepDegrees, 0, -SweepDegrees, 0])
            sweep.Append(this.RotateTo(Node.Rotation + swing, TurnSeconds));
        return sweep.Loop();
    }
}
