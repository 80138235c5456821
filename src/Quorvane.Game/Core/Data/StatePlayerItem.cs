namespace Quorvane.Game;

/// <summary>Whether the player owns a character. Saves hold these numbers.</summary>
public enum StatePlayerItem
{
    LOCK = 0,
    UNLOCKED = 1,
    SELECTED = 2,
}
