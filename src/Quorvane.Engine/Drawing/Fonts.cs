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

    public static bool HasLetter(char letter) => Black.Value.ContainsGlyph(letter) && Bold.Value.ContainsGlyph(letter);

    internal static SKFont Get(FontWeight weight) => weight == FontWeight.Black ? Black.Value : Bold.Value;

    /// <summary>
    /// Without its typeface every text would be drawn blank, or in whatever the system has, so a file that is missing,
    /// cut short or not a typeface is a damaged install, told where the first text is laid out.
    /// </summary>
    private static SKFont Open(string file)
    {
        string shown = $"{Folder}/{file}", path = Path.Combine(AppContext.BaseDirectory, Folder, file);
        if (!File.Exists(path))
            throw DamagedInstallException.Missing(shown);

        byte[] bytes = File.ReadAllBytes(path);
        if (bytes.Length == 0)
            throw DamagedInstallException.Empty(shown);

        SKTypeface? typeface = IsWhole(bytes) ? SKTypeface.FromData(SKData.CreateCopy(bytes)) : null;
        var font = new SKFont(typeface, Em)
        {
            Subpixel = true,
            LinearMetrics = true,
            Hinting = SKFontHinting.None,
        };
        if (typeface is null || typeface.GlyphCount == 0 || !font.ContainsGlyph('A'))
            throw DamagedInstallException.Unreadable(shown, new InvalidDataException($"{shown} is not a whole typeface."));

        return font;
    }

    /// <summary>
    /// Whether every table that the file's directory lists lies inside it. A file cut short still loads, and its letters
    /// are found, but those whose outlines are gone are drawn as nothing.
    /// </summary>
    private static bool IsWhole(byte[] bytes)
    {
        const int DirectoryStart = 12, RecordLength = 16;
        if (bytes.Length < DirectoryStart)
            return false;

        int tables = BinaryPrimitives.ReadUInt16BigEndian(bytes.AsSpan(4));
        if (bytes.Length < DirectoryStart + (tables * RecordLength))
            return false;

        for (int i = 0; i < tables; i++)
        {
            ReadOnlySpan<byte> record = bytes.AsSpan(DirectoryStart + (i * RecordLength), RecordLength);
            long end = (long)BinaryPrimitives.ReadUInt32BigEndian(record[8..])
                + BinaryPrimitives.ReadUInt32BigEndian(record[12..]);
            if (end > bytes.Length)
                return false;
        }

        return tables > 0;
    }
}
