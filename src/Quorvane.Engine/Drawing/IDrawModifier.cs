namespace Quorvane.Engine;

/// <summary>A component that changes how its node and everything under it is drawn on a canvas.</summary>
public interface IDrawModifier
{
    void Modify(Painter painter);
}
