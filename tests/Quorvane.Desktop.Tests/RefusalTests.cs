using System.Runtime.Versioning;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Each way in which the real game refuses to start or to save, and what the player hears of it: the terminal line,
/// the message box or the notice, and the exit status.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class RefusalTests : IDisposable
{
    private const string AnotherCopy = "another copy";
    private const string FatalError = "a fatal error at start";
    private const string FatalErrorElsewhere = "a fatal error on another thread mid-game";
    private const string BadOption = "a bad option";

    /// <summary>Where the game can show a window, where there is no display, and where the display cannot be reached.</summary>
    private const string Shown = "shown";
    private const string NoDisplay = "none";
    private const string Unreachable = ":65535";

    private readonly string root = Directory.CreateTempSubdirectory("quorvane-").FullName;

    private string Folder => Path.Combine(root, "data");

    public void Dispose() => Directory.Delete(root, recursive: true);

    [LinuxTheory]
    [InlineData(AnotherCopy, Shown)]
    [InlineData(AnotherCopy, NoDisplay)]
    [InlineData(AnotherCopy, Unreachable)]
    [InlineData(FatalError, Shown)]
    [InlineData(FatalErrorElsewhere, Shown)]
    [InlineData(BadOption, Shown)]
    public void AStartThatStopsSaysWhyOnTheTerminalAndInAMessageBoxWhereOneCanBeShown(string refusal, string display)
    {
        using var desktop = new VirtualDesktop(withGl: false);
        using ChildProcess manager = desktop.StartWindowManager();
        using ChildProcess? first = refusal == AnotherCopy ? desktop.StartProbe(Probe.Input) : null;
        first?.WaitForLines("ready");
        string? firstWindow = first is null ? null : desktop.Window;

        using ChildProcess game = (refusal, display) switch
        {
            (FatalError, _) => desktop.StartProbe(Probe.Crash),
            (FatalErrorElsewhere, _) => desktop.StartProbe(Probe.CrashElsewhere),
            (BadOption, _) => desktop.StartGameWith("--fly"),
            (_, Shown) => desktop.StartGame(),
            _ => new ChildProcess(
                "dotnet",
                [VirtualDesktop.GamePath, "--data-dir", desktop.DataFolder],
                ("DISPLAY", display == NoDisplay ? null : display),
                ("WAYLAND_DISPLAY", null)),
        };
        if (refusal == FatalErrorElsewhere)
        {
            game.WaitForLines("ready");
            firstWindow = desktop.Window;
            desktop.Xdotool($"windowfocus --sync {firstWindow} key Escape");

            // The game is asked to end while the box is up, as by closing its window: the box and the status stand.
            game.WaitUntil(() => game.Errors.Length > 0);
            game.AskToEnd();
        }

        // A bad command line is answered as a command's would be: on the terminal alone, so nothing waits to be read.
        if (display == Shown && refusal != BadOption)
            desktop.AnswerMessageBox(game, besides: firstWindow);

        Assert.Equal(refusal == BadOption ? 2 : 1, game.WaitForExit());
        string line = Assert.Single(game.Errors);
        if (refusal == BadOption)
        {
            Assert.Equal($"{DesktopHost.Title}: Unknown option \"--fly\". Try --help.", line);
        }
        else if (refusal == AnotherCopy)
        {
            Assert.Equal($"{DesktopHost.Title}: Another copy of the game is already running on {desktop.DataFolder}.", line);
            Assert.Equal(0, first!.Terminate());
        }
        else if (refusal == FatalErrorElsewhere)
        {
            // Only the game's words: not the runtime's report of an unhandled exception, nor an abort's status.
            Assert.Equal($"{DesktopHost.Title}: Fatal error: The probe broke elsewhere. The log is in {desktop.LogPath}", line);
            Assert.Contains("CrashOnAnotherThread", desktop.LogText, StringComparison.Ordinal);
        }
        else
        {
            string said = $"{DesktopHost.Title}: Fatal error: The probe broke. The log is in {desktop.LogPath}";
            Assert.StartsWith(said, line, StringComparison.Ordinal);
            Assert.Contains("StartAndCrash", desktop.LogText, StringComparison.Ordinal);
            Assert.False(File.Exists(desktop.SavePath));
        }
    }

    [SmallDiskFact]
    public void AFatalErrorThatTheFullDiskKeepsOutOfTheLogGivesItsDetailsOnTheTerminal()
    {
        using var disk = new SmallDisk(Folder);
        disk.Fill();
        using var desktop = new VirtualDesktop(withGl: false);
        using ChildProcess manager = desktop.StartWindowManager();
        using ChildProcess game = desktop.StartProbe(Probe.Crash, Folder, unprivileged: false);
        desktop.AnswerMessageBox(game);

        Assert.Equal(1, game.WaitForExit());
        Assert.Equal(
            $"{DesktopHost.Title}: Fatal error: The probe broke. The log could not be written, so the details are on the"
                + " terminal.",
            game.Errors[0]);
        Assert.Contains(game.Errors, line => line.Contains("StartAndCrash", StringComparison.Ordinal));
    }

    /// <summary>A file takes the folder's place, which even a user whom permissions do not stop cannot write into.</summary>
    [LinuxFact]
    public void EachBoutOfRefusedSavesIsToldAsTheFirstWasAndSoIsALastSaveThatFails()
    {
        string aside = Folder + ".aside";
        AssertEachBoutIsTold(
            refuse: () =>
            {
                Directory.Move(Folder, aside);
                File.WriteAllText(Folder, "");
            },
            relent: () =>
            {
                File.Delete(Folder);
                Directory.Move(aside, Folder);
            },
            reason: "a file stands where a folder should be",
            notice: $"the game cannot write to the folder {Folder}.");
    }

    [SmallDiskFact]
    public void AFullDiskIsNamedAsFullEachTimeItFillsAndWhenTheLastSaveFails()
    {
        using var disk = new SmallDisk(Folder);
        AssertEachBoutIsTold(disk.Fill, disk.Clear, "the disk is full", $"the disk that holds the folder {Folder} is full.");

        // A write that the full disk stopped takes its draft away, which would otherwise stay there empty.
        Assert.Empty(Directory.GetFiles(Folder, "*.tmp"));
    }

    /// <summary>
    /// Two bouts, each ended by a save that works, and a third that lasts until the end: each is told with one line
    /// and a notice, and the last save, which fails, with one more line and the status.
    /// </summary>
    private void AssertEachBoutIsTold(Action refuse, Action relent, string reason, string notice)
    {
        Directory.CreateDirectory(Folder);
        using var desktop = new VirtualDesktop(withGl: false);
        using ChildProcess game = desktop.StartProbe(Probe.Refusals, Folder, unprivileged: false);
        game.WaitForLines(Probe.Written);
        string window = desktop.Window;
        string said = $"{DesktopHost.Title}: Progress cannot be saved in {Folder}: {reason}.";

        for (int bout = 1; bout <= 3; bout++)
        {
            refuse();
            // The line comes first, but on the other stream, which may be read later.
            game.WaitForLines(NoticeReporter.Notice, bout);
            game.WaitUntil(() => game.Errors.Length >= bout);
            Assert.Equal(bout, game.Errors.Length);
            Assert.Equal($"{said} The last save is safe.", game.Errors[^1]);
            string shown = string.Join(' ', game.Lines(NoticeReporter.Notice)[^1][2..]);
            Assert.Contains(notice, shown, StringComparison.Ordinal);
            Assert.EndsWith("Your last save is safe.", shown, StringComparison.Ordinal);
            if (bout == 3)
                break;

            desktop.Xdotool($"windowfocus --sync {window} key Escape");
            game.WaitForLines(NoticeReporter.Read, bout);
            int written = game.Lines(Probe.Written).Length;
            relent();
            game.WaitUntil(() => game.Lines(Probe.Written).Length > written);
        }

        Assert.Equal(1, game.Terminate());
        Assert.Equal(4, game.Errors.Length);
        Assert.Equal(
            $"{DesktopHost.Title}: Progress cannot be saved in {Folder} as the game ends: {reason}. "
                + "What was played since the last save that worked is lost.",
            game.Errors[^1]);
    }
}
