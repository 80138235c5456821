using System.Diagnostics;

namespace Quorvane.Playtest;

/// <summary>What one step of the rules costs, with nothing drawn.</summary>
internal static class StepBench
{
    private const int StepsPerRound = 30 * Time.StepsPerSecond;
    private const int Rounds = 12;

    /// <summary>Long enough for the runtime to have optimised what runs often.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(2);

    public static IEnumerable<Figure> Measure(LevelPlan plan)
    {
        using GameDriver game = Skirmish.StartGame();
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp;)
            PlayRound(game, plan, new Timings());

        Timings shipped = new(), few = new(), many = new();
        long allocated = 0;

        // In turns, so that a busy spell of the machine falls on all three alike.
        for (int round = 0; round < Rounds; round++)
        {
            allocated += PlayRound(game, plan, shipped);
            PlayRound(game, Skirmish.WithGuards(plan, 10), few);
            PlayRound(game, Skirmish.WithGuards(plan, 100), many);
        }

        return
        [
            new("step_mean_ms", shipped.Mean, 0.15),
            new("step_p999_ms", shipped.Quantile(0.999), 2),
            new("step_alloc_bytes", allocated / shipped.Count, 4000),
            new("step_growth", many.Mean / few.Mean, 12),
        ];
    }

    /// <summary>Returns the bytes that the steps allocated.</summary>
    private static long PlayRound(GameDriver game, LevelPlan plan, Timings timings)
    {
        var skirmish = new Skirmish(game, plan);
        long allocated = 0;
        for (int i = 0; i < StepsPerRound; i++)
        {
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            skirmish.Stir();
            game.Step();
            TimeSpan took = Stopwatch.GetElapsedTime(start);
            allocated += GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            timings.Add(took);
        }

        return allocated;
    }
}
