/*
 * Feeds FramePacer made-up picture times, in seconds, and counts the steps it returns.
 */
namespace Quorvane.Desktop.Tests;

public sealed class FramePacerTests
{
    [Theory]
    [InlineData(30)]
    [InlineData(59.94)]
    [InlineData(144)]
    public void TheGameStepsAtSixtyHertzOnEveryDisplay(double refreshRate)
    {
        var pacer = new FramePacer();

        int steps = Enumerable.Range(0, (int)(100 * refreshRate)).Sum(picture => pacer.TakeSteps(picture / refreshRate));

        // A hundred seconds at sixty steps each make about 6000.
        Assert.InRange(steps, 5997, 6001);
    }

    [Fact]
    public void AStallIsCaughtUpByAFewStepsAndThenForgotten()
    {
        var pacer = new FramePacer();

        // Ten seconds would be 600 steps; the 0 shows the rest were dropped.
        Assert.Equal([1, FramePacer.MostStepsAtOnce, 0, 1], new[] { 0, 10.001, 10.002, 10.02 }.Select(pacer.TakeSteps));
    }
}
