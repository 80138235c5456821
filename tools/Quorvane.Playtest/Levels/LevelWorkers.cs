using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace Quorvane.Playtest;

/// <summary>
/// A process runs one game at a time, so levels are dealt to child processes, one for each core. A child reads a level's
/// name from its input and answers with a line of JSON.
/// </summary>
internal static class LevelWorkers
{
    public const string Command = "levels-worker";

    public static LevelRow[] Play(LevelId[] levels, int seed)
    {
        var rows = new LevelRow[levels.Length];
        var waiting = new ConcurrentQueue<int>(Enumerable.Range(0, levels.Length));
        Task.WaitAll(Enumerable.Range(0, Math.Min(Environment.ProcessorCount, levels.Length))
            .Select(_ => Task.Factory.StartNew(Employ, TaskCreationOptions.LongRunning)));
        return rows;

        void Employ()
        {
            using Process worker = StartWorker(seed);
            using StreamWriter orders = worker.StandardInput;
            while (waiting.TryDequeue(out int index))
            {
                orders.WriteLine(levels[index]);
                string answer = worker.StandardOutput.ReadLine()
                    ?? throw new InvalidOperationException($"The process that played {levels[index]} has crashed.");
                LevelTrial[] trials = JsonSerializer.Deserialize<LevelTrial[]>(answer)!;
                rows[index] = new LevelRow(levels[index], trials[0], trials[1]);
            }
        }
    }

    public static int Serve(int seed)
    {
        // Whatever else the game prints must not be taken for an answer.
        TextWriter answers = Console.Out;
        Console.SetOut(Console.Error);
        while (Console.ReadLine() is { } name)
            answers.WriteLine(JsonSerializer.Serialize(new[] { Try(name, "careful", seed), Try(name, "reckless", seed) }));
        return 0;
    }

    private static LevelTrial Try(string level, string bot, int seed)
    {
        try
        {
            return LevelId.Parse(level).Try(bot, seed);
        }
        catch (Exception exception)
        {
            return new LevelTrial(Attempts: 0, IsWon: false, Seconds: 0, Health: 0, Faults: [exception.ToString()]);
        }
    }

    private static Process StartWorker(int seed)
    {
        string host = Environment.ProcessPath!;
        string[] program = Path.GetFileNameWithoutExtension(host) == "dotnet" ? [typeof(LevelWorkers).Assembly.Location] : [];
        return Process.Start(new ProcessStartInfo(host, [.. program, Command, "--seed", $"{seed}"])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
    }
}
