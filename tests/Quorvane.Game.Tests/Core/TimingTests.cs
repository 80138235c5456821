/*
 * Pins down the time arithmetic of TimeManager and the named timers of TimerEventController. The
 * first two tests call pure functions with fixed values; the last runs a timer in a bare game.
 */
namespace Quorvane.Game.Tests;

public sealed class TimingTests
{
    /// <summary>
    /// Negative time shows as zero. Hours have two digits below one hour but no padding from there
    /// on (3605 gives 1:00:05), and from a full day on words take over: 90000 = 86400 + 3600.
    /// </summary>
    [Theory]
    [InlineData(-3, "00:00:00")]
    [InlineData(9, "00:00:09")]
    [InlineData(75, "00:01:15")]
    [InlineData(3599, "00:59:59")]
    [InlineData(3605, "1:00:05")]
    [InlineData(86399, "23:59:59")]
    [InlineData(90000, "1 Day 1 Hour")]
    public void CountdownTexts(long seconds, string text) => Assert.Equal(text, TimeManager.ShowTime(seconds));

    [Fact]
    public void ADayEndsAtMidnight()
    {
        var midnight = new DateTime(2026, 1, 1);
        Assert.True(TimeManager.IsPassTheDay(midnight.AddMinutes(-1), midnight));
        Assert.False(TimeManager.IsPassTheDay(midnight, midnight.AddHours(23.9)));
        Assert.False(TimeManager.IsPassTheDay(midnight, midnight.AddDays(-2)));
        Assert.Equal(30, TimeManager.TimeLeftPassTheDay(midnight.AddSeconds(-30)));
        // At midnight itself a whole day is left, not zero.
        Assert.Equal(86400, TimeManager.TimeLeftPassTheDay(midnight));
        // Fractions are cut off, not rounded.
        Assert.Equal(1, TimeManager.CaculateTime(midnight.AddSeconds(1.9), midnight));
    }

    [Fact]
    public void ATimerKeepsItsTimeThroughAPauseAndMayRestartItself()
    {
        using GameDriver game = GameDriver.Bare();
        var timers = new TimerEventController();
        timers.Node.SetParent(null);
        const TimerEventName Drone = TimerEventName.START_PLAY_ITEM_DRONE;
        int fired = 0;
        // The action starts a timer under its own name while that timer is firing; the new one
        // must not be cleared away with the old.
        timers.StartAction(Drone, () => timers.StartAction(Drone, () => fired++, 1), 3);

        game.Wait(1);
        timers.PauseAction(Drone);
        game.Wait(5);
        timers.ResumeAction(Drone);
        // After the pause 2 of the 3 seconds remain, then the inner timer takes 1 more, so 2.9 is
        // just short of the end.
        game.Wait(2.9);
        Assert.Equal(0, fired);
        game.Wait(3);
        Assert.Equal(1, fired);
    }
}
