/*
 * Holds two colour keys that step along the line independently, each going back to 0 on its own.
 */
namespace Quorvane.Game;

/// <summary>A band of colour that can travel along the route line.</summary>
public sealed class LineGradient(Color startColor, Color endColor, float startTime, float endTime)
{
    public const float DELTA_MOVE = 0.05f;

    public readonly float gradientRange = endTime - startTime;

    public ColorKey startGradient { get; private set; } = new(startColor, startTime);

    public ColorKey endGradient { get; private set; } = new(endColor, endTime);

    public void move() => (startGradient, endGradient) = (Advanced(startGradient), Advanced(endGradient));

    /// <summary>
    /// A key at 0.87 moves to 0.92 and 0.97, then to 0, as 1.02 would pass the end.
    /// </summary>
    private static ColorKey Advanced(ColorKey key) => key with { Time = key.Time + DELTA_MOVE > 1 ? 0 : key.Time + DELTA_MOVE };
}
