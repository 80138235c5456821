using System.Runtime.Versioning;
using System.Text;
using System.Text.Json.Nodes;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// The real game, started from a copy of its folder in which one shipped file is damaged, as an interrupted copy or a
/// bad disk leaves it. Whatever the file, the player hears which one and what is wrong, on the terminal and in a box,
/// the game ends with status 1, and the save is as it was.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class DamagedInstallTests : IDisposable
{
    /// <summary>A returning player at mission 6.</summary>
    private const string Save = """{"ints": {"frist_time_play_game": 0, "CURRENT_LEVEL": 6}}""";

    /// <summary>In a row's words, the line on which a file that was cut short now ends, where its reader gives up.</summary>
    private const string LastLine = "{last}";

    private readonly GameCopy copy = new();

    public void Dispose() => copy.Dispose();

    /// <summary>
    /// A damage is "cut" (to half, or to a number of bytes), "emptied", "missing", "text" (in place of all), "without"
    /// (the first line that holds the words) or "foreign" (a font's bytes, which no other reader takes).
    /// </summary>
    [LinuxTheory]
    [InlineData("content/tables/store.json", "text {\n", "content/tables/store.json cannot be read (line 2)")]
    [InlineData("content/tables/boosts.json", "cut 300", $"content/tables/boosts.json cannot be read (line {LastLine})")]
    [InlineData("content/tables/opponents.json", "without \"Dog\"",
        "content/tables/opponents.json does not hold what the game needs")]
    [InlineData("content/tables/icons.json", "without \"Stealthy\"",
        "content/tables/icons.json does not hold what the game needs")]
    [InlineData("content/tables/daily-login.json", "emptied", "content/tables/daily-login.json is empty")]
    [InlineData("content/levels/tutorial.level", "cut 30", "content/levels/tutorial.level cannot be read (line 1)", true)]
    [InlineData("content/art/start/backdrop.svg", "foreign", "content/art/start/backdrop.svg cannot be read (line 1)")]
    [InlineData("content/sounds/click.sound", "missing", "content/sounds/click.sound is missing")]
    [InlineData("content/sounds/shot.sound", "cut", $"content/sounds/shot.sound cannot be read (line {LastLine})")]
    [InlineData("content/rigs/agent.rig", "cut", $"content/rigs/agent.rig cannot be read (line {LastLine})")]
    [InlineData("content/rigs", "missing", "content/rigs/agent.rig is missing")]
    [InlineData("content/Localization.csv", "missing", "content/Localization.csv is missing")]
    [InlineData("content/Localization.csv", "emptied", "content/Localization.csv is empty")]
    [InlineData("fonts/Roboto-Black.ttf", "cut", "fonts/Roboto-Black.ttf cannot be read")]
    [InlineData("fonts", "missing", "fonts/Roboto-Black.ttf is missing")]
    public void ADamagedFileIsNamedOnTheTerminalAndInABoxAndCostsTheSaveNothing(
        string shipped, string damage, string told, bool firstStart = false)
    {
        told = told.Replace(LastLine, Damage(shipped, damage).ToString());
        using var desktop = new VirtualDesktop(withGl: false);
        if (!firstStart)
            File.WriteAllText(desktop.SavePath, Save);
        using ChildProcess manager = desktop.StartWindowManager();
        using ChildProcess game = desktop.StartGameAt(copy.GamePath);
        desktop.AnswerMessageBox(game);

        Assert.Equal(1, game.WaitForExit());
        string line = Assert.Single(game.Errors);
        Assert.Equal($"{DesktopHost.Title}: The game's files are damaged: {told}. Install the game again.", line);
        if (!firstStart)
        {
            Assert.Equal(Save, File.ReadAllText(desktop.SavePath));
            return;
        }

        // Once the game is installed again, its next start is still a first one, which teaches the player to play.
        JsonNode? progress = File.Exists(desktop.SavePath) ? JsonNode.Parse(File.ReadAllText(desktop.SavePath))!["ints"] : null;
        Assert.NotEqual(0, (int?)progress?[StringHelper.FIRST_TIME_PLAY_GAME] ?? 1);
        Assert.Null(progress?[StringHelper.CURRENT_LEVEL]);
    }

    [LinuxFact]
    public void TheIntactCopyReachesItsHomeScreenWithoutAWordAndEndsWithSuccess()
    {
        using var desktop = new VirtualDesktop(withGl: false);
        File.WriteAllText(desktop.SavePath, Save);
        using ChildProcess game = desktop.StartGameAt(copy.GamePath);
        game.WaitUntil(() => desktop.LogText.Contains($"Showing {Context.SceneName.HOME_SCENE}."));

        Assert.Equal(0, game.Terminate());
        Assert.Empty(game.Errors);
        Assert.False(desktop.LogText.Contains(" Error "), desktop.LogText);
        Assert.Equal(6, (int)JsonNode.Parse(File.ReadAllText(desktop.SavePath))!["ints"]![StringHelper.CURRENT_LEVEL]!);
    }

    /// <summary>
    /// A level, the art that its map is painted with and the rigs of its guards are read only as the player asks for the
    /// level. Play at home stops the game in the frame that would have paid for it, so its energy stays in the save, and
    /// no level is shown, least of all an empty one.
    /// </summary>
    [LinuxTheory]
    [InlineData("content/levels/mission/06.level", "cut 40", "content/levels/mission/06.level cannot be read (line 1)")]
    [InlineData("content/art/levels/warehouse/floor1.svg", "cut",
        $"content/art/levels/warehouse/floor1.svg cannot be read (line {LastLine})")]
    [InlineData("content/rigs/guard.rig", "without skin standard", "content/rigs/guard.rig does not hold what the game needs")]
    public void WhatALevelNeedsFoundDamagedAsPlayIsClickedCostsNoEnergyAndShowsNoLevel(string shipped, string damage, string told)
    {
        told = told.Replace(LastLine, Damage(shipped, damage).ToString());
        using var desktop = new VirtualDesktop(withGl: false);
        File.WriteAllText(desktop.SavePath, SaveWithNothingDueToday());
        using ChildProcess manager = desktop.StartWindowManager();
        using ChildProcess game = desktop.StartProbeAt(copy.ProbePath, Probe.Home);
        game.WaitForLines(HomeReporter.Play);
        string window = desktop.Window;
        string before = File.ReadAllText(desktop.SavePath);

        float scale = float.Parse(desktop.Xdotool($"getwindowgeometry {window}")[^1].Split('x')[^1]) / Screen.Height;
        string[] point = game.Lines(HomeReporter.Play)[0];
        (float x, float y) = ((Screen.Width / 2f) + float.Parse(point[0]), (Screen.Height / 2f) - float.Parse(point[1]));
        desktop.Xdotool($"mousemove --window {window} {x * scale:0} {y * scale:0} click 1");
        desktop.AnswerMessageBox(game, besides: window);

        Assert.Equal(1, game.WaitForExit());
        string line = Assert.Single(game.Errors);
        Assert.Equal($"{DesktopHost.Title}: The game's files are damaged: {told}. Install the game again.", line);
        Assert.Equal(before, File.ReadAllText(desktop.SavePath));
        Assert.DoesNotContain(game.Lines(NoticeReporter.Scene), scene => scene[0] == Context.SceneName.PLAY_SCENE);
    }

    /// <summary>
    /// Mission 6, with today's reward and gift taken, so that nothing comes up over the home screen. A day that ends while
    /// the test runs would bring them back, so the last minute of one is waited out.
    /// </summary>
    private static string SaveWithNothingDueToday()
    {
        TimeSpan left = DateTime.Today.AddDays(1) - DateTime.Now;
        if (left < TimeSpan.FromMinutes(1))
            Thread.Sleep(left + TimeSpan.FromSeconds(1));

        DateTime now = DateTime.Now;
        return $$"""
            {
              "ints": {"{{StringHelper.FIRST_TIME_PLAY_GAME}}": 0, "{{StringHelper.CURRENT_LEVEL}}": 6,
                "{{StringHelper.CAN_CLAIM_DAILY_REWARD}}": 1},
              "strings": {"{{StringHelper.LAST_TIME_OPEN_GAME}}": "{{Stored.DateCode(now)}}",
                "{{StringHelper.DAILY_LOGIN_LAST_RECEIVED}}": "{{Stored.DateText(now)}}"}
            }
            """;
    }

    /// <summary>Damages the copy's file or folder, and gives the line on which what is left of it ends.</summary>
    private int Damage(string shipped, string damage)
    {
        string[] words = damage.Split(' ', 2);
        byte[] bytes = words[0] switch
        {
            "cut" => copy.Read(shipped)[..(words.Length > 1 ? int.Parse(words[1]) : copy.Read(shipped).Length / 2)],
            "text" => Encoding.UTF8.GetBytes(words[1]),
            "without" => Encoding.UTF8.GetBytes(Without(Encoding.UTF8.GetString(copy.Read(shipped)), words[1])),
            "foreign" => copy.Read("fonts/Roboto-Bold.ttf"),
            _ => [],
        };
        if (words[0] == "missing")
            copy.Remove(shipped);
        else
            copy.Write(shipped, bytes);
        return bytes.Count(letter => letter == '\n') + 1;
    }

    private static string Without(string text, string words)
    {
        int start = text.IndexOf(words, StringComparison.Ordinal);
        Assert.True(start >= 0, $"No \"{words}\" to take out.");
        start = text.LastIndexOf('\n', start) + 1;
        return text.Remove(start, text.IndexOf('\n', start) + 1 - start);
    }
}
