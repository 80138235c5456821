namespace Quorvane.Engine;

/// <summary>One start of a clip as the device's thread sees it. The frame thread only sets its two flags.</summary>
/// <remarks>
/// A volume, pitch or delay that could not be meant (not finite, or a pitch that would never move on) is taken as its
/// plain value, and a volume beyond 0 to 1 as the nearer end: on this thread it would spoil the whole mix, read outside
/// the clip, or take ages to slide away.
/// </remarks>
internal sealed class MixerVoice(SoundClip clip, MixerBus bus, bool loop, float volume, float pitch, float delay)
{
    public volatile bool Paused;
    public volatile bool Stopped;

    /// <summary>Pauses, stops and volume changes slide over 10 ms at most, which keeps them from clicking.</summary>
    private const float SlidePerFrame = 100f / Mixer.SampleRate;

    private readonly float volume = float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);
    private readonly float pitch = PitchOf(pitch);
    private double position = -(float.IsFinite(delay) ? Math.Max(delay, 0) : 0) * Mixer.SampleRate * PitchOf(pitch);
    private float gain;

    public SoundClip Clip => clip;

    public MixerBus Bus => bus;

    public bool Loops => loop;

    public double SecondsPlayed => position / Mixer.SampleRate;

    /// <summary>Adds the voice's next frames to <paramref name="output"/>; false once it has nothing more to give.</summary>
    public bool MixInto(Span<float> output, float busGain)
    {
        if (clip.Samples is not { } samples)
            return !Stopped;

        bool stopped = Stopped;
        bool halting = stopped || Paused;
        float target = halting ? 0 : volume * busGain;
        int frames = samples.Length / Mixer.Channels;
        if (position <= 0)
            gain = target;

        for (int i = 0; i < output.Length && frames > 0; i += Mixer.Channels, position += pitch)
        {
            if (halting && gain == 0)
                return !stopped;
            if (position < 0)
                continue;
            if (position >= frames)
            {
                if (!loop)
                    return false;
                position %= frames;
            }

            gain += Math.Clamp(target - gain, -SlidePerFrame, SlidePerFrame);
            int frame = (int)position;
            int here = frame * Mixer.Channels;
            int next = frame + 1 < frames ? here + Mixer.Channels : 0;
            float between = (float)(position - frame);
            output[i] += gain * float.Lerp(samples[here], samples[next], between);
            output[i + 1] += gain * float.Lerp(samples[here + 1], samples[next + 1], between);
        }

        return frames > 0;
    }

    private static float PitchOf(float pitch) => float.IsFinite(pitch) && pitch > 0 ? pitch : 1;
}
