namespace Quorvane.Game;

/// <summary>How much of the world a camera shows on screens that are not 9:16.</summary>
public static class ScreenFit
{
    private const float UsualHalfHeight = 5;
    private const float UsualTallness = 1.7777778f;
    private const float WideHalfHeight = 4;

    /// <summary>Zooms out on a screen at least twice as tall as it is wide.</summary>
    public static void FitTall(this Camera camera, int width = Screen.Width, int height = Screen.Height)
    {
        int tallness = height / width;
        if (tallness >= 2)
            camera.HalfHeight = tallness / UsualTallness * UsualHalfHeight;
    }

    /// <summary>Zooms in on a screen whose width is at least <paramref name="wideAspect"/> of its height.</summary>
    public static void FitWide(this Camera camera, float wideAspect, float aspect = Screen.Aspect)
    {
        if (aspect >= wideAspect)
            camera.HalfHeight = wideAspect / aspect * WideHalfHeight;
    }
}
