/*
 * Builds the node trees of pickups, puffs, projectiles and the drone, one per method marked with a
 * template path. Both hostile bullets and the drone's bullet pass through Shot, which gives them
 * the same layer, drawing order and collider, so they differ only in targets and look. Where a
 * component has a field for one of its parts, the same node is put in that field and hung in the
 * tree.
 */
namespace Quorvane.Content;

/// <summary>The small things of a level: shots, coins, puffs, drop items and the drone.</summary>
internal static class ItemTemplates
{
    /// <summary>The player counts whether or not a boost has hidden him.</summary>
    private static LayerMask AnyPlayer => LayerMask.Of(Layers.Player, Layers.Default);

    [Template("Items/Bullet")]
    private static Bullet Bullet() => HostileShot(Effects.Bullet());

    [Template("Items/BossBullet")]
    private static Bullet BossBullet() => HostileShot(Effects.BossBullet());

    /// <summary>
    /// Unlike the drop item and the shots, a coin has a Body with mass and drag, and its collider
    /// is not a trigger.
    /// </summary>
    [Template("Items/Coin")]
    private static ItemDiamond Coin() => new ItemDiamond().OnLayer(Layers.Item).Ordered(WorldOrder.Overhead)
        .With(new CircleCollider(0.08f) { Touches = AnyPlayer }, new Body { Mass = 0.25f, Drag = 5 })
        .Holding(Effects.Coin().With(new Upright()));

    [Template("Items/Puff")]
    private static EffectDie Puff()
    {
        var puff = new EffectDie();
        return puff.Ordered(WorldOrder.Effects).Holding(puff.anim = Effects.Puff());
    }

    /// <summary>A key, until <see cref="DropItem.ItemName"/> says otherwise.</summary>
    [Template("Items/Drop")]
    private static DropItem Drop()
    {
        var item = new DropItem { ItemName = TypeItem.Key };
        return item.Tagged(Constants.DropItemTag).OnLayer(Layers.Item).Ordered(WorldOrder.Items)
            .With(new CircleCollider(0.25f) { IsTrigger = true, Touches = AnyPlayer })
            .Holding(
                item.sprHighlight = ActorArt.WorldImage("effects/item-glow"),
                item.sprContent = new Image("icons/key").Sized(0.44f));
    }

    [Template("Items/Drone")]
    private static DroneController Drone()
    {
        var drone = new DroneController { bulletTemplate = new Template("DroneBullet", () => DroneShot()) };
        return drone.Ordered(WorldOrder.Overhead).Inactive().Holding(
            ActorArt.Drone(),
            drone.posShoot = new Node("Muzzle"),
            drone.contentPool = new Node("DroneBullets"));
    }

    private static Bullet HostileShot(Image look) =>
        Shot(new Bullet(), LayerMask.Of(Layers.Player, Layers.Default, Layers.Wall)).Holding(look);

    /// <summary>
    /// Its collider touches enemies only, so walls and the player are not among its targets.
    /// </summary>
    private static DroneBullet DroneShot()
    {
        // The bullet turns its body's back to the flight.
        var bullet = new DroneBullet { body = new Node("Body", Effects.DroneBullet().Rotated(180)) };
        return Shot(bullet, LayerMask.Of(Layers.Enemy)).Holding(bullet.body);
    }

    /// <summary>
    /// A circle this small could step over a thin target between two updates, so the collider is
    /// swept.
    /// </summary>
    private static T Shot<T>(T bullet, LayerMask targets)
        where T : Component => bullet.OnLayer(Layers.Item).Ordered(WorldOrder.Shots)
        .With(new CircleCollider(0.04f) { IsTrigger = true, IsSwept = true, Touches = targets });
}
