namespace Quorvane.Engine;

/// <summary>Keeps text that the game did not write itself from being read as a label's tags.</summary>
public static class Markup
{
    /// <summary>Stands for one "&lt;" that opens no tag.</summary>
    public const string LessThan = "<lt>";

    /// <summary>
    /// Markup that a label shows as <paramref name="text"/> stands, tags and all. For what a player types and what
    /// comes from outside; the text itself is kept as it was.
    /// </summary>
    public static string Escape(string? text) => text?.Replace("<", LessThan, StringComparison.Ordinal) ?? "";
}
