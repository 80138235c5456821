namespace Quorvane.Game;

/// <summary>The app's one sound service: its clips, its three channels and the stored volumes. It outlives scenes.</summary>
public sealed partial class MusicManager : Component
{
    public const string MASTER_KEY = "MASTER_KEY";
    public const string MUSIC_KEY = "MUSIC_KEY";
    public const string SOUND_KEY = "SOUND_KEY";

    /// <summary>The range of <see cref="MasterVolume"/>, in decibels.</summary>
    public const float MIN_VALUE = -80, MAX_VALUE = 0;

    /// <summary>The ends of <see cref="MusicVolume"/> and <see cref="SoundVolume"/>.</summary>
    private const float Off = 0, On = 1;

    public SoundClip sfxShot = null!;
    public SoundClip sfxAtk1 = null!;
    public SoundClip sfxAtk2 = null!;
    public SoundClip sfxAtk3 = null!;
    public SoundClip sfxPlayerDie = null!;
    public SoundClip sfxEnemyDie = null!;
    public SoundClip sfxClickButton = null!;
    public SoundClip sfxGetCoin = null!;
    public SoundClip sfxGetItem = null!;
    public SoundClip sfxWin = null!;
    public SoundClip sfxEatItem = null!;
    public SoundClip sfxReload1 = null!;
    public SoundClip sfxReload2 = null!;
    public SoundClip sfxTictoc = null!;
    public SoundClip sfxBigExplore = null!;
    public SoundClip sfxAlram = null!;
    public SoundClip dogAttack = null!;
    public SoundClip sfxDroneShoot = null!;
    public SoundClip winMusic = null!;
    public SoundClip BGMusic = null!;

    private static MusicManager? _instance;

    public static MusicManager Instance =>
        _instance ?? Scenes.Find<MusicManager>()?.Register() ?? throw new InvalidOperationException("There is no sound service.");

    /// <summary>In decibels: 0 is not attenuated.</summary>
    public float MasterVolume
    {
        get => Stored.GetFloatInRange(MASTER_KEY, MAX_VALUE, MIN_VALUE, MAX_VALUE);
        set => SetMasterVolume(value);
    }

    /// <summary>1 is on, 0 is off.</summary>
    public float MusicVolume
    {
        get => Stored.GetFloatInRange(MUSIC_KEY, On, Off, On);
        set => SetMusicVolume(value);
    }

    /// <summary>1 is on; 0 silences effects and music alike.</summary>
    public float SoundVolume
    {
        get => Stored.GetFloatInRange(SOUND_KEY, On, Off, On);
        set => SetSoundVolume(value);
    }

    private static Mixer mixer => Mixer.Current;

    public void SetMasterVolume(float volume) => Store(MASTER_KEY, mixer.MasterVolume = volume, MasterVolume);

    public void SetMusicVolume(float volume) => Store(MUSIC_KEY, mixer.MusicVolume = volume, MusicVolume);

    public void SetSoundVolume(float volume) => Store(SOUND_KEY, mixer.SoundVolume = volume, SoundVolume);

    protected override void Created()
    {
        if (_instance is null)
            Register();
        else if (_instance != this)
            Node.Destroy();
    }

    protected override void Destroyed()
    {
        if (_instance != this)
            return;

        Scenes.Unloaded -= OnSceneUnloaded;
        _instance = null;
    }

    private static void Store(string key, float volume, float previous)
    {
        Saves.SetFloat(key, volume);
        if (volume != previous)
            Saves.Save();
    }

    private MusicManager Register()
    {
        _instance = this;
        Node.KeepAcrossScenes();
        Scenes.Unloaded += OnSceneUnloaded;

        // A player who switched the sound off must hear nothing, not even before the first music starts.
        (mixer.MasterVolume, mixer.MusicVolume, mixer.SoundVolume) = (MasterVolume, MusicVolume, SoundVolume);
        return this;
    }

    /// <summary>Whoever started a looping effect has gone with the scene, and can no longer stop it.</summary>
    private void OnSceneUnloaded(string scene) => StopSfx();
}
