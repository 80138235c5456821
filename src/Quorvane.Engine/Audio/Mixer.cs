using System.Collections.Concurrent;

namespace Quorvane.Engine;

/// <summary>
/// Sums the playing sounds for an audio device. A host that has one calls <see cref="Connect"/> once and then
/// <see cref="Fill"/> from the device's thread; until then nothing is rendered or mixed.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;
    public const int Channels = 2;

    /// <summary>Starts of one clip that lie closer together than this are heard as one, instead of adding up.</summary>
    private const double SameMomentSeconds = 0.045;

    private const int MaxVoicesPerClip = 3;
    private const float Ceiling = 0.95f;
    private const float LimiterRecoveryPerFrame = 4f / SampleRate;

    private readonly ConcurrentQueue<MixerVoice> arriving = new();
    private readonly List<MixerVoice> voices = [];
    private bool connected;
    private float limiterGain = 1;

    /// <summary>Frame thread only: the device's thread keeps the instance that it was given.</summary>
    public static Mixer Current => Runtime.Local<Mixer>();

    /// <summary>In decibels: 0 is not attenuated, and higher is taken as 0. NaN, which is no level, is taken as 0 too.</summary>
    public float MasterVolume
    {
        get;
        set => field = float.IsNaN(value) ? 0 : Math.Min(value, 0);
    }

    /// <summary>From 0 to 1, for the music bus. A value outside is taken as the nearer end, and NaN as 1.</summary>
    public float MusicVolume
    {
        get;
        set => field = Level(value);
    } = 1;

    /// <summary>From 0 to 1, for effects and music alike. A value outside is taken as the nearer end, and NaN as 1.</summary>
    public float SoundVolume
    {
        get;
        set => field = Level(value);
    } = 1;

    /// <summary>
    /// Call on the frame thread before the first scene loads. Every sound is rendered in the background, and the task
    /// ends when all are ready; there is no need to wait, since a sound that is asked for early just starts late.
    /// </summary>
    public Task Connect()
    {
        connected = true;
        return Task.WhenAll([.. SoundClip.Names.Select(name => SoundClip.Load(name).Prepare())]);
    }

    /// <summary>Overwrites <paramref name="output"/> with the next interleaved stereo samples. Takes no lock.</summary>
    public void Fill(Span<float> output)
    {
        output = output[..(output.Length - (output.Length % Channels))];
        output.Clear();
        while (arriving.TryDequeue(out MixerVoice? voice))
            Admit(voice);

        float effects = Decibels.ToGain(MasterVolume) * SoundVolume;
        float music = effects * MusicVolume;
        for (int i = voices.Count - 1; i >= 0; i--)
        {
            if (!voices[i].MixInto(output, voices[i].Bus == MixerBus.Music ? music : effects))
                voices.RemoveAt(i);
        }

        Limit(output);
    }

    internal MixerVoice? Start(SoundClip clip, SoundSource source, bool loop, float delay)
    {
        if (!connected)
            return null;

        var voice = new MixerVoice(clip, source.Bus, loop, source.Volume, source.Pitch, delay);
        arriving.Enqueue(voice);
        return voice;
    }

    private void Admit(MixerVoice voice)
    {
        MixerVoice? oldest = null;
        int alike = 0;
        foreach (MixerVoice other in voices)
        {
            if (other.Clip != voice.Clip || other.Stopped || other.Paused || other.Loops || voice.Loops)
                continue;
            if (Math.Abs(other.SecondsPlayed - voice.SecondsPlayed) < SameMomentSeconds)
                return;

            oldest ??= other;
            alike++;
        }

        if (alike >= MaxVoicesPerClip)
            oldest!.Stopped = true;
        voices.Add(voice);
    }

    /// <summary>NaN would be no volume at all: the level that a player meets when nothing is stored is the safer guess.</summary>
    private static float Level(float volume) => float.IsNaN(volume) ? 1 : Math.Clamp(volume, 0, 1);

    /// <summary>
    /// Ducks the whole mix at once when it would clip, and lets it back up gently. A sample that is not a number is
    /// silenced first, since it would otherwise stay in the gain and silence every frame after it.
    /// </summary>
    private void Limit(Span<float> output)
    {
        for (int i = 0; i < output.Length; i += Channels)
        {
            output[i] = float.IsFinite(output[i]) ? output[i] : 0;
            output[i + 1] = float.IsFinite(output[i + 1]) ? output[i + 1] : 0;
            float peak = Math.Max(Math.Abs(output[i]), Math.Abs(output[i + 1]));
            limiterGain = Math.Min(limiterGain + LimiterRecoveryPerFrame, Ceiling / Math.Max(peak, Ceiling));
            output[i] *= limiterGain;
            output[i + 1] *= limiterGain;
        }
    }
}
