namespace Quorvane.Testing;

/// <summary>Stands where the sound device would, and measures interleaved stereo samples.</summary>
public static class Listening
{
    private const int SamplesPerStep = Mixer.SampleRate / Time.StepsPerSecond * Mixer.Channels;
    private const int LoudnessWindow = Mixer.SampleRate / 10 * Mixer.Channels;

    /// <summary>Steps the game and returns what a device would have played meanwhile. Connect the mixer first.</summary>
    public static float[] Listen(this GameDriver game, double seconds, Action<int>? beforeStep = null)
    {
        int steps = (int)Math.Round(seconds * Time.StepsPerSecond);
        float[] heard = new float[steps * SamplesPerStep];
        for (int step = 0; step < steps; step++)
        {
            beforeStep?.Invoke(step);
            game.Step();
            Mixer.Current.Fill(heard.AsSpan(step * SamplesPerStep, SamplesPerStep));
        }

        return heard;
    }

    public static float Peak(this float[] samples) => samples.Max(Math.Abs);

    /// <summary>The mean power of the loudest tenth of a second, in decibels below full scale.</summary>
    public static double Loudness(this float[] samples)
    {
        double energy = 0, most = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            float leaving = i < LoudnessWindow ? 0 : samples[i - LoudnessWindow];
            energy += (samples[i] * samples[i]) - (leaving * leaving);
            most = Math.Max(most, energy);
        }

        return 10 * Math.Log10(most / LoudnessWindow);
    }
}
