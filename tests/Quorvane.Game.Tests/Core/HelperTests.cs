/*
 * Checks the pure helpers for random draws, row layout and directions, with exclusions that leave
 * one possible result so that chance cannot change the outcome.
 */
namespace Quorvane.Game.Tests;

public sealed class HelperTests
{
    [Fact]
    public void DrawsAvoidOldValuesAndEndWhenNoneIsLeft()
    {
        using GameDriver game = GameDriver.Bare();
        Assert.Equal(3, Helper.RandomUnduplicated([1, 2, 3, 4], [4, 1, 2]));
        // With no candidate left the draw must end and give 0; RandomCustom gives -1 instead.
        Assert.Equal(0, Helper.RandomUnduplicated([1, 2], [1, 2]));
        Assert.Equal(5, Helper.RandomUnduplicated(5, [5, 5]));
        // Only 1 may come out: the negative lower bound yields nothing below 0, and the upper
        // bound is excluded.
        Assert.Equal(1, Helper.RandomCustom(-9, 2, [0]));
        Assert.Equal(-1, Helper.RandomCustom(0, 2, [0, 1]));
    }

    [Fact]
    public void ClusterRowsHoldEveryItem()
    {
        for (int count = 0; count < 80; count++)
            Assert.Equal(count, Helper.SetPos(count, largestRow: 7).Sum());
    }

    [Theory]
    [InlineData(30)]
    [InlineData(135)]
    [InlineData(180)]
    [InlineData(300)]
    public void ADirectionTurnsByItsAngle(float angle)
    {
        Vector2 turned = Helper.GetDirectionFromAngle_2(Vector2.UnitY, angle, new Vector2(3, 4));
        Assert.Equal(0, Vector2.Distance(Geometry.Forward(angle), turned), 1e-4);
    }
}
