namespace Quorvane.Game;

/// <summary>What the character is doing. A contact kills only while it runs or attacks.</summary>
public enum PlayerState
{
    idle,
    run,
    atk,
    die,
}
