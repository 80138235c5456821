namespace Quorvane.Engine;

/// <summary>The keys that the game can ask about.</summary>
public enum Key
{
    Escape,
    Space,
    Enter,
    Backspace,
    A,
    Left,
    Right,
    Up,
    Down,
}
