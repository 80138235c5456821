namespace Quorvane.Game;

/// <summary>What an opponent is doing. Run, Idle and None are the bosses' stages.</summary>
public enum EnemyState
{
    Wander = 0,
    Chase = 1,
    Attack = 2,
    Die = 3,
    Run = 4,
    Idle = 5,
    None = 6,
}
