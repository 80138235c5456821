namespace Quorvane.Engine;

/// <summary>Converts decibels below full scale to plain factors.</summary>
public static class Decibels
{
    public static float ToGain(float decibels) => MathF.Pow(10, decibels / 20);
}
