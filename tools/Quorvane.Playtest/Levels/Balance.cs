namespace Quorvane.Playtest;

/// <summary>What the bots' results have to show.</summary>
internal static class Balance
{
    private const int LastWelcomingLevel = 5;
    private const int FirstHardLevel = 41;

    // A level should take about 15 to 90 s. One run says little, so ten levels are judged together, with some slack.
    private const int ShortestSeconds = 13;
    private const int LongestSeconds = 95;

    /// <summary>The rows in groups of ten levels, each named as "mission/11-20", or as its level when it is alone.</summary>
    public static IEnumerable<(string Name, LevelRow[] Rows)> ByTens(LevelRow[] rows) =>
        from row in rows
        group row by (row.Level.Set, (row.Level.Number - 1) / 10) into ten
        let first = ten.First().Level
        let last = ten.Last().Level
        select (first == last ? $"{first}" : $"{first}-{last.Number}", ten.ToArray());

    public static IEnumerable<string> Misses(LevelRow[] rows)
    {
        foreach ((LevelId level, LevelTrial careful, LevelTrial reckless) in rows)
        {
            foreach (string fault in careful.Faults.Concat(reckless.Faults))
                yield return $"{level}: {fault}";
            if (!careful.IsWon)
                yield return $"{level}: the careful bot did not win it in {LevelTrial.MostAttempts} attempts";
            if (level.Set == LevelSet.Mission && level.Number <= LastWelcomingLevel && !reckless.IsWonAtOnce)
                yield return $"{level}: an opening level must forgive, but the reckless bot lost its first attempt";
        }

        foreach ((string name, LevelRow[] ten) in ByTens(rows).Where(ten => ten.Rows.Length == 10))
        {
            if (ten.Average(row => row.Careful.Seconds) is (< ShortestSeconds or > LongestSeconds) and var seconds)
                yield return $"{name}: these levels take the careful bot {seconds:0} s on average";
        }

        LevelRow[] hard = [.. rows.Where(row => row.Level.Set == LevelSet.Mission && row.Level.Number >= FirstHardLevel)];
        int rushed = hard.Count(row => row.Reckless.IsWonAtOnce);
        if (hard.Length > LevelSet.Mission.Count - FirstHardLevel && rushed * 3 >= hard.Length)
            yield return $"stealth must matter, but the reckless bot won {rushed} of the last {hard.Length} missions at once";
    }
}
