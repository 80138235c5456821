namespace Quorvane.Game;

/// <summary>A tutorial guard: it sees nothing, and walks only when the script says so.</summary>
public sealed class EnemyTutorial : Component
{
    public Rig anim = null!;
}
