/*
 * Splits a signal into low, band and high parts, one sample per call of Next. Tune must come
 * before the first Next; later calls keep the two state fields, so the cut-off can move while a
 * sound runs.
 */
namespace Quorvane.Engine;

/// <summary>A two-pole state-variable filter, which stays stable however fast its cut-off is swept.</summary>
internal struct ResonantFilter
{
    private const float HighestCutOff = 0.45f * Mixer.SampleRate;

    private float slope;
    private float damping;
    private float scale;
    private float bandState;
    private float lowState;

    public void Tune(float hertz, float resonance)
    {
        // The cap keeps the angle at 0.45 pi or less, short of the half pi where the tangent has
        // no bound.
        slope = MathF.Tan(MathF.PI * Math.Min(hertz, HighestCutOff) / Mixer.SampleRate);
        damping = 1 / resonance;
        scale = 1 / (1 + (slope * (slope + damping)));
    }

    public (float Low, float Band, float High) Next(float input)
    {
        float band = scale * (bandState + (slope * (input - lowState)));
        float low = lowState + (slope * band);
        bandState = (2 * band) - bandState;
        lowState = (2 * low) - lowState;
        // The three parts add up to the input.
        return (low, damping * band, input - (damping * band) - low);
    }
}
