/*
 * Drives the game, or a probe of it, in a real window on a virtual X server, with xdotool as the
 * player's hand. Each test waits for a line of output or of the log before it sends input or looks
 * at results, since the window runs in another process. Escape is sent last, so that the "back" it
 * brings shows that the earlier input has been handled.
 */
namespace Quorvane.Desktop.Tests;

public sealed class WindowTests
{
    [LinuxTheory]
    [InlineData(true, "dummy", "drawn by OpenGL")]
    [InlineData(false, "none", "drawn by the CPU")]
    public void TheGameOpensAPortraitWindowAndSavesWhenAskedToEnd(bool withGl, string soundDriver, string drawing)
    {
        using var desktop = new VirtualDesktop(withGl);
        using ChildProcess game = desktop.StartGame(soundDriver);
        game.WaitUntil(() => desktop.LogText.Contains("first picture"));

        // Asked while the game still runs, as the window goes with it. 513 to 912 is 9 to 16.
        Assert.Contains("  Geometry: 513x912", desktop.Xdotool($"getwindowgeometry {desktop.Window}"));
        Assert.Equal(0, game.Terminate());
        Assert.Contains(drawing, desktop.LogText);
        Assert.Equal(soundDriver == "none", desktop.LogText.Contains("No sound device"));
        Assert.False(desktop.LogText.Contains(" Error "), desktop.LogText);
        Assert.True(File.Exists(desktop.SavePath));
    }

    [LinuxFact]
    public void InstantClicksAreNeverMissedAndLandWhereTheyShouldInALetterbox()
    {
        const int Clicks = 40;
        using var desktop = new VirtualDesktop();
        using ChildProcess probe = desktop.StartProbe(Probe.Input);
        probe.WaitForLines("ready");
        string window = desktop.Window;

        desktop.Xdotool($"windowmove {window} 0 0 windowsize --sync {window} 1000 640");
        // The window's centre is 500, 320, so the pointer is 90 right of it and 160 above. A 9 to
        // 16 picture 640 high is drawn at half of 1280, which doubles these to 180, 320. The right
        // click goes first and must add no press.
        desktop.Xdotool($"mousemove --window {window} 590 160 click --delay 0 3 click --repeat {Clicks} --delay 0 1");
        desktop.Xdotool($"windowfocus --sync {window} key --delay 0 Escape");
        probe.WaitForLines("back");

        Assert.Equal(Enumerable.Repeat("180 320", Clicks), probe.Lines("press").Select(point => string.Join(' ', point)));
    }

    [LinuxFact]
    public void UnderAWindowManagerAClickCountsOnceAndMinimisingStopsAndSavesTheGame()
    {
        using var desktop = new VirtualDesktop();
        using ChildProcess manager = desktop.StartWindowManager();
        using ChildProcess probe = desktop.StartProbe(Probe.Input);
        probe.WaitForLines("ready");
        string window = desktop.Window;

        desktop.Xdotool($"windowactivate --sync {window} mousemove --window {window} 100 100 click --repeat 5 1 key Escape");
        probe.WaitForLines("back");
        // Exactly five: a click that the window manager passes on must be neither lost nor counted
        // twice.
        Assert.Equal(5, probe.Lines("press").Length);

        desktop.Xdotool($"windowminimize --sync {window}");
        probe.WaitUntil(() => probe.Lines("suspension").Length == 1 && File.Exists(desktop.SavePath));
        // The pause gives a game that wrongly ran on while minimised time to change what the
        // second "suspension" line reports.
        desktop.Xdotool($"sleep 0.2 windowactivate --sync {window}");
        probe.WaitForLines("suspension", count: 2);
        Assert.Equal(probe.Lines("suspension")[0], probe.Lines("suspension")[1]);
    }

    [LinuxFact]
    public void TypingAndTheWheelReachTheControls()
    {
        using var desktop = new VirtualDesktop();
        using ChildProcess probe = desktop.StartProbe(Probe.Form);
        probe.WaitForLines("ready");
        string window = desktop.Window;

        // The button stays down until the caret is reported, so no key is sent before the field
        // can take it.
        desktop.Xdotool($"windowfocus --sync {window} mousemove --window {window} 250 200 mousedown 1");
        probe.WaitForLines("caret");
        // The thumb and its skin tone come as two code points, and one Backspace takes both. Each gets a spare key of its
        // own, whose new meaning reaches the window before any key does.
        desktop.Xdotool($"mouseup 1 key H i {desktop.KeysFor("👍🏽")}");
        // The first BackSpace removes the thumb whole and the second the x, so "Hi" and the
        // exclamation mark remain. Button 5 is the wheel turned down.
        desktop.Xdotool($"key BackSpace x BackSpace exclam mousemove --window {window} 250 700 click 5 key Escape");
        probe.WaitForLines("back");
        probe.Terminate();

        Assert.Equal(["Hi!", "True"], probe.Lines("form")[0]);
    }
}
