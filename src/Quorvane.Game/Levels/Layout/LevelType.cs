namespace Quorvane.Game;

/// <summary>What wins a level.</summary>
public enum LevelType
{
    AttackEnemy,
    RescueHostage,
}
