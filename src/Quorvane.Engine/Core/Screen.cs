namespace Quorvane.Engine;

/// <summary>The game's screen in interface units: origin at the centre, y up. The window letterboxes it.</summary>
public static class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;

    /// <summary>Distance from the bottom edge to the top of the usable area; a window has no notch.</summary>
    public const int SafeAreaTop = Height;

    public static Vector2 Size => new(Width, Height);

    /// <summary>The most pictures a second that the host draws. The game steps at 60 Hz regardless.</summary>
    public static int TargetFrameRate { get; set; } = Time.StepsPerSecond;

    /// <summary>Asks the host to keep the screen saver away.</summary>
    public static bool KeepAwake { get; set; }

    /// <summary>The game fills its window. It always does; the flag records that it was asked for.</summary>
    public static bool FullScreen { get; set; }
}
