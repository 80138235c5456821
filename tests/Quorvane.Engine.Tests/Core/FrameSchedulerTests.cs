/*
 * Replaces a one-second timer 5,000 times, on the game clock and on the real-time clock, and
 * checks by the scheduler's count that cancelled entries are gone before any step and that the
 * last action alone runs.
 */
using System.Reactive.Concurrency;
using System.Reactive.Disposables;

namespace Quorvane.Engine.Tests;

public sealed class FrameSchedulerTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AReplacedTimerLeavesNothingBehindAndOnlyTheLastOneRuns(bool realTime)
    {
        const int replacements = 5_000;
        IScheduler clock = realTime ? Streams.RealTime : Streams.GameTime;
        var scheduler = (FrameScheduler)clock;
        int baseline = scheduler.Count;
        using var silence = new SerialDisposable();
        List<int> ran = [];

        // As a watchdog does that is put off by every message that arrives.
        for (int index = 0; index < replacements; index++)
        {
            // The closures would share the loop variable; without this copy the surviving action
            // would record 5000 instead of 4999.
            int number = index;
            // SerialDisposable disposes the timer it holds when it is given the next one.
            silence.Disposable = clock.Schedule(TimeSpan.FromSeconds(1), () => ran.Add(number));
        }

        Assert.Equal(baseline + 1, scheduler.Count);
        Game.Step(Time.StepsPerSecond + 1);
        Assert.Equal([replacements - 1], ran);
        Assert.Equal(baseline, scheduler.Count);
    }
}
