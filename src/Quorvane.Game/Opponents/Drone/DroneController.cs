/*
 * Runs a helper that trails the player at a fixed sideways offset and fires at opponents within
 * its radius. Init has to come first: it places the drone, looks up the player and the level, and
 * sets the flag without which Update returns early. Update then moves the drone and, once the
 * timer is full, fires a volley with bullets from a pool that grows on demand. FlyOut clears the
 * flag before its tween, so following does not fight the exit.
 */
namespace Quorvane.Game;

/// <summary>The Drone boost: it hovers beside the player and shoots at every opponent in range.</summary>
public sealed class DroneController : Component
{
    private const float SideDistance = 0.5f;
    private const float FlyOutSeconds = 3;

    public Node posShoot = null!;
    public Template bulletTemplate = null!;

    /// <summary>The parent of its bullets.</summary>
    public Node contentPool = null!;
    public float smoothing = 5;
    public float radiusAttack = 3.5f;

    /// <summary>Seconds between volleys.</summary>
    public float delayAttack = 0.5f;

    /// <summary>It follows and shoots.</summary>
    public bool isInited;

    private readonly List<DroneBullet> poolBullet = [];
    private Node? target;
    private Vector2 offset;
    private Level? currentLevel;
    private int numEnemyInLevel;
    private float timer;

    public static Vector2 DirTwoPoin(Vector2 a, Vector2 b) => b - a;

    public void Init()
    {
        // A drone that is still flying out would be switched off in the middle of the new boost.
        this.KillTweens();
        Node.SetActive(true);
        target = InLevel.Player;
        offset = new Vector2(SideDistance, 0);
        Node.Position = (target?.Position ?? default) + offset;
        currentLevel = InLevel.Level;
        // Counted once, so opponents appended later are not targeted, and Volley relies on the
        // list staying at least this long.
        numEnemyInLevel = currentLevel?.listEnemies.Count ?? 0;
        // Starts full, so the first volley does not wait.
        timer = delayAttack;
        isInited = true;
    }

    public void FlyOut()
    {
        isInited = false;
        this.MoveLocalTo(Node.LocalPosition with { Y = 0 }, FlyOutSeconds).Then(() => Node.SetActive(false));
    }

    // Bullets in flight must not be carried along by the drone.
    protected override void Started() => contentPool.SetParent(Node.Parent);

    protected override void Update()
    {
        if (!isInited || !target.Exists())
            return;

        // Capped at 1 so that a long frame cannot overshoot: with smoothing 5, 0.1 s covers half
        // the gap.
        Node.Position = Vector2.Lerp(Node.Position, target.Position + offset, MathF.Min(smoothing * Time.Delta, 1));
        if (timer < delayAttack)
            timer += Time.Delta;
        else if (currentLevel.Exists())
            Volley(currentLevel.listEnemies);
    }

    private void Volley(List<EnemyController> enemies)
    {
        for (int i = 0; i < numEnemyInLevel; i++)
        {
            EnemyController enemy = enemies[i];
            if (!enemy.Node.IsActive || Vector2.Distance(Node.Position, enemy.Node.Position) > radiusAttack)
                continue;

            if (GamePlayController.isShowBoss && enemy is Boss { isBoss: true, isCanTakeDamage: false })
                continue;

            Fire(enemy.Node.Position);
            // Only a shot resets it, so with nobody in range the drone looks again every frame.
            timer = 0;
        }
    }

    private void Fire(Vector2 at)
    {
        DroneBullet? bullet = poolBullet.Find(static bullet => !bullet.Node.ActiveSelf);
        if (bullet is null)
            poolBullet.Add(bullet = bulletTemplate.Spawn<DroneBullet>(contentPool));

        bullet.Node.Position = posShoot.Position;
        bullet.Node.SetActive(true);
        // The direction keeps its length, which scales the flight: at speed 15, a target 2 units
        // away gives 30 units a second.
        bullet.Init(DirTwoPoin(posShoot.Position, at));
        MusicManager.Instance.PlaySfx(MusicManager.Instance.sfxDroneShoot);
    }
}
