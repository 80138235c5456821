/*
 * Creates the nodes and components that play sound. SoundService builds the manager with its
 * clips, three sources and a pool for further sounds, while the small methods each make a new
 * music or bark component for the scene or actor that asks. Clips are loaded by name as each
 * object is built, so a name given here must exist among the sound clips.
 */
namespace Quorvane.Content;

/// <summary>The sound service with its clips, and the sounds that scenes and actors carry themselves.</summary>
public static class SoundTemplates
{
    /// <summary>A scene lists its music among its nodes.</summary>
    public static PlayMusic HomeMusic() => new() { musicClip = SoundClip.Load("music-home") };

    public static PlayMusic LevelMusic() => new() { musicClip = SoundClip.Load("music-level") };

    /// <summary>
    /// The bark loops, so whoever starts it must also stop it.
    /// </summary>
    public static SoundSource DogBark() => new() { Clip = SoundClip.Load("dog-bark"), Loop = true };

    [Template("Core/MusicManager")]
    public static Node SoundService()
    {
        // Effects, music and coins have separate sources, so that each can be played or stopped
        // without the others. Only the music source loops and goes to the music bus.
        var manager = new MusicManager
        {
            effectSource = new SoundSource().Named("Effects"),
            musicSource = new SoundSource { Bus = MixerBus.Music, Loop = true }.Named("Music"),
            coinSource = new SoundSource().Named("Coins"),
            sfxShot = SoundClip.Load("shot"),
            sfxAtk1 = SoundClip.Load("slash"),
            sfxAtk2 = SoundClip.Load("stab"),
            sfxAtk3 = SoundClip.Load("double-slash"),
            sfxPlayerDie = SoundClip.Load("player-down"),
            sfxEnemyDie = SoundClip.Load("puff"),
            sfxClickButton = SoundClip.Load("click"),
            sfxGetCoin = SoundClip.Load("coins"),
            sfxGetItem = SoundClip.Load("reward"),
            sfxWin = SoundClip.Load("win"),
            sfxEatItem = SoundClip.Load("pickup"),
            sfxReload1 = SoundClip.Load("cock-pistol"),
            sfxReload2 = SoundClip.Load("cock-rifle"),
            sfxTictoc = SoundClip.Load("fuse"),
            sfxBigExplore = SoundClip.Load("explosion"),
            sfxAlram = SoundClip.Load("alarm"),
            dogAttack = SoundClip.Load("dog-bite"),
            sfxDroneShoot = SoundClip.Load("drone-shot"),
            winMusic = SoundClip.Load("win"),
            BGMusic = SoundClip.Load("music-home"),
        };

        // The source and its ItemSound share one node, and the template makes a new pair for each
        // copy.
        var itemSound = new Template("Sound", () => new SoundSource().With(new ItemSound()));
        // The sources are fields of the manager and must also be held as its children, or they
        // would not be part of the scene.
        return manager
            .With(new SoundPool { itemSound = itemSound })
            .Holding(manager.effectSource, manager.musicSource, manager.coinSource);
    }
}
