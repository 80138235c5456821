/*
 * Builds a note that lasts for its hold plus the timbre's release. Render sets pitch, loudness
 * goal and filter cut-offs block by block, then takes each sample through oscillator, low-, high-
 * and band-pass filter, and saturation, in that order. Phase, level and filter state carry over
 * between blocks, so the wave has no breaks at the joins.
 */
namespace Quorvane.Engine;

/// <summary>Renders one note of one timbre in mono: oscillator, filters, saturation, envelope.</summary>
internal static class NoteRenderer
{
    /// <summary>Pitch, cut-offs and level are worked out once per this many samples.</summary>
    private const int Block = 16;

    /// <summary>The natural logarithm of 100: a decay ends a hundredth above its goal.</summary>
    private const float DecayDepth = 4.6f;

    public static float[] Render(Timbre timbre, float? hertz, float hold, Random noise)
    {
        float seconds = hold + timbre.Release;
        float[] samples = new float[(int)(seconds * Mixer.SampleRate)];
        // Turns the pitch sweep into cycles per sample. A note rescales the sweep by its ratio to
        // Pitch.To: 440 against 220 doubles it. Without a note the factor is 1.
        float tuning = timbre.Ratio * (hertz / timbre.Pitch.To ?? 1) / Mixer.SampleRate;
        ResonantFilter low = default, high = default, band = default;
        float phase = 0, level = 0;

        for (int start = 0; start < samples.Length; start += Block)
        {
            int end = Math.Min(start + Block, samples.Length);
            float time = (float)end / Mixer.SampleRate;
            float wobble = MathF.Sin(MathF.Tau * timbre.Rate * time);
            float pitch = timbre.Pitch.At(time / (timbre.GlideTime ?? seconds));
            // Vibrato is a depth in semitones, hence the twelfth in the exponent.
            float step = tuning * pitch * MathF.Pow(2, timbre.Vibrato * wobble / 12);
            // Tremolo only ever lowers the level: at 0.4 the factor swings between 1 and 0.6.
            float goal = Envelope(timbre, time, hold) * (1 - (timbre.Tremolo * (1 - wobble) / 2));
            // Spreads the change over the block, which may be a shorter last one, so that loudness
            // does not jump.
            float rise = (goal - level) / (end - start);
            float swept = time / (timbre.SweepTime ?? seconds);
            bool lowOn = Tune(ref low, timbre.LowPass, swept, timbre.Resonance);
            bool highOn = Tune(ref high, timbre.HighPass, swept, timbre.Resonance);
            bool bandOn = Tune(ref band, timbre.BandPass, swept, timbre.Resonance);

            for (int i = start; i < end; i++, level += rise, phase = Wrap(phase + step))
            {
                float sample = Oscillate(timbre.Wave, phase, step, noise);
                sample = lowOn ? low.Next(sample).Low : sample;
                sample = highOn ? high.Next(sample).High : sample;
                sample = bandOn ? band.Next(sample).Band : sample;
                samples[i] = level * (timbre.Drive > 0 ? MathF.Tanh(sample * (1 + timbre.Drive)) : sample);
            }
        }

        return samples;
    }

    private static bool Tune(ref ResonantFilter filter, Sweep? cutOff, float progress, float resonance)
    {
        // Passed by reference, so the caller's filter is retuned; without a cut-off it is left
        // alone and skipped.
        if (cutOff is { } sweep)
            filter.Tune(sweep.At(progress), resonance);
        return cutOff is not null;
    }

    private static float Envelope(Timbre timbre, float time, float hold)
    {
        // An attack of 0 goes straight to the decay, so nothing is divided by it. With a sustain
        // of 0.5, the level is 0.505 once the decay time has passed.
        float level = time < timbre.Attack
            ? time / timbre.Attack
            : float.Lerp(timbre.Sustain, 1, MathF.Exp(-DecayDepth * (time - timbre.Attack) / timbre.Decay));
        // Squared, so halfway through the release a quarter of the level is left.
        float left = time <= hold ? 1 : Math.Max(1 - ((time - hold) / timbre.Release), 0);
        return level * left * left;
    }

    /// <summary>The fundamentals of all shapes are in phase, so that layers add up instead of cancelling.</summary>
    private static float Oscillate(Waveform wave, float phase, float step, Random noise) => wave switch
    {
        Waveform.Sine => MathF.Sin(MathF.Tau * phase),
        Waveform.Triangle => 1 - (4 * Math.Abs(Wrap(phase + 0.25f) - 0.5f)),
        Waveform.Saw => Saw(phase, step),
        Waveform.Square => Saw(phase, step) - Saw(Wrap(phase + 0.5f), step),
        _ => (2 * noise.NextSingle()) - 1,
    };

    /// <summary>The jump is rounded off over two samples; a sharp one would fold back as out-of-tune whistles.</summary>
    private static float Saw(float phase, float step)
    {
        // Both corrections bring the wave to 0 at the jump. With a step of 0.01, phase 0.005 gives
        // 0.99 - 0.25 = 0.74.
        float after = Math.Max(1 - (phase / step), 0);
        float before = Math.Max(1 - ((1 - phase) / step), 0);
        return 1 - (2 * phase) - (after * after) + (before * before);
    }

    /// <summary>
    /// Drops whole cycles, 1.25 to 0.25; it relies on phase not being negative.
    /// </summary>
    private static float Wrap(float phase) => phase - (int)phase;
}
