namespace Quorvane.Game;

/// <summary>One opponent type. The speeds only describe it: an opponent moves at the speeds of its own component.</summary>
public sealed class DataEnemyModle
{
    public int ID;
    public string name = "";
    public string description = "";
    public TypeEnemy type;
    public float speedAttack;
    public float damage;
    public float speedPatrol;
    public float speedFollow;
    public float speedFinding;
    public Sprite? iconEnemy;

    /// <summary>The coins that a kill books and scatters.</summary>
    public int coinKill;

    /// <summary>The damage of a hit right now: a level's difficulty row can ease it once the player has died there.</summary>
    public float Damage
    {
        get
        {
            DataLevelConfigModel? row = GamePlayController.Instance.Exists()
                ? GamePlayController.Instance.dataCurrentLevelConfig
                : GameController.Instance.remoteConfigController.dataLevel.GetDataConfig(DataManager.CurrentLevel);
            if (row is null)
                return damage;

            bool eased = DataManager.NumPlayerDiedInLevel >= row.num_max_player_die;
            return damage * (eased ? row.damage_coefficient_down : row.damage_coefficient);
        }
    }
}
