namespace Quorvane.Game;

public sealed partial class MusicManager
{
    private int lastClickFrame = -1;

    public SoundSource effectSource = null!;
    public SoundSource musicSource = null!;
    public SoundSource coinSource = null!;
    public float lowPitchRange = 0.95f;
    public float highPitchRange = 1.05f;

    /// <summary>Seconds of quiet before a new piece of music.</summary>
    public float delayTime = 0.5f;

    private SoundClip? _currentMusic;

    public enum SourceAudio
    {
        Music,
        Effect,
        Coin,
    }

    public bool IsMusicPlaying => musicSource.IsPlaying;

    /// <summary>The usual way to play an effect: it overlaps whatever else is playing.</summary>
    public void PlaySfx(SoundClip clip)
    {
        if (SoundVolume != 0)
            Node.Get<SoundPool>().GetSfx(clip);
    }

    /// <summary>Loops an effect on a source of the caller's own, which only the caller stops; nothing while effects are off.</summary>
    public void PlayLoop(SoundSource source, SoundClip clip)
    {
        if (SoundVolume == 0)
            return;

        source.Loop = true;
        Play(source, clip);
    }

    /// <summary>At most once a frame, since a button and the popup that it closes may both ask.</summary>
    public void PlayClick()
    {
        if (lastClickFrame == Time.Frame)
            return;

        lastClickFrame = Time.Frame;
        PlaySfx(sfxClickButton);
    }

    /// <summary>Replaces what the channel is playing.</summary>
    public void PlaySingle(SoundClip? clip, SourceAudio channel = SourceAudio.Effect, bool loop = false)
    {
        if (clip is null)
            return;
        if (channel == SourceAudio.Effect)
            Log.Debug($"SoundVolume {SoundVolume}");
        if (SourceIfOn(channel) is not { } source)
            return;
        if (channel == SourceAudio.Effect)
            source.Resume();

        source.Loop = loop;
        Play(source, clip);
    }

    public void PlayOneShot(SoundClip? clip, SourceAudio channel = SourceAudio.Effect)
    {
        if (clip is null)
            return;

        if (channel == SourceAudio.Coin)
            Play(coinSource, clip);
        else
            SourceIfOn(channel)?.PlayOver(clip);
    }

    /// <summary>Changes the music, unless it is this piece already. While sound or music is off, the mixer mutes it.</summary>
    public void PlayMusic(SoundClip? clip)
    {
        if (TryChangeMusic(clip))
            (MasterVolume, MusicVolume, SoundVolume) = (MasterVolume, MusicVolume, SoundVolume);
    }

    public void RandomizeMusic(params SoundClip?[] clips) => TryChangeMusic(Chance.Pick(clips));

    public void RandomizeSfx(params SoundClip[] clips)
    {
        SoundClip clip = Chance.Pick(clips);
        effectSource.Pitch = Chance.Range(lowPitchRange, highPitchRange);
        Play(effectSource, clip);
    }

    public void PlayWinSound() => PlaySingle(winMusic, SourceAudio.Effect);

    public void PlayBGMusic() => PlaySingle(BGMusic, SourceAudio.Music);

    public void PauseMusic() => musicSource.Pause();

    public void UnPauseMusic() => musicSource.Resume();

    public void StopMusic() => musicSource.Stop();

    public void PauseBGMusic() => PauseMusic();

    public void ResumeBGMusic() => UnPauseMusic();

    /// <summary>Stops the effect channel; effects started by <see cref="PlaySfx"/> ring out.</summary>
    public void StopSfx() => effectSource.Stop();

    public void PauseSoundEffect() => effectSource.Pause();

    public void ResumeSoundEffect() => effectSource.Resume();

    private static void Play(SoundSource source, SoundClip clip, float delay = 0)
    {
        source.Clip = clip;
        source.Play(delay);
    }

    private SoundSource? SourceIfOn(SourceAudio channel) => channel switch
    {
        SourceAudio.Music => MusicVolume == 0 ? null : musicSource,
        SourceAudio.Effect => SoundVolume == 0 ? null : effectSource,
        _ => coinSource,
    };

    private bool TryChangeMusic(SoundClip? clip)
    {
        if (clip is null || clip == _currentMusic)
            return false;

        _currentMusic = clip;
        musicSource.Stop();
        Play(musicSource, clip, delayTime);
        return true;
    }
}
