using System.Buffers.Binary;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>The shipped typefaces, each at one size that the canvas scales.</summary>
public static class Fonts
{
    internal const float Em = 64;

    private const string Folder = "fonts";

    private static readonly Lazy<SKFont> Black = new(() => Open("Roboto-Black.ttf"));
    private static readonly Lazy<SKFont> Bold = new(() => Open("Roboto-Bold.ttf"));

    /// <summary>Opens both typefaces now, rather than as the first text is laid out.</summary>
    /// <exception cref="DamagedInstallException">A file is missing, does not load or is cut short.</exception>
    public static void Open()
    {
        _ = Black.Value;
        _ = Bold.Value;
    }

    public static bool HasLetter(char letter) => Black.Value.ContainsGlyph(letter) && Bold.Value.ContainsGlyph(letter);

    internal static SKFont Get(FontWeight weight) => weight == FontWeight.Black ? Black.Value : Bold.Value;

    /// <summary>
    /// Without its typeface every text would be drawn blank, or in whatever the system has, so a file that is missing or
    /// does not load is a damaged install.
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

        if (!IsWhole(path))
            throw DamagedInstallException.Unreadable(shown, new InvalidDataException($"{shown} is cut short of its tables."));

        return font;
    }

    /// <summary>
    /// A file cut short still opens, from the index of tables at its head, and then draws every letter blank: each table
    /// that the index lists must lie within the file.
    /// </summary>
    private static bool IsWhole(string path)
    {
        const int Head = 12, Entry = 16;
        byte[] bytes = File.ReadAllBytes(path);
        if (bytes.Length < Head)
            return false;

        int tables = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(4));
        for (int entry = Head; entry < Head + (tables * Entry); entry += Entry)
        {
            if (entry + Entry > bytes.Length)
                return false;

            long end = (long)BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(entry + 8))
                + BinaryPrimitives.ReadUInt32BigEndian(bytes.AsSpan(entry + 12));
            if (end > bytes.Length)
                return false;
        }

        return true;
    }
}
