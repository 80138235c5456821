/*
 * Checks casts, overlaps, contacts, moving bodies and the outlines of lights against distances
 * that can be worked out by hand. Casts and overlaps are asked directly, without a step, while
 * contacts and movement come about in Game.Step. Probe writes the contacts it is told of into
 * Seen, so those tests compare the order of events as well as their number.
 */
namespace Quorvane.Engine.Tests;

public sealed class PhysicsTests : EngineTest
{
    /// <summary>
    /// The wall ahead begins at y 1.5, and -1 stands for no hit. For the corner, a circle of 0.5 at
    /// x 0.8 is 0.3 beside it and touches when 0.4 below, so at 1.1. The direction of length 7 must
    /// still give a distance in units. Downwards there is only the wall on layer 3, which the mask
    /// leaves out, and from y -4 the next one is 5.5 away with a reach of 5.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1, 0, 1.5f)] // the nearer of two
    [InlineData(0, 2, 1, 0, 0, 0)] // from inside
    [InlineData(0, 0, 0, 1, 0.25f, 1.25f)]
    [InlineData(0.8f, 0, 0, 1, 0.5f, 1.1f)] // a circle meets the corner
    [InlineData(0, 6, 0, -7, 0, 1.5f)]
    [InlineData(0.6f, 0, 0, 1, 0, -1)]
    [InlineData(0, 0, 0, -1, 0, -1)]
    [InlineData(0, -4, 0, 1, 0, -1)] // out of reach
    public void ACastFindsTheNearestShape(float x, float y, float dx, float dy, float radius, float distance)
    {
        Spawn(new CircleCollider(0.5f).At(0, 4));
        Spawn(new WallCollider(Vector2.One).At(0, 2));
        Spawn(new WallCollider(Vector2.One).At(0, -2).OnLayer(3));

        Hit? hit = Physics.CircleCast(new Vector2(x, y), radius, new Vector2(dx, dy), 5, LayerMask.Of(0));

        Assert.Equal(distance, hit?.Distance ?? -1, 0.001f);
    }

    [Fact]
    public void TurnedBoxesAndEdgesAreFoundWhereTheyAreNow()
    {
        BoxCollider plank = Spawn(new BoxCollider(new Vector2(4, 0.2f)).At(0, 3));
        EdgeCollider frame = Spawn(new EdgeCollider { Points = [new(2, -2), new(2, 2), new(-2, 2)] }.OnLayer(1));
        // Upright, the plank reaches down to y 1, inside the circle of 1.1; lying flat it would
        // end at 2.9. No step follows the move, so the queries must use the present position and
        // rotation.
        plank.Node.Rotation = 90;
        frame.Node.Position = new Vector2(1, 0);
        // The list starts with a wrong entry, to show that the query replaces its contents.
        List<Collider> found = [frame];

        Physics.OverlapCircle(Vector2.Zero, 1.1f, LayerMask.All, found);

        Assert.Equal([plank], found);
        // The edge at x 2 has moved with its node by 1.
        Assert.Equal(new Vector2(3, 0), Physics.Linecast(Vector2.Zero, new Vector2(9, 0), LayerMask.Of(1))?.Point);
    }

    [Fact]
    public void AContactEntersStaysAndExitsAlsoByDeactivation()
    {
        Spawn(new Probe(Seen).With(new CircleCollider(0.5f)));
        Spawn(new CircleCollider(0.5f).Named("no trigger"));
        Spawn(new CircleCollider(0.5f) { IsTrigger = true, Touches = LayerMask.Of(5) }.Named("masked"));
        Node other = Spawn(new CircleCollider(0.5f) { IsTrigger = true }.Named("a").At(0.9f, 0));

        Game.Step(2);
        // The two radii add up to 1, so 0.9 touches and 1.1 does not.
        other.Position = new Vector2(1.1f, 0);
        Game.Step(2);
        other.Position = Vector2.Zero;
        Game.Step();
        other.SetActive(false);
        Game.Step(2);

        // The step that enters also reports a stay, so two steps give one enter and two stays. An
        // exit comes once, however many steps follow.
        Assert.Equal(["enter a", "stay a", "stay a", "exit a", "enter a", "stay a", "exit a"], Seen);
    }

    [Fact]
    public void ASweptBulletStopsAtTheFirstThingOnItsWayAndNotWhenReused()
    {
        // The body is spawned before the wall, so the order of spawning cannot explain why the
        // wall is hit first.
        Spawn(new CircleCollider(0.05f).Named("body").At(0.6f, 0));
        Spawn(new WallCollider(new Vector2(0.05f, 1)).Named("wall").At(0.3f, 0));
        Node bullet = Spawn(new Probe(Seen, spent: true).With(new CircleCollider(0.02f) { IsTrigger = true, IsSwept = true }));

        Fly(from: 0, to: 0.9f);
        Fly(from: 0.9f, to: 0);
        // The bullet is put down again at 2, beyond both obstacles. A sweep from its last place to
        // here would report them again.
        Fly(from: 2, to: 2.9f);

        Assert.Equal(["enter wall", "enter body"], Seen.Where(line => line.StartsWith("enter")));

        // The start is set and stepped before the move, so the sweep covers this flight alone. A
        // hit has switched the bullet off, hence SetActive.
        void Fly(float from, float to)
        {
            bullet.Position = new Vector2(from, 0);
            bullet.SetActive(true);
            Game.Step();
            bullet.Position = new Vector2(to, 0);
            Game.Step();
        }
    }

    [Fact]
    public void AWallStopsAPushedBodyWhichSlidesAlongIt()
    {
        Spawn(new WallCollider(new Vector2(0.1f, 50)).At(1, 0));
        Body body = Spawn(new Body { Velocity = new Vector2(50, 3) }.With(new CircleCollider(0.2f)));

        Game.Wait(1);

        // The wall's near face is at 0.95, less the radius of 0.2. The speed along the wall is
        // kept, so y reaches 3 after a second.
        Assert.Equal(0.75f, body.Node.Position.X, 0.001f);
        Assert.Equal(3, body.Node.Position.Y, 0.001f);
    }

    [Fact]
    public void DragBringsAKickedBodyToRest()
    {
        Body body = Spawn(new Body { Drag = 5 });

        body.AddForce(new Vector2(60, 0));
        Game.Wait(3);

        // Compared exactly: a speed that only shrank towards zero would not pass.
        Assert.Equal(Vector2.Zero, body.Velocity);
        // A force of 60 over one step of 1/60 s gives speed 1, and drag 5 lets that travel about 1
        // / 5 = 0.2.
        Assert.Equal(0.2f, body.Node.Position.X, 0.02f);
    }

    [Fact]
    public void ALightsShadowBeginsExactlyAtTheWallsCorner()
    {
        Spawn(new WallCollider(new Vector2(2, 0.5f)).At(1.1f, 1.25f));
        ConeLight light = Spawn(new ConeLight { LightRadius = 3, RangeAngle = 60 });

        // Points at nearly the full radius of 3 are unblocked; the rest lie on the wall.
        ILookup<bool, Vector2> edge = light.Outline().ToLookup(point => point.Length() > 2.99f);

        // The wall's left side is at x 0.1 from y 1 to 1.5, so light gets past only where x / y is
        // below that of its upper corner. The next check wants a point within about one percent of
        // that limit, so the shadow cannot begin too early either.
        Assert.All(edge[true], point => Assert.True(point.X / point.Y < 0.1f / 1.5f));
        Assert.Contains(edge[true], point => point.X / point.Y > 0.099f / 1.5f);
        Assert.All(edge[false], point => Assert.True(MathF.Abs(point.Y - 1) < 0.001f || MathF.Abs(point.X - 0.1f) < 0.001f));
    }

    [Theory]
    [InlineData(0, 0, 30, 2)]
    [InlineData(5, 3, 35, 3)]
    [InlineData(5, 1, 35, 2)] // a stretch short of the radius draws the radius
    public void ALightIsDrawnAsWideAsItsMarginAndAsFarAsItsStretch(float margin, float stretch, float half, float reach)
    {
        // Half the angle plus the margin gives 30 + 5 = 35 to each side, and the reach is the
        // larger of radius and stretch. With no walls about, the whole outline lies at that
        // distance.
        ConeLight light = Spawn(new ConeLight { LightRadius = 2, RangeAngle = 60, EdgeMargin = margin, StretchedRadius = stretch });

        IReadOnlyList<Vector2> edge = light.Outline();

        Assert.All(edge, point => Assert.Equal(reach, point.Length(), 0.001f));
        Assert.Equal(-half, Geometry.Facing(edge[0]), 0.001f);
        Assert.Equal(half, Geometry.Facing(edge[^1]), 0.001f);
    }

    private sealed class Probe(List<string> seen, bool spent = false) : Component, IContactListener
    {
        public void ContactEntered(Collider other)
        {
            seen.Add($"enter {other.Node.Name}");
            // A spent probe switches its own node off during the callback, as a bullet does when
            // it hits; otherwise it stays active.
            Node.SetActive(!spent);
        }

        public void ContactStayed(Collider other) => seen.Add($"stay {other.Node.Name}");

        public void ContactExited(Collider other) => seen.Add($"exit {other.Node.Name}");
    }
}
