namespace Quorvane.Playtest;

/// <summary>What the bots' results have to show.</summary>
internal static class Balance
{
    private const int LastWelcomingLevel = 5;
    private const int FirstHardLevel = 41;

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

        LevelRow[] hard = [.. rows.Where(row => row.Level.Set == LevelSet.Mission && row.Level.Number >= FirstHardLevel)];
        int rushed = hard.Count(row => row.Reckless.IsWonAtOnce);
        if (hard.Length > LevelSet.Mission.Count - FirstHardLevel && rushed * 3 >= hard.Length)
            yield return $"stealth must matter, but the reckless bot won {rushed} of the last {hard.Length} missions at once";
    }
}
