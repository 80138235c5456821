/*
 * Formats the two bots' results on one level as a line of a table, with column widths that match
 * the heading.
 */
namespace Quorvane.Playtest;

/// <summary>How both bots fared on one level.</summary>
internal sealed record LevelRow(LevelId Level, LevelTrial Careful, LevelTrial Reckless)
{
    public const string Heading = "level         careful: attempts seconds health   reckless: attempts seconds health";

    /// <summary>
    /// The widths 14, 32 and 36 end each block where its part of the heading ends.
    /// </summary>
    public override string ToString() => $"{Level,-14}{Cells(Careful),32}{Cells(Reckless),36}";

    private static string Cells(LevelTrial trial) =>
        $"{(trial.IsWon ? trial.Attempts : "lost"),8}{trial.Seconds,8:0}{trial.Health,7:0}";
}
