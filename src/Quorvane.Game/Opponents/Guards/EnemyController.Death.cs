namespace Quorvane.Game;

public partial class EnemyController
{
    /// <summary>A revived player would be shot at once by anyone this close.</summary>
    private const float ReviveClearRadius = 2;

    protected bool IsNearRevivedPlayer => distanceToPlayer <= ReviveClearRadius;

    protected float distanceToPlayer =>
        Hero is { } player ? Vector2.Distance(Node.Position, player.Node.Position) : float.MaxValue;

    /// <summary>It dies once: a dead opponent is inactive, and so runs no second death routine.</summary>
    public virtual void WasKilled()
    {
        curState = EnemyState.Die;
        Run(Die());
    }

    protected virtual void OnPlayerReSpawn()
    {
        if (IsNearRevivedPlayer)
            WasKilled();
    }

    protected virtual void PushEventDie()
    {
        GamePlayController.Instance.CallEnemyDie(Node.Position, false);
        GamePlayController.Instance.RewardKillEnemy(ID_Enemy);
        GameController.Instance.dataContains.questDatabase.UpdateQuest(QuestEnum.Kill_X_Enemy, 1);
    }

    protected IEnumerator<Wait> Die()
    {
        StopSeeker();
        FreePoint();

        // Before the report, because the win check counts inactive opponents.
        Node.SetActive(false);
        PushEventDie();
        GamePool.Instance.Get(GamePool.Instance.effectDie, Node.Position, Node.Rotation);
        CreateItemDiamonds(GameController.Instance.dataContains.dataEnemy.datas[ID_Enemy].coinKill);
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxEnemyDie);
        GamePlayController.Instance.listEnemies.Remove(this);
        yield break;
    }

    private void CreateItemDiamonds(int count)
    {
        for (int i = 0; i < count; i++)
            ItemDiamond.DropNear(Node).SetItem(true, false);
    }
}
