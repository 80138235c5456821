using System.Globalization;
using System.Text;

namespace Quorvane.Engine;

/// <summary>
/// Cuts and edits text by the characters that a reader sees, so that an emoji with its modifiers or joiners, a flag or
/// a letter with its accents is kept or removed whole, never split into pieces that show as broken glyphs.
/// </summary>
public static class ReaderText
{
    /// <summary>The text without halves of surrogate pairs: they are no character, and a save would keep them as one.</summary>
    public static string Whole(string text)
    {
        if (!text.AsSpan().ContainsAnyInRange('\uD800', '\uDFFF'))
            return text;

        var kept = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (char.IsHighSurrogate(text[i]) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                kept.Append(text, i++, 2);
            else if (!char.IsSurrogate(text[i]))
                kept.Append(text[i]);
        }

        return kept.ToString();
    }

    /// <summary>The first <paramref name="most"/> characters.</summary>
    public static string Cut(string text, int most)
    {
        int end = 0;
        for (int kept = 0; kept < most && end < text.Length; kept++)
            end += StringInfo.GetNextTextElementLength(text.AsSpan(end));
        return end >= text.Length ? text : text[..end];
    }

    public static string WithoutLast(string text) =>
        text.Length == 0 ? text : text[..StringInfo.ParseCombiningCharacters(text)[^1]];
}
