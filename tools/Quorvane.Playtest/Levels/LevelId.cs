namespace Quorvane.Playtest;

/// <summary>One level, named as its file is: "mission/07".</summary>
internal readonly record struct LevelId(LevelSet Set, int Number)
{
    public static IEnumerable<LevelId> All =>
        LevelSet.All.SelectMany(set => Enumerable.Range(1, set.Count).Select(number => new LevelId(set, number)));

    public static LevelId Parse(string name) => All.FirstOrDefault(level => level.ToString() == name) is { Set: not null } found
        ? found
        : throw new UsageException($"There is no level \"{name}\".");

    /// <summary>Each level has chance of its own, so that its result does not depend on which others are played.</summary>
    public LevelTrial Try(string bot, int seed, Action<GameDriver>? eachTurn = null) => LevelTrial.Run(
        Set,
        Number,
        unchecked((seed * 1009) + (All.ToList().IndexOf(this) * 5)),
        (game, hand) => bot switch
        {
            "careful" => new CarefulBot(game, hand),
            "reckless" => new RecklessBot(game, hand),
            _ => throw new UsageException($"There is no bot \"{bot}\"."),
        },
        eachTurn);

    public override string ToString() => $"{Set.Folder}/{Number:00}";
}
