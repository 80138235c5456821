/*
 * Counts fixed steps; Runtime.Step calls Advance before anything else, so the rest of that frame
 * reads one Delta and one Game time.
 */
namespace Quorvane.Engine;

/// <summary>The counters behind <see cref="Time"/>.</summary>
internal sealed class FrameClock
{
    public int Frame { get; private set; }

    public float Scale { get; set; } = 1;

    public int Freezes { get; set; }

    public float Delta { get; private set; } = Time.RealDelta;

    public double Game { get; private set; }

    /// <summary>
    /// Divided from the count rather than summed, so rounding does not build up.
    /// </summary>
    public double Real => (double)Frame / Time.StepsPerSecond;

    public void Advance()
    {
        double delta = Freezes > 0 ? 0 : (double)Scale / Time.StepsPerSecond;
        Frame++;
        Delta = (float)delta;
        Game += delta;
    }
}
