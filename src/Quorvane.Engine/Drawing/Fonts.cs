using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>The shipped typefaces, each at one size that the canvas scales.</summary>
public static class Fonts
{
    internal const float Em = 64;

    private static readonly SKFont Black = Open("Roboto-Black.ttf");
    private static readonly SKFont Bold = Open("Roboto-Bold.ttf");

    public static bool HasLetter(char letter) => Black.ContainsGlyph(letter) && Bold.ContainsGlyph(letter);

    internal static SKFont Get(FontWeight weight) => weight == FontWeight.Black ? Black : Bold;

    private static SKFont Open(string file) => new(SKTypeface.FromFile(Path.Combine(AppContext.BaseDirectory, "fonts", file)), Em)
    {
        Subpixel = true,
        LinearMetrics = true,
        Hinting = SKFontHinting.None,
    };
}
