namespace Quorvane.Content;

/// <summary>Reads the text of one level file. content/levels/README.md describes the format.</summary>
public sealed partial class LevelParser
{
    /// <summary>How many bosses a level may name, each with its own template.</summary>
    public const int BossKinds = 3;

    private readonly string file;
    private readonly string[] lines;
    private readonly Dictionary<string, (string Value, int Line)> settings = [];

    /// <summary>The number of the line that holds the map's first row, or 0 without a map.</summary>
    private int mapLine;

    private LevelParser(string file, string text)
    {
        this.file = file;
        // Trimming the end of the text drops trailing blank lines, which would count as map rows.
        // Trimming each line drops a carriage return, but also the space of a last square such as
        // ". ", which leaves that row a character short.
        lines = [.. text.TrimEnd().Split('\n').Select(line => line.TrimEnd())];
    }

    /// <param name="file">Named in errors.</param>
    /// <param name="text">The file's content.</param>
    /// <param name="theme">Used unless the file sets one.</param>
    /// <param name="findLayout">Supplies the level that a "layout" setting names, or null when there is none.</param>
    public static LevelPlan Parse(string file, string text, Theme theme = default, Func<string, LevelPlan?>? findLayout = null) =>
        new LevelParser(file, text).Read(theme, findLayout);

    private LevelPlan Read(Theme usualTheme, Func<string, LevelPlan?>? findLayout)
    {
        string idea = lines[0];
        // A file that begins with "theme: docks" has left out its idea and is caught here.
        if (idea.Length == 0 || !char.IsLetter(idea[0]) || IsSettingName(idea.Split(':')[0]))
            throw Fault(1, "the first line must state the level's idea");

        ReadSettings();
        Theme theme = ReadTheme() ?? usualTheme;
        if (!settings.TryGetValue("layout", out (string Value, int Line) layout))
            return mapLine > 0 ? ReadMap(idea, theme) : throw Fault(lines.Length, "the level has neither a map nor a layout");

        if (mapLine > 0 || settings.ContainsKey("boss") || settings.ContainsKey("hostages"))
            throw Fault(layout.Line, "a level that borrows a layout can only set its theme");

        LevelPlan lender = findLayout?.Invoke(layout.Value)
            ?? throw Fault(layout.Line, $"there is no level \"{layout.Value}\" with a map of its own");
        // The copy is shallow: map, pieces and routes are the same objects that the lender's plan
        // holds.
        return lender with { File = file, Idea = idea, Theme = theme, BorrowedFrom = lender.File };
    }

    private void ReadSettings()
    {
        // The first "#" ends the settings, so below it blank lines and "//" lines are read as map
        // rows.
        for (int number = 2; number <= lines.Length && mapLine == 0; number++)
        {
            string line = lines[number - 1];
            if (line.StartsWith('#'))
                mapLine = number;
            else if (line.Length > 0 && !line.StartsWith("//", StringComparison.Ordinal))
                ReadSetting(line, number);
        }
    }

    private void ReadSetting(string line, int number)
    {
        if (line.Split(':', 2, StringSplitOptions.TrimEntries) is not [var name, var value] || !IsSettingName(name))
            throw Fault(number, $"expected theme, boss, hostages, layout or the map's top wall, but found \"{line}\"");
        if (!settings.TryAdd(name, (value, number)))
            throw Fault(number, $"\"{name}\" is set twice");
    }

    private static bool IsSettingName(string name) => name is "theme" or "boss" or "hostages" or "layout";

    private Theme? ReadTheme()
    {
        if (!settings.TryGetValue("theme", out (string Value, int Line) setting))
            return null;

        // The letter test keeps out "2" and "Docks,Vault", which Enum.TryParse would accept.
        return setting.Value.All(char.IsLetter) && Enum.TryParse(setting.Value, ignoreCase: true, out Theme theme)
            ? theme
            : throw Fault(setting.Line, $"unknown theme \"{setting.Value}\"");
    }

    /// <summary>0 when the file does not set it.</summary>
    private int ReadCount(string name, int most, string limit)
    {
        if (!settings.TryGetValue(name, out (string Value, int Line) setting))
            return 0;

        // A count of 0 is left unset, not written. Without hostage slots the limit is 0, so any
        // number is refused.
        return int.TryParse(setting.Value, out int count) && count >= 1 && count <= most
            ? count
            : throw Fault(setting.Line, $"\"{name}\" must be a number from 1 to {limit}");
    }

    private LevelFormatException Fault(int line, string problem) => new(file, line, problem);

    private LevelFormatException Fault(Cell cell, string problem) =>
        Fault(mapLine + cell.Row, $"{problem} (column {(cell.Column * SquareWidth) + 1})");
}
