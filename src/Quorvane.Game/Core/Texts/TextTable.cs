using System.Text;
using System.Text.RegularExpressions;

namespace Quorvane.Game;

/// <summary>Reads the two forms of a text table. In both, a backslash and an n stand for a line break.</summary>
public static partial class TextTable
{
    /// <summary>Comma-separated rows. A quoted field may hold commas, line breaks and doubled quotes.</summary>
    public static string[][] ReadRows(byte[] bytes) => ReadRows(Encoding.UTF8.GetString(bytes));

    /// <inheritdoc cref="ReadRows(byte[])"/>
    public static string[][] ReadRows(string table)
    {
        List<string[]> rows = [];
        List<string> row = [];
        foreach (Match field in Field().Matches(Tidy(table)))
        {
            string text = field.Groups["quoted"].Value.Replace("\"\"", "\"") + field.Groups["plain"].Value;
            row.Add(WithLineBreaks(text));
            if (field.Groups["comma"].Success)
                continue;

            if (row is not [""])
                rows.Add([.. row]);
            row.Clear();
        }

        return [.. rows];
    }

    /// <summary>Lines of "key = value".</summary>
    public static Dictionary<string, string> ReadPairs(byte[] bytes)
    {
        Dictionary<string, string> pairs = [];
        foreach (string line in Decode(bytes).Split('\n'))
        {
            if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var text])
                pairs[key] = WithLineBreaks(text);
        }

        return pairs;
    }

    private static string Decode(byte[] bytes) => Tidy(Encoding.UTF8.GetString(bytes));

    private static string Tidy(string text) => text.TrimStart('\uFEFF').ReplaceLineEndings("\n");

    private static string WithLineBreaks(string text) => text.Replace(@"\n", "\n");

    [GeneratedRegex("""
        (?: (?<!,) [\x00-\x1F]* )?                # blank lines and control characters before a row
        (?: " (?<quoted> (?: [^"] | "" )* ) " )?
        (?<plain> [^,\n]* )
        (?: (?<comma> , ) | \n | \z )
        """, RegexOptions.IgnorePatternWhitespace)]
    private static partial Regex Field();
}
