namespace Quorvane.Game;

/// <summary>The play mode of a level run.</summary>
public enum GameMode
{
    Mission = 0,
    Endless = 1,
    Rescue = 2,
}
