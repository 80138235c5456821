namespace Quorvane.Game;

/// <summary>One level's damage factors: the second takes over once the player has died there often enough.</summary>
public sealed class DataLevelConfigModel
{
    public int level;
    public float damage_coefficient = 1;
    public float damage_coefficient_down = 1;
    public int num_max_player_die = 1;
}
