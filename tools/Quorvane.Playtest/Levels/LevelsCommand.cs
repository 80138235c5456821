namespace Quorvane.Playtest;

/// <summary>Has both bots play the levels, prints how they fared, and fails when the balance is off.</summary>
internal static class LevelsCommand
{
    public static int Run(int seed, string only)
    {
        LevelId[] levels = [.. LevelId.All.Where(level => level.ToString().Contains(only))];
        if (levels.Length == 0)
            throw new UsageException($"No level's name holds \"{only}\".");

        LevelRow[] rows = LevelWorkers.Play(levels, seed);
        Console.WriteLine(LevelRow.Heading);
        foreach (LevelRow row in rows)
            Console.WriteLine(row);
        PrintCurve(rows);

        string[] misses = [.. Balance.Misses(rows)];
        foreach (string miss in misses)
            Console.WriteLine($"FAILED {miss}");
        Console.WriteLine($"careful {rows.Count(row => row.Careful.IsWon)}/{rows.Length}");
        Console.WriteLine($"reckless {rows.Count(row => row.Reckless.IsWon)}/{rows.Length}");
        return misses.Length == 0 ? 0 : 1;
    }

    private static void PrintCurve(LevelRow[] rows)
    {
        Console.WriteLine("\nby tens        careful: at once seconds health    reckless: at once");
        foreach ((string name, LevelRow[] ten) in Balance.ByTens(rows))
        {
            Console.WriteLine(
                $"{name,-14}{ten.Count(row => row.Careful.IsWonAtOnce),17}"
                + $"{ten.Average(row => row.Careful.Seconds),8:0}{ten.Average(row => row.Careful.Health),7:0}"
                + $"{ten.Count(row => row.Reckless.IsWonAtOnce),21}");
        }

        Console.WriteLine();
    }
}
