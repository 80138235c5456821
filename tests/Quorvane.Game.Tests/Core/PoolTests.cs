/*
 * Covers the two pools: GamePool, a node holding its copies as children, and SimplePool, a static
 * pool keyed by template. The tests take and return copies and then check which instance came back
 * and how many rest.
 */
namespace Quorvane.Game.Tests;

public sealed class PoolTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_game_pool_reuses_its_latest_resting_copy_and_forgets_destroyed_ones()
    {
        var bullet = new Template("Bullet", () => new Node());
        // The entry without a template must be passed over, so the pool starts with three
        // children.
        GamePool pool = new GamePool { listItemPool = [new(bullet, 3), new(null, 5)] }.At(5, 5);
        pool.Node.SetParent(null);
        Node[] made = [.. pool.Node.Children];
        made[2].DestroyNow();

        // With made[2] destroyed, the latest copy still resting is made[1].
        Node first = pool.Get(bullet, new Vector2(1, 2), 90);
        Assert.Equal((made[1], true, new Vector2(1, 2), 90), (first, first.IsActive, first.Position, first.Rotation));
        Assert.DoesNotContain(pool.Get(bullet, Vector2.Zero, forceInstantiate: true), made);
        Assert.Same(made[0], pool.Get(bullet, Vector2.Zero));
        Node grown = pool.Get(bullet, Vector2.One);
        // Four children are the two survivors, the forced copy and the one grown when nothing
        // rested.
        Assert.Equal((pool.Node, Vector2.One, 4), (grown.Parent, grown.Position, pool.Node.Children.Count));
        Assert.Null(pool.Get(null, Vector2.Zero));
    }

    [Fact]
    public void A_timed_node_returns_to_its_pool_once_and_a_stray_one_is_destroyed()
    {
        var spark = new Template("Spark", () => new DisableMe { isPool = true, time = 0.5f });
        SimplePool.Preload(spark, 2);
        Node pooled = SimplePool.Spawn(spark, Vector2.One);
        Node stray = spark.Spawn();
        Assert.Equal(("Spark (1)", 1), (pooled.Name, SimplePool.GetStackCount(spark)));

        game.Wait(0.6);
        // The half-second timer has already returned this node; a second push would make the count
        // 3.
        SimplePool.Despawn(pooled);

        Assert.Equal((false, 2, true), (pooled.IsActive, SimplePool.GetStackCount(spark), stray.IsDestroyed));
        Assert.Contains("Object 'Spark' wasn't spawned from a pool. Destroying it instead.", game.LogLines);
    }
}
