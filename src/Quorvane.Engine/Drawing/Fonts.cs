using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>The shipped typefaces, each at one size that the canvas scales.</summary>
public static class Fonts
{
    internal const float Em = 64;

    private const string Folder = "fonts";

    private static readonly Lazy<SKFont> Black = new(() => Open("Roboto-Black.ttf"));
    private static readonly Lazy<SKFont> Bold = new(() => Open("Roboto-Bold.ttf"));

    public static bool HasLetter(char letter) => Black.Value.ContainsGlyph(letter) && Bold.Value.ContainsGlyph(letter);

    internal static SKFont Get(FontWeight weight) => weight == FontWeight.Black ? Black.Value : Bold.Value;

    /// <summary>
    /// Without its typeface every text would be drawn blank, or in whatever the system has, so a file that is missing or
    /// does not load is a damaged install, told where the first text is laid out.
    /// </summary>
    private static SKFont Open(string file)
    {
        string shown = $"{Folder}/{file}", path = Path.Combine(AppContext.BaseDirectory, Folder, file);
        if (!File.Exists(path))
            throw DamagedInstallException.Missing(shown);

        SKTypeface? typeface = SKTypeface.FromFile(path);
        var font = new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        if (typeface is null || typeface.GlyphCount == 0 || !font.ContainsGlyph('A'))
            throw DamagedInstallException.Unreadable(shown, new InvalidDataException($"{shown} is not a typeface that loads."));

        return font;
    }
}
