/*
 * Compares two lists kept in code, the popup paths and the piece kinds, with the templates and the
 * levels readme that must match them. Each gap becomes a fault that says what to add, and Report
 * fails the test with all of them.
 */
using System.Reflection;
using System.Text.RegularExpressions;

namespace Quorvane.Game.Tests;

/// <summary>The pieces that the docs have a newcomer add in more than one place, each named where one is missing.</summary>
public sealed partial class ContentTests
{
    [Fact]
    public void Every_popup_path_has_its_template()
    {
        using GameDriver game = GameDriver.Bare();
        // Only constants count, and each must be a string, or the cast throws. NoTemplateAttribute
        // exempts a path.
        faults.AddRange(typeof(PopupPaths).GetFields(BindingFlags.Public | BindingFlags.Static)
            .Where(field => field.IsLiteral && !field.IsDefined(typeof(NoTemplateAttribute))
                && Templates.Find((string)field.GetRawConstantValue()!) is null)
            .Select(field => $"{nameof(PopupPaths)}.{field.Name} is \"{field.GetRawConstantValue()}\", which no template"
                + $" registers: give the popup's layout a [Template({nameof(PopupPaths)}.{field.Name})] method in"
                + " Quorvane.Content."));
        Report();
    }

    [Fact]
    public void Every_piece_kind_is_in_the_levels_table_of_squares()
    {
        string readme = File.ReadAllText(Assets.PathOf("levels/README.md"));
        foreach (PieceKind kind in Enum.GetValues<PieceKind>())
        {
            string writing = PieceKinds.SquareOf(kind).Writing;
            // A writing of two characters is a whole square. Any other needs one direction mark
            // after it, so "X" would be found as "X^" or "X7", and one such row is enough.
            // Escaping keeps signs such as "*" literal.
            string square = writing.Length == 2 ? Regex.Escape(writing) : Regex.Escape(writing) + "[\\^v<>1379]";
            if (!Regex.IsMatch(readme, $"\\| `{square}` \\|"))
            {
                string example = writing.Length == 2 ? writing : writing + "^";
                faults.Add($"{nameof(PieceKind)}.{kind} is written \"{writing}\", which the table of squares in"
                    + $" content/levels/README.md does not list: add \"| `{example}` | ... |\" to it.");
            }
        }

        Report();
    }
}
