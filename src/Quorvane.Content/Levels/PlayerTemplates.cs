/*
 * Builds the playable character, its scripted counterpart for the tutorial, and the line and arrow
 * that mark a route. Player and Scripted share the follower, the collider, the tag, the layer and
 * the draw order. Each creates its controller first, then stores the parts in the controller's
 * fields in the same expression that attaches them.
 */
namespace Quorvane.Content;

/// <summary>The playable character in a level, and the line that shows where it is going.</summary>
internal static class PlayerTemplates
{
    /// <summary>A little under the clearance that paths keep, so that a walk never brushes a wall.</summary>
    private const float Radius = 0.24f;

    /// <summary>Degrees a second: an about-turn takes a sixth of a second.</summary>
    private const float TurnSpeed = 1080;

    private const float RouteWidth = 0.08f;

    public static PlayerController Player(int id)
    {
        var player = new PlayerController();
        return player
            .With(player.seeker = new Seeker(), player.aiPath = Follower(), player.circle = Circle(), player.body = new Body())
            .Tagged(Constants.PlayerTag).OnLayer(Layers.Player).Ordered(WorldOrder.Player)
            .Holding(
                player.trailSpeed = Off(Effects.SpeedTrail()),
                player.effectSpeed = Effects.SpeedSparks().Inactive(),
                player.animPlayer = ActorArt.Character(id),
                player.shield = Effects.Shield().Inactive(),
                player.arrow = RouteArrow());
    }

    /// <summary>
    /// Always wears look 0, and carries its own yellow route line instead of the separate Route
    /// node.
    /// </summary>
    public static PlayerTutorial Scripted(Tutorial tutorial)
    {
        var player = new PlayerTutorial { tutorial = tutorial, lineWidth = RouteWidth };
        return player.With(player.seekerPlayer = new Seeker(), player.aiPath = Follower(), Circle())
            .Tagged(Constants.PlayerTag).OnLayer(Layers.Player).Ordered(WorldOrder.Player)
            .Holding(player.anim = ActorArt.Character(0), player.line = RouteLine().Tinted(new Color(1, 0.9f, 0)));
    }

    public static CurvedLineRenderer Route()
    {
        var route = new CurvedLineRenderer { lineWidth = RouteWidth };
        return route.Holding(route.line = RouteLine());
    }

    public static Node RouteArrow() => Effects.RouteArrow().Ordered(WorldOrder.Items).Inactive();

    /// <summary>
    /// The order comes to 19, so the route arrow, at 20, lies over the line.
    /// </summary>
    private static LineVisual RouteLine() =>
        new LineVisual { OutlineColor = Palette.Ink, OutlineWidth = 0.018f }.Ordered(WorldOrder.Items - 1);

    private static PathFollower Follower() => new(maxSpeed: 1) { RotationSpeed = TurnSpeed };

    /// <summary>
    /// Walls are not in the mask: keeping off them is left to the path's clearance.
    /// </summary>
    private static CircleCollider Circle() => new(Radius) { IsTrigger = true, Touches = LayerMask.Of(Layers.Enemy, Layers.Item) };

    /// <summary>
    /// Hands back the same trail, so that it can be switched off inside the expression that builds
    /// the player.
    /// </summary>
    private static Trail Off(Trail trail)
    {
        trail.Enabled = false;
        return trail;
    }
}
