namespace Quorvane.Game;

/// <summary>The pooled puff that marks a kill, a rescue or a tapped guard.</summary>
public sealed class EffectDie : Component
{
    private const float LifeSeconds = 3;

    public Rig anim = null!;

    private float timeEffect;

    /// <summary>Turns a puff that has just been placed into the sights on a tapped guard.</summary>
    public void ShowAsMarker() => anim.Play("tap", times: 1);

    protected override void Activated()
    {
        timeEffect = LifeSeconds;
        anim.Play("enemy", times: 1);
    }

    protected override void Update()
    {
        if (timeEffect <= 0)
            Node.SetActive(false);
        timeEffect -= Time.Delta;
    }
}
