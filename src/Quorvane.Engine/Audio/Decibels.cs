namespace Quorvane.Engine;

/// <summary>Converts between decibels below full scale and plain factors.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);

    public static float FromGain(float gain) => 20 * MathF.Log10(gain);
}
