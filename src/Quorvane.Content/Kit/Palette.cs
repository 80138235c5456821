namespace Quorvane.Content;

/// <summary>The game's colours.</summary>
public static class Palette
{
    public static Color Ink => Color.Hex(0x12172b);

    public static Color Night => Color.Hex(0x1d2747);

    public static Color Panel => Color.Hex(0x2b3a67);

    public static Color Cream => Color.Hex(0xf4f1e8);

    /// <summary>For text of second rank on a panel.</summary>
    public static Color Mist => Color.Hex(0xb4c2ee);

    public static Color Gold => Color.Hex(0xffc93c);

    public static Color Green => Color.Hex(0x5be08a);

    public static Color Blue => Color.Hex(0x4fa8ff);

    public static Color Violet => Color.Hex(0xa57bff);

    public static Color Red => Color.Hex(0xff6468);

    public static Color Cyan => Color.Hex(0x3fd8e8);

    /// <summary>What a popup lays over the screen behind it.</summary>
    public static Color Dim => Color.Hex(0x0a0d1c).WithAlpha(0.82f);
}
