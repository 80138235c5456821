namespace Quorvane.Game;

/// <summary>A component that can be told to show its data anew.</summary>
public abstract class RefreshableBehaviour : Component
{
    public virtual void OnRefresh()
    {
    }
}
