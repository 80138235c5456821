namespace Quorvane.Game;

// Turns presses into walks.
public sealed partial class PlayerController
{
    /// <summary>A press this near a guard means the guard.</summary>
    private const float GuardTapRadius = 0.8f;

    /// <summary>How far a held pointer must move, and how far a target must be, to be worth a new path.</summary>
    private const float LeastMove = 0.5f;

    public bool isCanMove;

    /// <summary>The boost popup is open.</summary>
    public bool isLockMovePlayer;
    public bool isFollowEnemy;
    public EnemyController? enemyFollow;

    /// <summary>Following and steering take turns, one frame in this many each.</summary>
    public int interval = 2;
    public Vector2 posTouch;

    /// <summary>The pointer position that was acted on last during this press.</summary>
    private Vector2? prePos;

    public static bool IsPointerLockUIElement() => Input.IsPointerOver(Constants.UiLockTag);

    public EnemyController? getEnemyTarget(Vector2 point, float radius)
    {
        foreach (EnemyController enemy in controller.listEnemies)
        {
            if (Vector2.Distance(enemy.Node.Position, point) < radius)
                return enemy;
        }

        return null;
    }

    protected override void Update()
    {
        if (isDie || !isCanMove || controller.stateLevel != StateLevel.Playing || IsPointerLockUIElement())
            return;

        int turn = Time.Frame % interval;
        if (turn == 1 && isFollowEnemy && enemyFollow is { Node: { IsActive: true, Tag: not Constants.BossTag } prey })
            WalkTo(prey.Position);
        if (isLockMovePlayer)
            return;

        if (Input.PointerPressed)
            OnPress(cameraGame.ScreenToWorld(Input.PointerPosition));
        if (Input.PointerHeld && turn == 0)
            OnHold(cameraGame.ScreenToWorld(Input.PointerPosition));
    }

    private void OnPress(Vector2 point)
    {
        // Only a held pointer has to move: a new press counts even on the spot of the last one.
        prePos = null;
        posTouch = point;
        enemyFollow = getEnemyTarget(point, GuardTapRadius);
        if (enemyFollow is null)
            return;

        isFollowEnemy = true;
        ChangeState(PlayerState.run);

        // Running must always come with a path, whose end stops it.
        WalkTo(point);
        GamePool pool = GamePool.Instance;
        if (enemyFollow is not { curState: EnemyState.Die, Node.IsActive: false })
            pool.Get<EffectDie>(pool.effectDie, enemyFollow.Node.Position, Node.Rotation).ShowAsMarker();
    }

    private void OnHold(Vector2 point)
    {
        if (prePos is { } before && Vector2.Distance(point, before) < LeastMove)
            return;

        isFollowEnemy &= enemyFollow is not null && getEnemyTarget(point, GuardTapRadius) is not null;
        if (Vector2.Distance(point, Node.Position) >= LeastMove)
            WalkTo(point);
        prePos = point;
    }
}
