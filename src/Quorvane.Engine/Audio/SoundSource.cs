namespace Quorvane.Engine;

/// <summary>
/// Plays a clip through the mixer until it ends, is stopped or its node is deactivated. Its state is worked out from
/// real frame time alone, so the game behaves the same with a sound device and without one.
/// </summary>
public sealed class SoundSource : Component
{
    private readonly List<Playback> overlays = [];
    private Playback? main;

    /// <summary>Clip, loop flag, volume and pitch take effect at the next start.</summary>
    public SoundClip? Clip { get; set; }

    public bool Loop { get; set; }

    /// <summary>From 0 to 1.</summary>
    public float Volume { get; set; } = 1;

    /// <summary>Playback speed: 2 is an octave higher and half as long.</summary>
    public float Pitch { get; set; } = 1;

    public MixerBus Bus { get; init; }

    /// <summary>True from a start, delayed or not, to the end of the last sound; false while paused.</summary>
    public bool IsPlaying => main is { IsPlaying: true } || overlays.Exists(static overlay => overlay.IsPlaying);

    /// <summary>Starts <see cref="Clip"/> from its beginning, after <paramref name="delay"/> seconds of real time.</summary>
    public void Play(float delay = 0)
    {
        main?.Stop();
        main = Begin(Clip, Loop, delay);
    }

    /// <summary>Plays a clip once, on top of whatever the source is playing.</summary>
    public void PlayOver(SoundClip clip)
    {
        overlays.RemoveAll(static overlay => overlay.IsOver);
        if (Begin(clip, loop: false, delay: 0) is { } started)
            overlays.Add(started);
    }

    public void Pause() => ForEach(static playback => playback.Pause());

    /// <summary>Goes on from where <see cref="Pause"/> left off; does nothing otherwise.</summary>
    public void Resume() => ForEach(static playback => playback.Resume());

    public void Stop()
    {
        ForEach(static playback => playback.Stop());
        main = null;
        overlays.Clear();
    }

    protected override void Deactivated() => Stop();

    private Playback? Begin(SoundClip? clip, bool loop, float delay)
    {
        if (clip is null || !Enabled || !Node.IsActive)
            return null;

        double seconds = loop ? double.PositiveInfinity : delay + (clip.Seconds / Pitch);
        return new Playback(seconds, Mixer.Current.Start(clip, this, loop, delay));
    }

    private void ForEach(Action<Playback> change)
    {
        if (main is not null)
            change(main);
        overlays.ForEach(change);
    }
}
