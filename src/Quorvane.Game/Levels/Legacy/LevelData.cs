namespace Quorvane.Game;

/// <summary>A level's number and guard count, as earlier templates carried them.</summary>
public sealed class LevelData : Component
{
    public int id;
    public int totalEnemy;
}
