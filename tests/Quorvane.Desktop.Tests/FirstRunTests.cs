/*
 * Plays a new game through a real window: the probe prints where to click, xdotool clicks there,
 * and this repeats until the probe says it is done. The save on disk then shows what the play
 * earned.
 */
using System.Text.Json.Nodes;
using Xunit.Abstractions;

namespace Quorvane.Desktop.Tests;

public sealed class FirstRunTests(ITestOutputHelper report)
{
    private const int MostClicks = 200;

    [LinuxFact]
    public void TheTutorialAndLevelOneArePlayedWithTheMouseAndSaved()
    {
        using var desktop = new VirtualDesktop();
        using ChildProcess game = desktop.StartProbe(Probe.Game);
        game.WaitForLines(Prompter.Click);
        string window = desktop.Window;
        // Window pixels to one unit of the game's screen: output ending in 540x960 gives a height
        // of 960.
        float scale = float.Parse(desktop.Xdotool($"getwindowgeometry {window}")[^1].Split('x')[^1]) / Screen.Height;

        for (int clicks = 0; game.Lines(Prompter.Done).Length == 0; clicks++)
        {
            Assert.InRange(clicks, 0, MostClicks);
            // Printed points count from the centre with y upwards, the window's from its top left
            // with y downwards, so y is subtracted.
            string[] point = game.Lines(Prompter.Click)[clicks];
            (float x, float y) = ((Screen.Width / 2f) + float.Parse(point[0]), (Screen.Height / 2f) - float.Parse(point[1]));
            desktop.Xdotool($"mousemove --window {window} {x * scale:0} {y * scale:0} click 1");
            // Once click 0 is sent, two lines are needed, so the next index exists unless the game
            // is done.
            game.WaitUntil(() => game.Lines(Prompter.Click).Length + game.Lines(Prompter.Done).Length > clicks + 1);
        }

        // A click lands a little after it was asked for, so a guard on the move may need more than one.
        report.WriteLine($"{game.Lines(Prompter.Click).Length} clicks");
        Assert.Equal(0, game.Terminate());
        Assert.Equal(3, game.Lines(Prompter.Click).Count(click => click[2] == Context.SceneName.TUTORIAL_SCENE));
        Assert.False(desktop.LogText.Contains(" Error "), desktop.LogText);
        JsonNode saved = JsonNode.Parse(File.ReadAllText(desktop.SavePath))!["ints"]!;
        Assert.Equal(2, (int)saved[StringHelper.CURRENT_LEVEL]!);
        Assert.True((int)saved[StringHelper.COIN]! > 100);
    }
}
