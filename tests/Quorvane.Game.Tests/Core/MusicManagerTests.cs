/*
 * Exercises the sound service inside a bare game: pooled effect objects, separate sources per
 * channel, the saved volume and what a scene load stops. The test class is created anew for each
 * test, so every test has its own driver. StartService puts a service into the scene and steps
 * once, after which the static Instance is read; both counts search below its node and need a
 * started service.
 */
using static Quorvane.Game.MusicManager;

namespace Quorvane.Game.Tests;

public sealed class MusicManagerTests : IDisposable
{
    private readonly GameDriver game = GameDriver.Bare();

    private static int SoundObjects => Instance.Node.FindBelow<ItemSound>(includeInactive: true).Count();

    private static int BusySoundObjects => Instance.Node.FindBelow<ItemSound>().Count();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Effects_overlap_on_pooled_objects_that_come_back_even_while_the_game_is_paused()
    {
        MusicManager sound = StartService();
        // With the scale at zero the effects can only come back if their return runs on unscaled
        // time.
        Time.Scale = 0;
        // The second round asks for eleven again, so a total still at 11 shows that the first
        // round's objects were reused and none added.
        for (int round = 0; round < 2; round++)
        {
            for (int i = 0; i < 11; i++)
                sound.PlaySfx(sound.sfxShot);
            game.Step(2);
            Assert.Equal((11, 11), (SoundObjects, BusySoundObjects));
            game.WaitUntil(() => BusySoundObjects == 0, seconds: 1);
        }
    }

    [Fact]
    public void Sound_off_survives_a_restart_and_lets_only_the_coin_channel_run()
    {
        StartService().SoundVolume = 0;
        game.Restart();
        MusicManager sound = StartService();

        sound.PlaySfx(sound.sfxShot);
        sound.PlaySingle(sound.sfxTictoc, SourceAudio.Effect, loop: true);
        sound.PlayOneShot(sound.sfxShot, SourceAudio.Effect);
        sound.PlaySingle(sound.sfxGetCoin, SourceAudio.Coin);

        Assert.Equal((0, false, true), (BusySoundObjects, sound.effectSource.IsPlaying, sound.coinSource.IsPlaying));
        Assert.Equal((0, 0, 1), (Mixer.Current.SoundVolume, Mixer.Current.MasterVolume, Mixer.Current.MusicVolume));
    }

    [Fact]
    public void A_scene_load_ends_a_looping_effect_but_keeps_the_first_service_and_its_music()
    {
        Templates.Register(
            Scenes.PathOf("Room"), () => new Node("Room", SoundTemplates.SoundService(), SoundTemplates.HomeMusic()));
        Scenes.Load("Room");
        game.Step();
        MusicManager sound = Instance;
        Assert.True(sound.IsMusicPlaying);
        // Paused on purpose: if the second load started the same piece again, IsMusicPlaying would
        // turn true and the check below would catch it.
        sound.PauseMusic();
        sound.PlaySingle(sound.sfxTictoc, SourceAudio.Effect, loop: true);
        game.Wait(2);
        Assert.True(sound.effectSource.IsPlaying);

        Scenes.Load("Room");
        game.Step(2);

        // The second Room brings a service of its own, of which nothing may remain.
        Assert.Same(sound, Assert.Single(Scenes.FindAll<MusicManager>()));
        Assert.False(sound.effectSource.IsPlaying);
        Assert.False(sound.IsMusicPlaying, "The same piece was started again.");
        sound.PlayMusic(SoundTemplates.LevelMusic().musicClip);
        game.Wait(100);
        Assert.True(sound.IsMusicPlaying);
    }

    private MusicManager StartService()
    {
        SoundTemplates.SoundService().SetParent(null);
        game.Step();
        return Instance;
    }
}
