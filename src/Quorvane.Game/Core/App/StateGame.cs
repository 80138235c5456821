namespace Quorvane.Game;

/// <summary>Whether the app-level play timer is running.</summary>
public enum StateGame
{
    NONE = 0,
    PLAYING = 1,
}
