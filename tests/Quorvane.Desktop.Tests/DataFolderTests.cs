/*
 * Starts the real game in a process of its own on a faulty data folder, and checks its exit code,
 * its terminal lines, its log and what is left on disk. AssertStops covers entries that cannot be
 * read, where the game has to end with code 1; AssertRefused covers folders that cannot be
 * written, where it plays on and warns. Snapshot, compared before and after a run, shows whether
 * the game touched what was there. Modes are taken away only after the files are written, and
 * Dispose gives them back before it deletes.
 */
using System.Runtime.Versioning;
using System.Text.Json.Nodes;

namespace Quorvane.Desktop.Tests;

/// <summary>
/// Hand-made data folders, one a case: the real game starts on each, and the test checks what the player keeps and
/// sees. A case lists its folder's entries: "name=text" is a file, "name/" a folder, and "name!" a file that only its
/// owner may open. "!" alone makes the folder itself one that only its owner may look into.
/// </summary>
[UnsupportedOSPlatform("windows")]
public sealed class DataFolderTests : IDisposable
{
    /// <summary>
    /// Also the content that Make gives to an entry without "=", so that a closed file is wrong in
    /// its mode and not in its text.
    /// </summary>
    private const string Save = """{"ints": {"frist_time_play_game": 0, "CURRENT_LEVEL": 6}}""";
    private const string Returning = "save.json=" + Save;
    private const string Log = "game.log";
    private const string Lock = "lock";
    private const string Closed = "!";
    /// <summary>
    /// Read, write and enter for all users; ReadOnly drops the three write bits, so files can still
    /// be listed and opened but none added.
    /// </summary>
    private const UnixFileMode Everyone = (UnixFileMode)0b111_111_111;
    private const UnixFileMode ReadOnly = (UnixFileMode)0b101_101_101;

    private readonly string root = Directory.CreateTempSubdirectory("quorvane-").FullName;

    /// <summary>
    /// The temporary folder is created for its owner alone, which would keep an unprivileged game
    /// from reaching the data folder inside it.
    /// </summary>
    public DataFolderTests() => File.SetUnixFileMode(root, Everyone);

    private string Folder => Path.Combine(root, "data");

    public void Dispose()
    {
        // The listing leaves out the root itself, hence the Prepend. Without write permission on a
        // folder, an ordinary user cannot delete its entries, so modes come first.
        foreach (string path in Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories).Prepend(root))
            File.SetUnixFileMode(path, Everyone);
        Directory.Delete(root, recursive: true);
    }

    /// <summary>
    /// The first argument is the path that the message must name. A good backup does not excuse a
    /// save.json that is a folder, while one cut short, {"ints": {, sends the start on to the
    /// backup, which is then the one named.
    /// </summary>
    [LinuxTheory]
    [InlineData("save.json", "it is a folder, not a file", "save.json/", "save.backup.json=" + Save)]
    [InlineData("save.backup.json", "it is a folder, not a file", "save.json={\"ints\": {", "save.backup.json/")]
    [InlineData(Lock, "it is a folder, not a file", Returning, "lock/")]
    [InlineData("settings.json", "it is a folder, not a file", Returning, "settings.json/")]
    [InlineData("remote-config.activated.json", "it is a folder, not a file", Returning, "remote-config.activated.json/")]
    public void AFolderInPlaceOfAFileThatTheStartReadsStopsItAndIsLeftAsItWas(
        string named, string reason, params string[] entries) => AssertStops(named, reason, unprivileged: false, entries);

    /// <summary>
    /// An empty name stands for the data folder itself, as Path.Combine(Folder, "") gives Folder
    /// back.
    /// </summary>
    [UnprivilegedTheory]
    [InlineData("save.json", "save.json!", "save.backup.json!")]
    [InlineData("save.backup.json", "save.json={\"ints\": {", "save.backup.json!")]
    [InlineData(Lock, Returning, "lock!")]
    [InlineData("remote-config.json", Returning, "remote-config.json!")]
    [InlineData("", Closed)]
    [InlineData("", Returning, Closed)]
    public void AFileThatThePlayerMayNotOpenStopsTheStartAndIsLeftAsItWas(string named, params string[] entries) =>
        AssertStops(named, "permission denied", unprivileged: true, entries);

    [LinuxFact]
    public void WhereAWindowCanBeShownAMessageBoxSaysWhyAndTheGameEndsOnceItIsRead()
    {
        Make("save.json/");
        using var desktop = new VirtualDesktop(withGl: false);
        using ChildProcess manager = desktop.StartWindowManager();
        using ChildProcess game = desktop.StartProbe(Probe.Notices, Folder, unprivileged: false);
        // The game waits on its box, so without an answer WaitForExit would fail when its 90
        // seconds are up.
        desktop.AnswerMessageBox(game);

        Assert.Equal(1, game.WaitForExit());
        Assert.Empty(game.Lines(NoticeReporter.Scene));
    }

    [LinuxFact]
    public void ABackupThatIsAFolderCostsTheSaveNothingAndIsNamedOnceInTheLog()
    {
        // Order matters: the folder has to exist before the file inside it. "kept=" makes that
        // file empty, and its survival shows that the folder was not replaced.
        Make(Returning, "save.backup.json/", "save.backup.json/kept=");
        using var desktop = new VirtualDesktop(withGl: false);
        using (ChildProcess game = desktop.StartProbe(Probe.Notices, Folder, unprivileged: false))
        {
            game.WaitUntil(() => game.Lines(NoticeReporter.Scene).Any(scene => scene[0] == Context.SceneName.HOME_SCENE));
            // The save laid out above holds no "strings", so this key can only come from a save
            // that the game has written since.
            game.WaitUntil(() => Saved()?["strings"]?[StringHelper.LAST_TIME_OPEN_GAME] is not null);
            Assert.Equal(0, game.Terminate());
            Assert.Equal(([], []), (game.Lines(NoticeReporter.Notice), game.Errors));
        }

        Assert.Equal(6, (int)Saved()!["ints"]![StringHelper.CURRENT_LEVEL]!);
        Assert.True(File.Exists(Path.Combine(Folder, "save.backup.json", "kept")));
        Assert.Single(File.ReadAllLines(Path.Combine(Folder, Log)), line => line.Contains("save.backup.json cannot be replaced"));
    }

    [LinuxFact]
    public void AFolderInsideAFileIsToldOnTheTerminalAndOnScreenBeforeALevelIsOver()
    {
        // Nobody can make a folder beneath a plain file, whatever their rights, so this case needs
        // no unprivileged run.
        File.WriteAllText(Path.Combine(root, "file"), "");
        AssertRefused(Path.Combine(root, "file", "data"), returning: false, unprivileged: false);
    }

    [UnprivilegedTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReadOnlyFolderIsToldOnTheTerminalAndOnScreenBeforeALevelIsOver(bool returning)
    {
        if (returning)
            Make(Returning);
        else
            Make();
        File.SetUnixFileMode(Folder, ReadOnly);
        Dictionary<string, string> before = Snapshot();

        AssertRefused(Folder, returning, unprivileged: true);

        // Nothing is exempt here, not even the lock or the log: for a new player both snapshots
        // have to be empty.
        Assert.Equal(before, Snapshot());
    }

    private void AssertStops(string named, string reason, bool unprivileged, string[] entries)
    {
        Make(entries);
        Dictionary<string, string> before = Snapshot();
        string[] arguments = [VirtualDesktop.GamePath, "--data-dir", Folder];
        (string program, string[] command) = unprivileged ? Unprivileged.Command("dotnet", arguments) : ("dotnet", arguments);
        // With neither display variable set the game has no screen to show a box on, so it reports
        // on the terminal and ends by itself.
        using var game = new ChildProcess(program, command, ("DISPLAY", null), ("WAYLAND_DISPLAY", null));

        Assert.Equal(1, game.WaitForExit());
        string said = $"{Path.Combine(Folder, named)} cannot be read: {reason}.";
        Assert.StartsWith($"{DesktopHost.Title}: {said}", Assert.Single(game.Errors), StringComparison.Ordinal);
        // A folder that cannot be looked into takes no log either.
        if (entries.Contains(Closed))
            Assert.False(File.Exists(Path.Combine(Folder, Log)));
        else
            Assert.Contains(said, File.ReadAllText(Path.Combine(Folder, Log)), StringComparison.Ordinal);
        Dictionary<string, string> after = Snapshot();
        // The game may add a lock and a log, but any other new entry counts as a difference. A
        // lock that the case laid out itself, as "lock/" does, is in the first snapshot and so is
        // still compared.
        Assert.Equal(before, after.Where(entry => before.ContainsKey(entry.Key) || entry.Key is not (Lock or Log)).ToDictionary());
    }

    /// <summary>A new player starts in the tutorial, and a returning one from level 6 at home.</summary>
    private static void AssertRefused(string folder, bool returning, bool unprivileged)
    {
        using var desktop = new VirtualDesktop(withGl: false);
        using ChildProcess game = desktop.StartProbe(Probe.Notices, folder, unprivileged);
        game.WaitForLines(NoticeReporter.Notice);
        // Its two outputs are read apart, so the terminal line may be heard after the notice that follows it.
        game.WaitUntil(() => game.Errors.Length > 0);
        // The words after "notice" are the scene, whether a level is over, and then the text,
        // which is joined again from index 2.
        string[] notice = game.Lines(NoticeReporter.Notice)[0];
        string tail = returning ? "The last save is safe." : "Nothing has been saved yet.";

        Assert.Equal(bool.FalseString, notice[1]);
        Assert.Contains($"the folder {folder}.", string.Join(' ', notice[2..]), StringComparison.Ordinal);
        // Checked both ways: a new player must not be told of a safe save that does not exist.
        Assert.Equal(returning, string.Join(' ', notice[2..]).EndsWith("Your last save is safe.", StringComparison.Ordinal));
        string alert = Assert.Single(game.Errors);
        Assert.StartsWith($"{DesktopHost.Title}: Progress cannot be saved in {folder}: ", alert, StringComparison.Ordinal);
        Assert.EndsWith(tail, alert, StringComparison.Ordinal);

        // The bout goes on to the end, whose save fails too: that is said once more, with what it costs.
        Assert.Equal(1, game.Terminate());
        // WaitForExit returns only after both outputs are read to their end, so this count is
        // final.
        Assert.Equal(2, game.Errors.Length);
        string last = game.Errors[1];
        string lost = returning ? "since the last save that worked is lost." : "Nothing has been saved.";
        string ends = $"{DesktopHost.Title}: Progress cannot be saved in {folder} as the game ends: ";
        Assert.StartsWith(ends, last, StringComparison.Ordinal);
        Assert.EndsWith(lost, last, StringComparison.Ordinal);
    }

    /// <summary>
    /// Entries are made in the order given, so "!" belongs last, after the files that go into the
    /// folder.
    /// </summary>
    private void Make(params string[] entries)
    {
        Directory.CreateDirectory(Folder);
        // The umask may have taken write permission from the new folder, so the mode is set
        // outright.
        File.SetUnixFileMode(Folder, Everyone);
        foreach (string entry in entries)
        {
            if (entry == Closed)
            {
                File.SetUnixFileMode(Folder, UnixFileMode.None);
                continue;
            }

            // "save.json!" and "save.json/" both give save.json, and a slash inside the name
            // stays.
            string path = Path.Combine(Folder, entry.Split('=')[0].TrimEnd('/', '!'));
            if (entry.EndsWith('/'))
            {
                Directory.CreateDirectory(path);
                continue;
            }

            // Only the first "=" divides name from text, so the text may hold more of them.
            File.WriteAllText(path, entry.Contains('=') ? entry[(entry.IndexOf('=') + 1)..] : Save);
            if (entry.EndsWith('!'))
                File.SetUnixFileMode(path, UnixFileMode.None);
        }
    }

    /// <summary>Each entry of the data folder, with what tells whether it was moved, replaced or written.</summary>
    private Dictionary<string, string> Snapshot() => Directory.GetFileSystemEntries(Folder).ToDictionary(
        path => Path.GetFileName(path),
        path => $"{File.GetUnixFileMode(path)} {(File.Exists(path) ? new FileInfo(path).Length : -1)} {File.GetLastWriteTimeUtc(path):O}");

    /// <summary>
    /// Null while there is no save.json, which a waiting test takes as not yet. Text that is not
    /// whole JSON throws instead.
    /// </summary>
    private JsonNode? Saved()
    {
        string path = Path.Combine(Folder, "save.json");
        return File.Exists(path) ? JsonNode.Parse(File.ReadAllText(path)) : null;
    }
}
