using System.Runtime.InteropServices;
using System.Text;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Gives characters that no key types a key each of their own, for as long as the X server runs. xdotool would lend a
/// spare key for each stroke and take it back straight after, so a window that reads its keys late, as a busy machine
/// makes it, would read them with the key's next meaning or none.
/// </summary>
internal static class SpareKeys
{
    private const string X11 = "libX11.so.6";

    /// <summary>Added to a code point, the key symbol that stands for it.</summary>
    private const int UnicodeSymbol = 0x0100_0000;

    /// <summary>The key codes, one for each character of <paramref name="text"/> in its order.</summary>
    public static int[] Bind(string display, string text)
    {
        nint connection = XOpenDisplay(display);
        if (connection == 0)
            throw new InvalidOperationException($"Cannot open the display {display}.");

        try
        {
            Rune[] characters = [.. text.EnumerateRunes()];
            // From the top: xdotool takes the lowest spare key for itself, and a code below 10 would read as a digit's key.
            int[] keys = [.. Unbound(connection).TakeLast(characters.Length)];
            if (keys.Length < characters.Length || keys[0] < 10)
                throw new InvalidOperationException($"The display {display} has too few spare keys.");

            for (int index = 0; index < keys.Length; index++)
                XChangeKeyboardMapping(connection, keys[index], 1, [(nuint)(UnicodeSymbol + characters[index].Value)], 1);
            XSync(connection, discard: false);
            return keys;
        }
        finally
        {
            XCloseDisplay(connection);
        }
    }

    private static int[] Unbound(nint connection)
    {
        XDisplayKeycodes(connection, out int lowest, out int highest);
        int count = highest - lowest + 1;
        nint table = XGetKeyboardMapping(connection, (byte)lowest, count, out int perKey);
        try
        {
            return [.. Enumerable.Range(0, count)
                .Where(key => Enumerable.Range(0, perKey)
                    .All(column => Marshal.ReadIntPtr(table, ((key * perKey) + column) * nint.Size) == 0))
                .Select(key => lowest + key)];
        }
        finally
        {
            XFree(table);
        }
    }

    [DllImport(X11)]
    private static extern nint XOpenDisplay(string name);

    [DllImport(X11)]
    private static extern int XCloseDisplay(nint display);

    [DllImport(X11)]
    private static extern int XDisplayKeycodes(nint display, out int lowest, out int highest);

    [DllImport(X11)]
    private static extern nint XGetKeyboardMapping(nint display, byte first, int count, out int perKey);

    [DllImport(X11)]
    private static extern int XChangeKeyboardMapping(nint display, int first, int perKey, nuint[] symbols, int count);

    [DllImport(X11)]
    private static extern int XSync(nint display, bool discard);

    [DllImport(X11)]
    private static extern int XFree(nint data);
}
