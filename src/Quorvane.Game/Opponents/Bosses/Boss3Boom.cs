namespace Quorvane.Game;

/// <summary>One bomb of the rain. It grows as it falls, and bursts half a second after it lands.</summary>
public sealed class Boss3Boom() : Bomb(radius: 0.96f)
{
    private const float FuseSeconds = 0.5f;

    public Rig anim = null!;

    public void SetDelayBoom(float delay, Vector2 toPos)
    {
        // It comes from the pool with its last blast still showing.
        ShowRange(false);
        anim.Play("Boom_1");
        this.KillTweens();
        this.ScaleTo(1, delay);
        this.MoveTo(toPos, delay, Ease.InQuad);
        Run(Helper.StartAction(Land, delay));
    }

    protected override void Burst()
    {
        anim.Play("spent");
        base.Burst();
    }

    private void Land()
    {
        anim.Play("Boom_2");
        ShowRange(true);
        Run(BurstAfter(FuseSeconds));
    }
}
