namespace Quorvane.Game;

/// <summary>The earlier record of a character.</summary>
public sealed record Player(string _name, float _hp, float _speed);

/// <summary>The earlier holder of the character in a scene.</summary>
public sealed class PlayerContain : Component
{
    public void Init()
    {
    }
}
