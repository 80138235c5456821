namespace Quorvane.Game;

// WIRE(GamePlayController): the world helper fills this in once Level and PlayerController exist
public partial class EnemyController : Component
{
    public const int WatcherId = 2;

    public bool isBoss;
    public int ID_Enemy;
    public bool isKillOnlyFont;
    public EnemyState curState;

    public virtual void Init(int coefficient) { }

    public void EndLevel() { }

    public virtual void WasKilled() { }

    public virtual void MoveRandom() { }

    public virtual void ListenPlayerDie() { }

    public virtual IEnumerator<Wait> ListenEnemyDie(Vector2 position) { yield break; }

    public virtual IEnumerator<Wait> ListenDetectPlayer(Vector2 detectorPosition, Vector2 playerPosition) { yield break; }
}
