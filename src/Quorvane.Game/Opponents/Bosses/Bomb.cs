namespace Quorvane.Game;

/// <summary>A pooled bomb that shows its reach while it lies armed, bursts, and then returns to the pool.</summary>
public abstract class Bomb(float radius) : Component
{
    private const float Damage = 10;
    private const float BlastSeconds = 0.5f;

    public Node exploreEff = null!;

    /// <summary>The danger ring.</summary>
    public Node imgRange = null!;

    /// <summary>The reach of the blast.</summary>
    public float range = radius;

    protected void ShowRange(bool isArmed)
    {
        imgRange.SetActive(isArmed);
        exploreEff.SetActive(false);
    }

    protected IEnumerator<Wait> BurstAfter(float seconds)
    {
        yield return Yielders.Get(seconds);
        Burst();
        yield return Yielders.Get(BlastSeconds);
        Node.SetActive(false);
    }

    protected virtual void Burst()
    {
        Explosion.Sound();
        imgRange.SetActive(false);
        exploreEff.SetActive(true);
        if (InLevel.Player is { } player && Vector2.Distance(Node.Position, player.Node.Position) <= range)
            player.HitDam(Damage, Explosion.HitAngle);
    }
}
