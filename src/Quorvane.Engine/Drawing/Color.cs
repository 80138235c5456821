/*
 * Holds a colour as four floats that nothing limits until ToSkia clamps each channel and rounds it
 * to a byte for drawing. Hex and the # forms of Parse go through Bytes, which divides by 255, so
 * byte values come back unchanged from ToSkia.
 */
using System.Globalization;
using SkiaSharp;

namespace Quorvane.Engine;

/// <summary>A colour with channels from 0 to 1.</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);

    public static Color Black => new(0, 0, 0);

    public static Color Grey => new(0.5f, 0.5f, 0.5f);

    /// <summary>
    /// Alpha is 0 here too, because default does not apply the constructor's alpha of 1.
    /// </summary>
    public static Color Clear => default;

    /// <summary>
    /// Alpha is multiplied as well, so a tint with alpha 0.5 halves the opacity.
    /// </summary>
    public static Color operator *(Color a, Color b) => new(a.R * b.R, a.G * b.G, a.B * b.B, a.A * b.A);

    public static Color Bytes(byte r, byte g, byte b, byte a = 255) => new(r / 255f, g / 255f, b / 255f, a / 255f);

    /// <summary>From 0xRRGGBB.</summary>
    public static Color Hex(uint rgb) => Bytes((byte)(rgb >> 16), (byte)(rgb >> 8), (byte)rgb);

    /// <summary>
    /// The share is not limited: outside 0 to 1 it overshoots the ends.
    /// </summary>
    public static Color Lerp(Color from, Color to, float share) => new(
        float.Lerp(from.R, to.R, share),
        float.Lerp(from.G, to.G, share),
        float.Lerp(from.B, to.B, share),
        float.Lerp(from.A, to.A, share));

    /// <summary>Reads "#rrggbb", "#rrggbbaa" or one of a few names; null for anything else.</summary>
    public static Color? Parse(string text) => text switch
    {
        "white" => White,
        "black" => Black,
        "grey" => Grey,
        "yellow" => new Color(1, 0.85f, 0.25f),
        "green" => new Color(0.35f, 0.9f, 0.55f),
        "red" => new Color(1, 0.4f, 0.4f),
        ['#', .. var digits] when digits.Length is 6 or 8 && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint hex) =>
            digits.Length == 6 ? Hex(hex) : Hex(hex >> 8).WithAlpha((byte)hex / 255f),
        _ => null,
    };

    public Color WithAlpha(float alpha) => this with { A = alpha };

    public SKColor ToSkia() => new(ToByte(R), ToByte(G), ToByte(B), ToByte(A));

    /// <summary>
    /// The cast truncates, so adding 0.5 rounds to the nearest: 0.5 gives 127.5 + 0.5 = 128.
    /// </summary>
    private static byte ToByte(float channel) => (byte)((Math.Clamp(channel, 0, 1) * 255) + 0.5f);
}
