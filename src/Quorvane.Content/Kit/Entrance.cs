namespace Quorvane.Content;

/// <summary>Pops its node's picture in at every activation, and leaves the node's own scale to the rules.</summary>
internal sealed class Entrance(float delay, float seconds) : Component, IDrawModifier
{
    private double shownAt;

    public void Modify(Painter painter)
    {
        float share = (float)(Time.RealNow - shownAt - delay) / seconds;
        if (share >= 1)
            return;

        painter.Alpha *= Ease.OutExpo.Apply(share);
        painter.Matrix = Matrix3x2.CreateScale(Ease.OutBack.Apply(share)) * painter.Matrix;
    }

    protected override void Activated() => shownAt = Time.RealNow;
}
