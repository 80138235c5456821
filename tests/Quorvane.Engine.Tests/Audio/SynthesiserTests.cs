/*
 * Renders small recipes written in the tests and judges the samples by pitch, timing and
 * wrap-around, or a faulty recipe by its error message. Render joins parsing and synthesis, and
 * Cycles turns samples back into a pitch.
 */
namespace Quorvane.Engine.Tests;

public sealed class SynthesiserTests
{
    private const int Second = Mixer.SampleRate * Mixer.Channels;

    [Fact]
    public void Patterns_play_their_pitches_in_time_and_repeat_to_fill_a_section()
    {
        float[] samples = Render("""
            tempo 60
            voice flute sine sustain=1 release=0.001
            pattern tune on flute
              | A4 - . Bb2 |
            section verse 2 bars: tune
            """);

        // Tempo 60 gives each of the four steps a second, so the cycles in a chunk are its pitch
        // in hertz: A4 held for two, a rest, then Bb2 at about 117. The tolerance of 1 covers a
        // crossing lost at a chunk's edge.
        int[] hertz = [.. samples.Chunk(Second).Select(Cycles)];
        Assert.Equal([440, 440, 0, 117, 440, 440, 0, 117], hertz, (wanted, heard) => Math.Abs(wanted - heard) <= 1);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        const string Layer = "layer sine pitch=50 sustain=1 hold=0.4 room=0.5 echo=0.5";
        float[] early = Render($"length 1\nloop\n{Layer} at=0.3");
        float[] late = Render($"length 1\nloop\n{Layer} at=0.8");

        // The late layer is held from 0.8 to 1.2, past the end at 1. Turned back by half a second,
        // it must match the early one.
        float[] turned = [.. late[(Second / 2)..], .. late[..(Second / 2)]];
        Assert.True(early.Zip(turned, (a, b) => a - b).ToArray().Peak() < 0.002f);
    }

    [Theory]
    [InlineData("layer kazoo", "line 2: \"kazoo\" is not a waveform")]
    [InlineData("layer sine pich=3", "line 2: \"pich=3\" is not a setting")]
    [InlineData("layer sine gain=loud", "line 2")]
    [InlineData("voice v sine\npattern p on v\n| C4 H4 |", "line 4: \"H4\" is not a note")]
    [InlineData("section s 1 bar: missing", "line 2: \"missing\" is not defined")]
    [InlineData("voice v sine\npattern p on v\nsection s 1 bar: p", "line 4: \"p\" has no bars")]
    public void A_faulty_recipe_names_its_line(string text, string complaint) =>
        Assert.Contains(complaint, Assert.Throws<FormatException>(() => Render("length 1\n" + text)).Message);

    private static float[] Render(string text) => Synthesiser.Render(Recipe.Parse("test", text));

    /// <summary>
    /// Counts upward zero crossings in the first channel of each frame, so silence gives 0.
    /// </summary>
    private static int Cycles(float[] samples) =>
        Enumerable.Range(1, (samples.Length / 2) - 1).Count(frame => samples[(2 * frame) - 2] < 0 && samples[2 * frame] >= 0);
}
