namespace Quorvane.Playtest;

/// <summary>Has both bots play the levels, prints how they fared, and fails when the balance is off.</summary>
internal static class LevelsCommand
{
    public static int Run(int seed, string only)
    {
        LevelId[] named = [.. LevelId.All.Where(level => level.IsNamedBy(only))];
        if (named.Length == 0)
            throw new UsageException($"No level's name holds \"{only}\", with or without its leading zero.");

        LevelId[] levels = [.. named, .. Borrowers(named)];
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

    /// <summary>
    /// The levels outside the choice that play the map of one in it, each told. An edit of a Mission's map changes every
    /// Endless level that borrows it, so trying the one is trying them all.
    /// </summary>
    private static IEnumerable<LevelId> Borrowers(LevelId[] named)
    {
        foreach (LevelId level in LevelId.All.Except(named))
        {
            if (level.Lender() is { } lender && named.Contains(lender))
            {
                Console.WriteLine($"Also playing {level}, which borrows the map of {lender}.");
                yield return level;
            }
        }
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
