/*
 * Checks path finding on a grid, the requests a Seeker makes for it, and the PathFollower that
 * walks the result. The grid tests call NavGrid directly; the others start from Walker, which
 * spawns the area and a follower with its seeker. A request is answered through Game.Step, so
 * those tests have to step before they look.
 */
namespace Quorvane.Engine.Tests;

public sealed class PathTests : EngineTest
{
    /// <summary>
    /// The last string is the row at y 0. The cell at the top right is walled off from the rest.
    /// </summary>
    private static readonly NavGrid Yard = Grid(
        ".....#.",
        ".###.##",
        ".###...",
        ".......");

    [Fact]
    public void OnRandomMapsEveryPathKeepsItsClearanceAndEndsOnAReachableTarget()
    {
        // The fixed seed gives the same maps on each run, so a failure can be repeated from its
        // message.
        var random = new Random(5);
        for (int map = 0; map < 40; map++)
        {
            HashSet<Vector2> blocks = [.. Enumerable.Range(0, 45).Select(_ => new Vector2(random.Next(12), random.Next(12)))];
            var grid = new NavGrid(Vector2.Zero, 1, 12, 12, (x, y) => !blocks.Contains(new Vector2(x, y)));
            for (int walk = 0; walk < 25; walk++)
            {
                (Vector2 start, Vector2 to) = (Spot(), Spot());
                IReadOnlyList<Vector2> points = grid.FindPath(start, to).Points;

                Assert.Equal(start, points[0]);
                Assert.Equal(grid.AreConnected(start, to), Vector2.Distance(points[^1], to) < 0.001f);
                // Samples each leg at 21 points and measures from there to the edge of each square
                // block; inside a block the result is negative. For a block at (2, 2) with its
                // centre at (2.5, 2.5), the point (3.3, 2.5) is 0.8 from the centre and so 0.3
                // clear. A path of one point has no legs, and the default of 1 keeps Min from
                // failing on it.
                float clearance = (
                    from leg in points.Zip(points.Skip(1))
                    from step in Enumerable.Range(0, 21)
                    from block in blocks
                    let offset = Vector2.Abs(Vector2.Lerp(leg.First, leg.Second, step / 20f) - block - new Vector2(0.5f))
                    select MathF.Max(offset.X, offset.Y) - 0.5f).DefaultIfEmpty(1).Min();
                Assert.True(clearance > NavGrid.Clearance - 0.01f, $"Map {map}, {start} to {to}: {clearance}");
            }

            // Moved to a walkable place, so that the path can begin exactly at its start.
            Vector2 Spot() => grid.NearestWalkable(new Vector2(random.NextSingle(), random.NextSingle()) * 12);
        }
    }

    /// <summary>
    /// The count includes the start: 2 for a straight walk, 3 with a corner, 1 for standing still.
    /// A target that cannot be reached ends 0.42 short of the wall: y 0.58 below the one at 1, and
    /// 1.58 below the one at 2.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 0.5f, 6.2f, 0.55f, 6.2f, 0.55f, 2)] // in plain sight
    [InlineData(0.5f, 2.5f, 3.5f, 0.5f, 3.5f, 0.5f, 3)] // round one corner
    [InlineData(0.5f, 0.5f, 2.5f, 1.2f, 2.5f, 0.58f, 2)] // into a wall
    [InlineData(5.5f, 0.5f, 6.5f, 3.5f, 6.5f, 1.58f, 2)] // into a closed room
    [InlineData(3.5f, -1, 3.5f, 0.5f, 3.5f, 0.5f, 2)] // in from outside
    [InlineData(0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 0.5f, 1)]
    public void APathIsStraightAndEndsAsNearAsItCan(float x, float y, float toX, float toY, float endX, float endY, int points)
    {
        NavPath path = Yard.FindPath(new Vector2(x, y), new Vector2(toX, toY));

        Assert.Equal(points, path.Points.Count);
        Assert.Equal(0, Vector2.Distance(new Vector2(endX, endY), path.Points[^1]), 0.001f);
    }

    [Fact]
    public void AnAnswerComesOnTheNextFrameAlsoForACallerThatAsksEveryFrame()
    {
        Seeker seeker = Walker().Node.Get<Seeker>();
        List<int> delays = [];
        seeker.Run(AskEveryFrame());

        Assert.Empty(delays);
        Game.Step(5);
        Assert.Equal([1, 1, 1, 1, 1], delays);

        IEnumerator<Wait> AskEveryFrame()
        {
            while (true)
            {
                // Declared inside the loop, so each callback measures from its own request. A new
                // request must not push out the one before it, or delays would be missing.
                int asked = Time.Frame;
                seeker.RequestPath(new Vector2(6, 0.5f), _ => delays.Add(Time.Frame - asked));
                yield return Wait.Frame;
            }
        }
    }

    [Fact]
    public void WithoutAGridARequestFails()
    {
        NavPath? answer = null;
        Spawn(new Seeker()).RequestPath(Vector2.One, path => answer = path);
        Game.Step();
        // If the callback had not run, the answer would still be null, and that fails here too.
        Assert.True(answer?.Failed);
    }

    [Fact]
    public void TheFollowerTakesExactlyLengthOverSpeedAndThenLeavesRotationAlone()
    {
        PathFollower follower = Walker();
        var target = new Vector2(4.5f, 3.5f);
        float length = Yard.FindPath(follower.Node.Position, target).Length;
        follower.Node.Get<Seeker>().RequestPath(target);

        Game.Wait(2);
        // Two seconds at speed 3 cover 6 units.
        Assert.Equal(length - 6, follower.RemainingDistance, 0.001f);
        // The remaining steps, cut to a whole number, plus one to arrive: 0.84 units would need
        // 16.8 steps and get 17.
        Game.Step((int)((length - 6) / 3 * 60) + 1);
        Assert.Equal(target, follower.Node.Position);

        follower.Node.Rotation = 33;
        Game.Step(5);
        Assert.Equal(33, follower.Node.Rotation);
    }

    [Fact]
    public void AFollowerThatWasPushedAsideStillWalksRoundTheWall()
    {
        PathFollower follower = Walker();
        follower.Node.Get<Seeker>().RequestPath(new Vector2(6.5f, 0.5f));
        Game.Step();

        // Puts the follower on the far side of the wall after its path was found, so heading
        // straight for the next point could lead through blocked cells.
        follower.Node.Position = new Vector2(0.5f, 2.5f);

        // Also stops as soon as the follower stands in a blocked cell, and then the position below
        // does not match.
        Game.WaitUntil(() => !follower.HasPath || !Yard.IsWalkable(follower.Node.Position));
        Assert.Equal(new Vector2(6.5f, 0.5f), follower.Node.Position);
    }

    /// <summary>
    /// Counts rows from the end so that y grows upwards as the text is read. The width comes from
    /// the first row, so the rows must be equally long.
    /// </summary>
    private static NavGrid Grid(params string[] rows) =>
        new(Vector2.Zero, 1, rows[0].Length, rows.Length, (x, y) => rows[^(y + 1)][x] == '.');

    private static PathFollower Walker()
    {
        Spawn(new NavArea(Yard));
        return Spawn(new PathFollower(maxSpeed: 3).With(new Seeker()).At(0.5f, 0.5f));
    }
}
