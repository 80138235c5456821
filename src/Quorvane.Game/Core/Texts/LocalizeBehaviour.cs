namespace Quorvane.Game;

/// <summary>A component that reads its text again when the language changes.</summary>
public abstract class LocalizeBehaviour : Component
{
    public abstract void OnLocalize();
}
