namespace Quorvane.Playtest;

/// <summary>One level, named as its file is: "mission/07".</summary>
internal readonly record struct LevelId(LevelSet Set, int Number)
{
    private const int SeedSpread = 1009;

    public static IEnumerable<LevelId> All =>
        LevelSet.All.SelectMany(set => Enumerable.Range(1, set.Count).Select(number => new LevelId(set, number)));

    /// <summary>Its name without the leading zero, "mission/7", which a command line may use as well.</summary>
    public string ShortName => $"{Set.Folder}/{Number}";

    /// <summary>"mission/07" or "mission/7".</summary>
    public static LevelId Parse(string name) =>
        All.FirstOrDefault(level => level.ToString() == name || level.ShortName == name) is { Set: not null } found
            ? found
            : throw new UsageException($"There is no level \"{name}\".");

    /// <summary>Whether the text is part of its name, with or without the leading zero: "rescue/4" is 4 and 40.</summary>
    public bool IsNamedBy(string text) =>
        ToString().Contains(text, StringComparison.Ordinal) || ShortName.Contains(text, StringComparison.Ordinal);

    /// <summary>The level whose map this one borrows, if any. A level that cannot be read borrows nothing.</summary>
    public LevelId? Lender()
    {
        try
        {
            string? file = Set.Load(Number).BorrowedFrom;
            return All.Where(level => level.Set.FileOf(level.Number) == file).Select(level => (LevelId?)level).FirstOrDefault();
        }
        catch (LevelFormatException)
        {
            return null;
        }
    }

    /// <summary>
    /// Each level has chance of its own, drawn from its name alone, so that its result depends neither on which others are
    /// played nor on how many levels come before it.
    /// </summary>
    public LevelTrial Try(string bot, int seed, Action<GameDriver>? eachTurn = null) => LevelTrial.Run(
        Set,
        Number,
        unchecked((seed * SeedSpread) + NameHash()),
        (game, hand) => bot switch
        {
            "careful" => new CarefulBot(game, hand),
            "reckless" => new RecklessBot(game, hand),
            _ => throw new UsageException($"There is no bot \"{bot}\"."),
        },
        eachTurn);

    public override string ToString() => $"{Set.Folder}/{Number:00}";

    /// <summary>
    /// A hash of the name that is the same in every process and on every machine, which the string's own hash is not.
    /// It is 32-bit FNV-1a over the characters.
    /// </summary>
    private int NameHash()
    {
        const uint OffsetBasis = 2166136261;
        const uint Prime = 16777619;
        uint hash = OffsetBasis;
        foreach (char letter in ToString())
            hash = unchecked((hash ^ letter) * Prime);
        return unchecked((int)hash);
    }
}
