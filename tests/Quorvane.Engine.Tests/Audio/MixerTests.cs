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
        Time.Scale = 0;
        SoundSource source = Start("puff", delay: 0.5f);

        Game.Step(40);
        source.Pause();
        Game.Step(100);
        Assert.False(source.IsPlaying);
        source.Resume();
        Game.Step(19);
        Assert.True(source.IsPlaying);
        Game.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(connected, source.Clip!.Samples is not null);
    }

    [Fact]
    public async Task What_is_heard_follows_delay_pause_volumes_and_deactivation()
    {
        Mixer mixer = Mixer.Current;
        await mixer.Connect();
        SoundSource source = Spawn(new SoundSource { Clip = SoundClip.Load("fuse"), Loop = true, Bus = MixerBus.Music });
        source.Play(delay: 0.5f);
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
        Assert.All(steps, step =>
        {
            step.Change();
            Game.Listen(0.05);
            Assert.Equal(step.Level * full, Game.Listen(0.5).Peak(), 0.001f);
        });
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
                Assert.InRange(coins.Loudness(), -30, shot.Loudness());
                Assert.True(coins.Peak() <= shot.Peak());
            }
        }

        foreach (string name in SoundClip.Names)
            Start(name);
        Assert.InRange(Game.Listen(1).Peak(), 0.9f, 0.999f);
    }

    private static SoundSource Start(string name, float delay = 0)
    {
        SoundSource source = Spawn(new SoundSource { Clip = SoundClip.Load(name) });
        source.Play(delay);
        return source;
    }

    private float[] Shower(string name, int count, int stepsApart) => Game.Listen(2, step =>
    {
        for (int i = 0; i < count; i++)
        {
            if (i * stepsApart == step)
                Start(name);
        }
    });
}
