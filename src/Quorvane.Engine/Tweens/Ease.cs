namespace Quorvane.Engine;

/// <summary>How a tween's progress is shaped. The default value is the default ease.</summary>
public enum Ease
{
    OutQuad,
    Linear,
    InQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    OutQuart,
    InOutQuart,
    InOutSine,
    OutExpo,
    InBack,
    OutBack,
    OutBounce,
}

/// <summary>The curves behind <see cref="Ease"/>.</summary>
public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>Maps 0 to 0 and 1 to 1 exactly.</summary>
    public static float Apply(this Ease ease, float t) => t is <= 0 or >= 1 ? Math.Clamp(t, 0, 1) : ease switch
    {
        Ease.OutQuad => 1 - Ease.InQuad.Apply(1 - t),
        Ease.InQuad => t * t,
        Ease.InOutQuad => t < 0.5f ? 2 * t * t : 1 - (2 * (1 - t) * (1 - t)),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.Apply(1 - t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutQuart => t < 0.5f ? 8 * MathF.Pow(t, 4) : 1 - (8 * MathF.Pow(1 - t, 4)),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.OutExpo => 1 - MathF.Pow(2, -10 * t),
        Ease.InBack => t * t * (((Overshoot + 1) * t) - Overshoot),
        Ease.OutBack => 1 - Ease.InBack.Apply(1 - t),
        Ease.OutBounce => Bounce(t * 2.75f),
        _ => t,
    };

    /// <summary>A fall of length 1, then three ever lower arcs.</summary>
    private static float Bounce(float x) => x switch
    {
        < 1 => x * x,
        < 2 => ((x - 1.5f) * (x - 1.5f)) + 0.75f,
        < 2.5f => ((x - 2.25f) * (x - 2.25f)) + 0.9375f,
        _ => ((x - 2.625f) * (x - 2.625f)) + 0.984375f,
    };
}
