/*
 * Compares each translation with the first column of its row and logs one error per faulty cell,
 * naming the key and language. Empty cells are skipped, since a lookup replaces them with the
 * first column's text.
 */
namespace Quorvane.Game;

public static partial class Localization
{
    /// <summary>
    /// The bare "{" also catches placeholders that are not listed: a lost "{4}" changes its count.
    /// </summary>
    private static readonly string[] SharedMarks = ["{", "{0}", "{1}", "{2}", "{3}", "<color", "</color>", "\n"];

    /// <summary>Logs an error for each translation whose placeholders, tags or spacing differ from the original.</summary>
    public static void Testlanguage()
    {
        foreach ((string key, string[] texts) in dictionary)
        {
            for (int column = 1; column < texts.Length; column++)
            {
                if (texts[column].Length > 0 && Mismatch(texts[0], texts[column]) is { } what)
                    Log.Error($"Localize Error {key} ({mLanguages[column]}): {what}");
            }
        }
    }

    /// <summary>
    /// Yields the first mark whose count differs, then checks the padding; null means that the
    /// texts agree.
    /// </summary>
    private static string? Mismatch(string original, string translation) =>
        SharedMarks.FirstOrDefault(mark => original.AsSpan().Count(mark) != translation.AsSpan().Count(mark))
        ?? (Padding(original) != Padding(translation) ? "white space" : null);

    private static int Padding(string text) => text.Length - text.Trim().Length;
}
