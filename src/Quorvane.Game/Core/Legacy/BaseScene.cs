namespace Quorvane.Game;

/// <summary>A scene as <see cref="BoxController"/> sees it.</summary>
public abstract class BaseScene : Component
{
    public virtual void OnEscapeWhenStackBoxEmpty()
    {
    }
}
