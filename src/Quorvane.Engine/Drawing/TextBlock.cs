/*
 * Lays out a label's text once, in the constructor, and paints it later at any density. Split cuts
 * the text into words, spaces and line breaks, each with its colour and its width in ems. Wrap
 * then places them at smaller and smaller font sizes until the block fits, and Paint draws the
 * pieces and line widths that the last Wrap left behind.
 */
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>Everything that decides how a text looks.</summary>
internal readonly record struct TextStyle(
    string Text, float FontSize, FontWeight Weight, TextAlign Align, Vector2 Box, Color Color, Color Outline);

/// <summary>A text broken into lines at the largest font size that fits its box.</summary>
internal sealed partial class TextBlock
{
    // Measures are in ems.
    private const float LineHeight = 1.18f;
    /// <summary>
    /// From the top of a line down to its baseline.
    /// </summary>
    private const float Baseline = 0.945f;
    private const float OutlineWidth = 0.1f;
    private const float Padding = 0.25f;
    private const float ShrinkStep = 0.96f;
    private const int MaxShrinks = 50;

    /// <summary>
    /// Placed words only, without spaces; Line is an index into lineWidths.
    /// </summary>
    private readonly List<Piece> pieces = [];
    private readonly List<float> lineWidths = [];
    private readonly SKFont font;

    public TextBlock(TextStyle style)
    {
        Style = style;
        font = Fonts.Get(style.Weight);
        // Split measures with the font, so that must be set first. Widths in ems hold at every
        // font size, so one measuring serves all the tries.
        List<Piece> words = [.. Split(style.Text ?? "", style.Color)];
        // A side of zero or less sets no limit.
        Vector2 box = new(style.Box.X > 0 ? style.Box.X : float.MaxValue, style.Box.Y > 0 ? style.Box.Y : float.MaxValue);
        for (int shrinks = 0; shrinks < MaxShrinks; shrinks++)
        {
            // A size of 32 goes to 30.72, then 29.49. The fiftieth try, at about 0.135 of the full
            // size, stands even if it does not fit.
            FontSize = style.FontSize * MathF.Pow(ShrinkStep, shrinks);
            Wrap(words, box.X / FontSize);
            Size = new Vector2(lineWidths.Max(), lineWidths.Count * LineHeight) * FontSize;
            // The last line's extra spacing is not counted, and a hundredth of an em is forgiven:
            // one line at size 32 is 37.76 high but passes in a box of 32.
            if (Size.X <= box.X && Size.Y - ((LineHeight - 1) * FontSize) <= box.Y + (FontSize * 0.01f))
                break;
        }
    }

    public TextStyle Style { get; }

    public float FontSize { get; }

    public Vector2 Size { get; }

    /// <summary>With room for the outline and for accents.</summary>
    public Vector2 PaddedSize => Size + new Vector2(2 * Padding * FontSize);

    /// <summary>Paints into <see cref="PaddedSize"/>, y down.</summary>
    public void Paint(SKCanvas canvas)
    {
        canvas.Scale(FontSize / Fonts.Em);
        // A stroke is centred on the letter's edge, so it is twice the outline's width; the fill
        // then covers the inner half.
        using var paint =
            new SKPaint { IsAntialias = true, StrokeJoin = SKStrokeJoin.Round, StrokeWidth = 2 * OutlineWidth * Fonts.Em };
        // All outlines go down before any fill, or a word's outline would cover its neighbour.
        foreach (bool outline in (ReadOnlySpan<bool>)[true, false])
        {
            paint.IsStroke = outline;
            foreach (Piece piece in pieces)
            {
                // Relies on the values of TextAlign: 0, 1 and 2 halves of the spare room. A line
                // of 6 ems in a block of 10 starts at 0, 2 or 4.
                float indent = ((Size.X / FontSize) - lineWidths[piece.Line]) * (int)Style.Align / 2;
                float baseline = Padding + Baseline + (piece.Line * LineHeight);
                Vector2 origin = new Vector2(Padding + indent + piece.X, baseline) * Fonts.Em;
                paint.Color = (outline ? Style.Outline.WithAlpha(Style.Outline.A * piece.Color.A) : piece.Color).ToSkia();
                canvas.DrawText(piece.Text, origin, SKTextAlign.Left, font, paint);
            }
        }
    }

    /// <summary>
    /// Alternatives are tried in order. Bold and italic tags match without a group and so vanish,
    /// while an unknown tag falls through to text and is shown.
    /// </summary>
    [GeneratedRegex("""<color="?(?<color>[^">]*)"?>|(?<end></color>)|</?[bi]>|(?<lt><lt>)|(?<text>\n| |[^ \n][^ \n<]*)""")]
    private static partial Regex Tokens();

    private IEnumerable<Piece> Split(string text, Color plain)
    {
        // One colour is held, not a stack, so an inner tag replaces the outer one.
        Color color = plain;
        foreach (Match token in Tokens().Matches(text))
        {
            if (token.Groups["text"].Success || token.Groups["lt"].Success)
            {
                string shown = token.Groups["lt"].Success ? "<" : token.Value;
                yield return new Piece(shown, color, font.MeasureText(shown) / Fonts.Em);
            }
            else if (token.Groups["color"].Success || token.Groups["end"].Success)
                color = Color.Parse(token.Groups["color"].Value) ?? plain;
        }
    }

    private void Wrap(List<Piece> words, float maxWidth)
    {
        pieces.Clear();
        lineWidths.Clear();
        // There is a line even without words, which Max in the constructor needs.
        lineWidths.Add(0);
        float x = 0;
        for (int i = 0; i < words.Count; i++)
        {
            Piece word = words[i];
            // Lines break only after a space, so a word that tags cut into pieces stays together,
            // and one wider than the box forces a smaller font instead.
            bool overflows = i > 0 && words[i - 1].Text == " " && word.Text != " " && x + word.Width > maxWidth;
            if (word.Text == "\n" || overflows)
            {
                lineWidths.Add(0);
                x = 0;
            }

            if (word.Text is not ("\n" or " "))
            {
                pieces.Add(word with { X = x, Line = lineWidths.Count - 1 });
                // Measured to the end of the last word, so trailing spaces do not upset the
                // alignment.
                lineWidths[^1] = x + word.Width;
            }

            x += word.Text == "\n" ? 0 : word.Width;
        }
    }

    private readonly record struct Piece(string Text, Color Color, float Width, float X = 0, int Line = 0);
}
