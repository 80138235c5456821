namespace Quorvane.Game;

/// <summary>How a level ended.</summary>
public enum StatusGamePlay
{
    Win,
    Lose,
}
