namespace Quorvane.Content;

/// <summary>
/// An endless motion by real seconds. It moves only the picture, so the rules may place and tween the same node freely.
/// </summary>
internal sealed class IdleMotion(Func<Painter, float, Matrix3x2> pose) : Component, IDrawModifier
{
    public void Modify(Painter painter) => painter.Matrix = pose(painter, (float)Time.RealNow) * painter.Matrix;
}
