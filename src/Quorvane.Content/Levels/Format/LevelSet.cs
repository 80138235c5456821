namespace Quorvane.Content;

/// <summary>
/// The numbered level files of one game mode, and the template paths that they answer to. The counts are the rules', so
/// that a level is added in one place; <paramref name="LevelsPerTheme"/> is fixed, so that adding one moves no theme.
/// </summary>
public sealed record LevelSet(string Folder, string TemplatePrefix, int Count, int LevelsPerTheme)
{
    public static LevelSet Mission { get; } = new("mission", "KivraLevel/Level_", DataManager.MaxLevel, 20);

    public static LevelSet Endless { get; } = new("endless", "Levels/Level_", EndLessData.LevelCount, 20);

    public static LevelSet Rescue { get; } = new("rescue", "RescueLevels/Level_", DataManager.MaxLevelRescue, 10);

    public static IReadOnlyList<LevelSet> All { get; } = [Mission, Endless, Rescue];

    /// <summary>The numbers that have a file.</summary>
    public IEnumerable<int> Numbers => Enumerable.Range(1, Count).Where(Has);

    public string FileOf(int number) => FileNamed($"{Folder}/{number:00}");

    /// <summary>The level that a template path names, or null when it is not this set's.</summary>
    public int? NumberAt(string path) =>
        path.StartsWith(TemplatePrefix, StringComparison.Ordinal) && int.TryParse(path[TemplatePrefix.Length..], out int number)
            ? number
            : null;

    public bool Has(int number) => Assets.Exists(FileOf(number));

    /// <summary>Whether the mode has such a level, which then must have its file.</summary>
    public bool Counts(int number) => number >= 1 && number <= Count;

    /// <exception cref="DamagedInstallException">The file is missing or malformed; a malformed one's cause is a
    /// <see cref="LevelFormatException"/>.</exception>
    public LevelPlan Load(int number) =>
        Assets.Read(FileOf(number), text => LevelParser.Parse(FileOf(number), text, ThemeOf(number), FindLayout));

    /// <summary>Each run of <see cref="LevelsPerTheme"/> levels has a theme of its own; the last one goes on.</summary>
    private Theme ThemeOf(int number) => (Theme)Math.Clamp((number - 1) / LevelsPerTheme, 0, (int)Theme.Vault);

    private static string FileNamed(string name) => $"levels/{name}.level";

    private static LevelPlan? FindLayout(string name) =>
        FileNamed(name) is var file && Assets.Exists(file) ? Assets.Read(file, text => LevelParser.Parse(file, text)) : null;
}
