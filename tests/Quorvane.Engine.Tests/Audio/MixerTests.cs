/*
 * Plays clips through the mixer and measures the samples that come out, stepping the game by hand
 * so that timing is exact. Unless a test connects the mixer, sources keep time but no samples are
 * loaded. Levels are compared with a peak measured earlier in the same test, not with fixed
 * numbers, so most checks hold whatever the clip's own loudness.
 */
namespace Quorvane.Engine.Tests;

public sealed class MixerTests : EngineTest
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_source_plays_for_its_length_in_real_frames_whether_or_not_anyone_listens(bool connected)
    {
        if (connected)
            await Mixer.Current.Connect();
        // Stopped game time must not hold the sound up: the source still has to end below.
        Time.Scale = 0;
        SoundSource source = Start("puff", delay: 0.5f);

        // Delay and clip together last 60 steps: 40 before the pause, then 19 and 1 after it. The
        // 100 paused steps must not count.
        Game.Step(40);
        source.Pause();
        Game.Step(100);
        Assert.False(source.IsPlaying);
        source.Resume();
        Game.Step(19);
        Assert.True(source.IsPlaying);
        Game.Step();
        Assert.False(source.IsPlaying);
        // Only a connected mixer has the clip's samples loaded; without one the source must still
        // have kept the same time.
        Assert.Equal(connected, source.Clip!.Samples is not null);
    }

    [Fact]
    public async Task What_is_heard_follows_delay_pause_volumes_and_deactivation()
    {
        Mixer mixer = Mixer.Current;
        await mixer.Connect();
        SoundSource source = Spawn(new SoundSource { Clip = SoundClip.Load("fuse"), Loop = true, Bus = MixerBus.Music });
        source.Play(delay: 0.5f);
        // This listens through exactly the delay, so the sound starts with the next call, which
        // measures the full level.
        Assert.Equal(0, Game.Listen(0.5).Peak());
        float full = Game.Listen(1).Peak();
        Assert.True(full > 0.1f);

        (Action Change, float Level)[] steps =
        [
            (source.Pause, 0), (source.Resume, 1),
            (() => mixer.MusicVolume = 0, 0), (() => mixer.MusicVolume = 1, 1),
            (() => mixer.SoundVolume = 0, 0), (() => mixer.SoundVolume = 1, 1),
            (() => mixer.MasterVolume = -20, 0.1f),
            (() => source.Node.SetActive(false), 0),
        ];
        // The steps run in order on one source, each from the state the last one left. Sound
        // volume 0 silences this source too, though it is on the music bus. Master volume is in
        // decibels: -20 gives 10^(-20/20) = 0.1 of the full peak.
        Assert.All(steps, step =>
        {
            step.Change();
            // The first 0.05 seconds after a change are left out of the measurement, so what still
            // sounds from before does not count.
            Game.Listen(0.05);
            Assert.Equal(step.Level * full, Game.Listen(0.5).Peak(), 0.001f);
        });
    }

    /// <summary>Each row: what the mixer is handed, and whether the source is still heard through it.</summary>
    public static TheoryData<string, Action<Mixer, SoundSource>, bool> Handed => new()
    {
        { "master NaN", (mixer, _) => mixer.MasterVolume = float.NaN, true },
        { "master above full", (mixer, _) => mixer.MasterVolume = float.PositiveInfinity, true },
        { "master endlessly low", (mixer, _) => mixer.MasterVolume = float.NegativeInfinity, false },
        { "sound NaN", (mixer, _) => mixer.SoundVolume = float.NaN, true },
        { "music endless", (mixer, _) => mixer.MusicVolume = float.PositiveInfinity, true },
        { "sound below off", (mixer, _) => mixer.SoundVolume = -3, false },
        { "source volume NaN", (_, source) => source.Volume = float.NaN, true },
        { "source volume far above full", (_, source) => source.Volume = float.MaxValue, true },
        { "source pitch NaN", (_, source) => source.Pitch = float.NaN, true },
        { "source pitch negative", (_, source) => source.Pitch = -1, true },
    };

    [Theory]
    [MemberData(nameof(Handed))]
    public async Task Whatever_the_mixer_is_handed_it_puts_out_finite_samples_in_range_and_recovers(
        string what, Action<Mixer, SoundSource> hand, bool heard)
    {
        Mixer mixer = Mixer.Current;
        await mixer.Connect();
        SoundSource source = Spawn(new SoundSource { Clip = SoundClip.Load("fuse"), Loop = true, Bus = MixerBus.Music });
        source.Play();
        float full = Game.Listen(0.5).Peak();

        hand(mixer, source);
        source.Play();
        float[] samples = Game.Listen(0.5);
        // NaN fails here as well, since it compares as lower than -1.
        Assert.All(samples, sample => Assert.InRange(sample, -1, 1));
        // Half the usual peak is the line between heard and not. The row's name is in both tuples
        // so that a failure shows which row it was.
        Assert.Equal((what, heard), (what, samples.Peak() > full / 2));

        // Nothing of it lingers in the mix once the player's own settings are back.
        (mixer.MasterVolume, mixer.SoundVolume, mixer.MusicVolume, source.Volume, source.Pitch) = (0, 1, 1, 1, 1);
        source.Play();
        Game.Listen(0.1);
        Assert.Equal(full, Game.Listen(0.5).Peak(), 0.01f);
    }

    [Fact]
    public async Task Ten_coins_are_no_louder_than_a_shot_and_a_battle_does_not_clip()
    {
        await Mixer.Current.Connect();
        float[] shot = Shower("shot", count: 1, stepsApart: 1);
        foreach (string coin in new[] { "pickup", "coins" })
        {
            for (int stepsApart = 0; stepsApart <= 6; stepsApart++)
            {
                float[] coins = Shower(coin, count: 10, stepsApart);
                // The lower bound makes sure that the coins are heard at all; silence would pass
                // the upper one.
                Assert.InRange(coins.Loudness(), -30, shot.Loudness());
                Assert.True(coins.Peak() <= shot.Peak());
            }
        }

        foreach (string name in SoundClip.Names)
            Start(name);
        // With each clip started at once, the peak must come close to full level, which shows that
        // the mix is really under load, yet stay below 1, where it would clip.
        Assert.InRange(Game.Listen(1).Peak(), 0.9f, 0.999f);
    }

    private static SoundSource Start(string name, float delay = 0)
    {
        SoundSource source = Spawn(new SoundSource { Clip = SoundClip.Load(name) });
        source.Play(delay);
        return source;
    }

    /// <summary>
    /// Starts copy number i at step i * stepsApart while listening for two seconds. With ten
    /// copies, 0 apart starts them all at step 0, and 6 apart at steps 0, 6 and so on up to 54.
    /// </summary>
    private float[] Shower(string name, int count, int stepsApart) => Game.Listen(2, step =>
    {
        for (int i = 0; i < count; i++)
        {
            if (i * stepsApart == step)
                Start(name);
        }
    });
}
