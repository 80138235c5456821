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
    // WIRE(GamePlayController): the world helper fills this in once Level and PlayerController exist
    public float Damage => damage;
}
