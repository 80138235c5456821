namespace Quorvane.Game;

/// <summary>Keeps an icon or a bar upright, and so whatever it holds above it, however its owner turns.</summary>
public sealed class Upright : Component
{
    protected override void LateUpdate() => Node.Rotation = 0;
}
