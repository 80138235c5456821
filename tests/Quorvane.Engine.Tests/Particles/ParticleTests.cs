/*
 * Checks how many particles an emitter has alive over time, and that it draws nothing from the
 * game's random numbers. The sprite's picture throws when asked for, so these tests must not draw
 * it.
 */
namespace Quorvane.Engine.Tests;

public sealed class ParticleTests : EngineTest
{
    private static ParticleStyle Style =>
        new(new Sprite("dot", Vector2.One, () => throw new NotSupportedException()), Size: 1, Seconds: 1);

    [Fact]
    public void AnEmitterBurstsStreamsAndLetsItsParticlesDieOut()
    {
        ParticleEmitter emitter = Spawn(new ParticleEmitter(Style) { BurstCount = 5, Rate = 30 });
        Assert.Equal(5, emitter.Count);

        Game.Wait(0.5);
        emitter.Stop();
        // 5 from the burst and 0.5 s at 30 a second make 20; none has yet lived its full second.
        Assert.Equal(20, emitter.Count);

        Game.Wait(1.1);
        Assert.Equal(0, emitter.Count);
    }

    [Fact]
    public void ParticlesLeaveTheGamesChanceAlone()
    {
        Spawn(new ParticleEmitter(Style) { BurstCount = 5 });

        // A fresh generator with the same seed gives the same first number only if the game's own
        // is still unused.
        Assert.Equal(new Random(Runtime.Current.Options.Seed).Next(), Runtime.Current.Random.Next());
    }
}
