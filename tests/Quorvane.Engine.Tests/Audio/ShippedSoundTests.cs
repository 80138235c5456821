/*
 * Renders the shipped sounds and holds their samples to limits on peak, loudness, offset and the
 * join between end and start. The two music loops are also checked for length and for a steady
 * level below that of the explosion.
 */
namespace Quorvane.Engine.Tests;

public sealed class ShippedSoundTests : EngineTest
{
    [Fact]
    public void Every_sound_has_headroom_a_matched_level_and_clean_ends()
    {
        Assert.NotEmpty(SoundClip.Names);
        Assert.All(SoundClip.Names, name =>
        {
            Recipe recipe = SoundClip.Load(name).Recipe;
            float[] samples = Synthesiser.Render(recipe);

            Assert.InRange(samples.Peak(), 0.1f, 0.7f);
            Assert.InRange(samples.Loudness(), -27, -12);
            Assert.InRange(samples.Average(), -0.005f, 0.005f);

            // The step from the last frame to the first: a click in a loop, or out of silence in any other clip.
            Assert.InRange(samples[0] - samples[^2], -0.01f, 0.01f);
            Assert.InRange(samples[1] - samples[^1], -0.01f, 0.01f);
            // A loop runs on into its own start, so only a clip that ends must have died away over
            // its last 40 ms (1/25 s).
            if (!recipe.Loops)
                Assert.True(samples[^(Mixer.SampleRate / 25 * Mixer.Channels)..].Peak() < 0.02f,
                    "It is cut off while still loud.");
        });
    }

    [Theory]
    [InlineData("music-home")]
    [InlineData("music-level")]
    public void Music_is_a_long_loop_without_gaps_that_stays_under_the_effects(string name)
    {
        Recipe recipe = SoundClip.Load(name).Recipe;
        float[] samples = Synthesiser.Render(recipe);
        double blast = Synthesiser.Render(SoundClip.Load("explosion").Recipe).Loudness();

        Assert.True(recipe is { Loops: true, Seconds: >= 30 });
        // Loudness is taken in pieces of two seconds, so a gap cannot hide in the average of the
        // whole. The last piece is left out because it may be shorter.
        Assert.All(samples.Chunk(2 * Mixer.SampleRate * Mixer.Channels).SkipLast(1),
            part => Assert.InRange(part.Loudness(), -32, blast));
    }
}
