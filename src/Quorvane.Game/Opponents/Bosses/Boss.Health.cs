/*
 * GetHit drops hits while IsVulnerable is false; otherwise it knocks the boss back, lowers its
 * health, and then kills it or starts the Run stage once the knockback is over. The hit clears
 * isCanTakeDamage, and EndFlight sets it again after the turn to the player. The health left also
 * picks the flight route and the idle clip.
 */
namespace Quorvane.Game;

// Hits, and what they do to it.
public abstract partial class Boss
{
    private const float KnockbackDistance = 0.5f;
    private const float KnockbackSeconds = 0.2f;
    private const float FlashSeconds = 0.45f;
    private const float PaceAtTwoHits = 1.5f;
    private const float PaceAtLastHit = 2.5f;

    /// <summary>The filling of its health bar.</summary>
    public Image slider = null!;
    public Template deathEffect = null!;
    public bool isCanTakeDamage;

    private float _health;
    private float _allHealth;

    /// <summary>The hits that it can still take. Setting it also sets what counts as full.</summary>
    public float Health
    {
        get => _health;
        set => _health = _allHealth = value;
    }

    public float PercentHealth => _health / _allHealth;

    /// <summary>
    /// The flag covers the knockback, before Run begins; the stage covers a flight started by a
    /// revive, which leaves the flag set.
    /// </summary>
    public bool IsVulnerable => isCanTakeDamage && curState != EnemyState.Run;

    private bool IsEnraged => _health <= 1;

    public void GetHit(float hit)
    {
        if (!IsVulnerable)
            return;

        aiPath.CanMove = true;
        Reel();
        _health -= hit;
        slider.Fill = PercentHealth;
        isCanTakeDamage = false;
        if (_health <= 0)
        {
            WasKilled();
            return;
        }

        // Only exactly 2 or 1 left changes the pace: a turn of 2 seconds becomes 1.33, then 0.8.
        speedAct = _health switch
        {
            1 => PaceAtLastHit,
            2 => PaceAtTwoHits,
            _ => speedAct,
        };
        Run(ChangeStageWithDelay(EnemyState.Run, KnockbackSeconds));
    }

    public override void WasKilled()
    {
        if (!Node.IsActive)
            return;

        deathEffect.Spawn(Node.Position, 0, Node.Parent);
        Explosion.Sound();
        base.WasKilled();
    }

    private void Reel()
    {
        dragonCtr.Play("idle_2");
        dragonCtr.Color = redLightMat;
        dragonCtr.ColorTo(Color.White, FlashSeconds);
        if (Hero is not { } player)
            return;

        // With the player at (0, 0), a boss at (3, 4) is pushed to (3.3, 4.4), then to walkable
        // ground if a grid exists.
        Vector2 landing = Node.Position + ((Node.Position - player.Node.Position).Unit() * KnockbackDistance);
        this.MoveTo(NavArea.ActiveGrid?.NearestWalkable(landing) ?? landing, KnockbackSeconds);
    }

    private IEnumerator<Wait> ChangeStageWithDelay(EnemyState stage, float seconds)
    {
        yield return Yielders.Get(seconds);
        UpdateNewBossStage(stage);
    }
}
