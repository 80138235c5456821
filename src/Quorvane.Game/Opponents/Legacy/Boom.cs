namespace Quorvane.Game;

/// <summary>A small bomb that lies where it is put until its time is up.</summary>
public sealed class Boom() : Bomb(radius: 0.477f)
{
    public void SetDelayBoom(float delay) => Run(BurstAfter(delay));

    protected override void Activated() => ShowRange(true);
}
