/*
 * Plays small rigs parsed from text and checks when clips finish, which pose they leave, which
 * pictures a skin shows and how parse errors read. Most tests share the Arm text and step the game
 * a frame at a time, 60 to the second, so a half-second clip ends on frame 30. Callbacks write to
 * Seen, whose content shows both whether and how often they ran.
 */
namespace Quorvane.Engine.Tests;

public sealed class RigTests : EngineTest
{
    private const string Arm = """
        bone arm - - x 10
        clip swing 0.5
          arm x 0 20 0
        clip reach 0.5
          arm x 0:0 0.2:40 0.6:40 1:30 // holds, then settles
        """;

    [Theory]
    [InlineData(1, 1, 1, false, 30)]
    [InlineData(3, 1, 1, false, 90)]
    [InlineData(Rig.Forever, 1, 1, false, 30)]
    [InlineData(1, 2, 0.5f, false, 30)]
    [InlineData(1, 1, 0, true, 30)]
    public void CompletionComesOnceAndOnTime(int times, float rigScale, float gameScale, bool realTime, int frames)
    {
        Rig rig = Spawn(new Rig(RigParser.Parse("arm", Arm)) { TimeScale = rigScale, RealTime = realTime });
        Time.Scale = gameScale;
        rig.Play("swing", times, () => Seen.Add("done"));

        Game.Step(frames - 1);
        Assert.Empty(Seen);
        Game.Step();
        Assert.Single(Seen);
        Game.Step(200);
        Assert.Single(Seen);
        Assert.Equal(times == Rig.Forever, rig.IsPlaying);
    }

    [Fact]
    public void AClipThatTakesOverDropsTheOldCallbackNeverOvershootsAndHoldsItsLastPose()
    {
        Rig rig = Spawn(new Rig(RigParser.Parse("arm", Arm)));
        rig.Play("swing", 1, () => Seen.Add("swing"));
        Game.Step(10);
        rig.Play("reach", 1, () => Seen.Add("reach"));

        var pose = new BonePose[1];
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            rig.Evaluate(pose);
            // The bone rests at 10 and the clip adds at most 40, so 50 is the peak, with a little
            // room for rounding.
            Assert.InRange(pose[0].Position.X, 10, 50.001f);
        }

        // Frame 60 is well past the clip's end at 30; the last key, 30, on top of the resting 10
        // gives 40.
        Assert.Equal(40, pose[0].Position.X);
        Assert.Equal(["reach"], Seen);
    }

    [Fact]
    public void ASkinWithoutAPictureOfItsOwnWearsTheFirstSkins()
    {
        RigDefinition look = RigParser.Parse("look", "frame 192\nbone head - guards/*/head\nskin standard\nskin newcomer");
        Spawn(new Camera { Background = Color.White });
        Rig rig = Spawn(new Rig(look).Sized(2));

        using SkiaSharp.SKBitmap first = Game.Capture(200, 200);
        rig.SetSkin("newcomer");
        using SkiaSharp.SKBitmap borrowed = Game.Capture(200, 200);

        // Without this, two blank captures would pass as equal.
        Assert.NotEqual(SkiaSharp.SKColors.White, first.GetPixel(100, 100));
        Assert.Equal(first.Bytes, borrowed.Bytes);
        Assert.Equal(
            "The rig \"look\" has no skin \"stranger\": add a line \"skin stranger\" to rigs/look.rig.",
            Assert.Throws<DamagedInstallException>(() => rig.SetSkin("stranger")).Message);
    }

    [Theory]
    [InlineData("bone hand wrist -", "wrist")]
    [InlineData("arm spin 0 1", "spin")]
    [InlineData("arm x 0.5:1 0.2:3", "rise")]
    [InlineData("skin red arm=crimson", "crimson")]
    [InlineData("clip still 0", "still")]
    [InlineData("default rest", "rest")]
    public void AFaultNamesItsFileAndLine(string line, string hint)
    {
        string message = Assert.Throws<InvalidDataException>(() => RigParser.Parse("arm", $"{Arm}\n{line}")).Message;
        Assert.StartsWith("rigs/arm.rig, line 6:", message);
        Assert.Contains(hint, message);
    }
}
