namespace Quorvane.Game;

/// <summary>The earlier holder of the character in a scene.</summary>
public sealed class PlayerContain : Component
{
    public void Init()
    {
    }
}
