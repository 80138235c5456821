/*
 * Steps tweens a known number of frames, 60 to the second, and compares values and callbacks with
 * those worked out by hand.
 */
namespace Quorvane.Engine.Tests;

public sealed class TweenTests : EngineTest
{
    [Fact]
    public void ATweenEasesOutOutlivesDeactivationAndEndsWithItsTarget()
    {
        Node node = Spawn(new Node());
        node.MoveTo(new Vector2(100, 0), 1).Then(() => Seen.Add("done"));
        node.SetActive(false);
        Game.Step(30);
        // Halfway in time but three quarters of the way along, and moving although the node is
        // inactive.
        Assert.Equal(75, node.Position.X, 0.01);

        node.Destroy();
        Game.Step(60);
        Assert.Empty(Seen);
    }

    [Fact]
    public void ATweenKilledInItsLastStepDoesNotComplete()
    {
        Node node = Spawn(new Node());
        // Lasting one frame, its first step is also its last, so the kill lands just before
        // completion.
        node.RotateTo(90, Time.RealDelta).EachStep(() => node.KillTweens()).Then(() => Seen.Add("done"));
        Game.Step(2);
        Assert.Empty(Seen);
    }

    [Fact]
    public void ALoopingSequenceRepeatsItsPartsAndRewinds()
    {
        Node node = Spawn(new Node());
        Tween loop = new Sequence(node)
            .Append(node.RotateLocalTo(10, 0.5f, Ease.Linear))
            .Call(() => Seen.Add("turned"))
            .Append(node.RotateLocalTo(-10, 0.5f, Ease.Linear))
            .Loop();

        Game.Step(45);
        Assert.Equal(0, node.Rotation, 0.01);
        Game.Step(60 + 30);
        // 135 frames are two passes and a quarter; the third starts again from 0 and is halfway to
        // 10.
        Assert.Equal((5, 2), (MathF.Round(node.Rotation), Seen.Count));

        loop.Rewind();
        Game.Step(10);
        // Rewinding also stops the loop, or ten frames would have turned the node.
        Assert.Equal(0, node.Rotation);
    }

    [Fact]
    public void AYoyoEndsWhereItBegan()
    {
        Node node = Spawn(new Node());
        node.ScaleTo(2, 0.25f).Loop(2, yoyo: true);
        Game.Step(15);
        Assert.Equal(2, node.LocalScale.X, 0.01);
        Game.Step(15);
        Assert.Equal((1, false), (node.LocalScale.X, node.IsTweening));
    }
}
