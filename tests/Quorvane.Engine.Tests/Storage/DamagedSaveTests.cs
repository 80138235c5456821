/*
 * Damages the save and its backup on disk in many ways and checks what the next run of the game
 * recovers, reports and keeps. Each run is a call to Play, which starts a runtime on the test's
 * folder, runs a few lines and shuts it down, which writes the save. A save that replaces another
 * leaves the older one as the backup, so most tests play twice with different values and tell by
 * the number which copy was read.
 */
using System.Text;

namespace Quorvane.Engine.Tests;

public sealed class DamagedSaveTests : IDisposable
{
    /// <summary>
    /// The test framework builds a new instance for each case, so each one has a folder of its own.
    /// </summary>
    private readonly string folder = Directory.CreateTempSubdirectory("quorvane-").FullName;

    private string SavePath => Path.Combine(folder, "save.json");

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AHundredKindsOfDamageCostOnlyTheLastSaveAndAreAllKept()
    {
        Play(() => Saves.SetInt("coins", 1));
        byte[][] damage = [.. Damage(File.ReadAllBytes(SavePath))];
        // Ten wrong shapes, four variations on the whole file and four kinds of damage at each of
        // 20 places: 10 + 4 + 80 = 94. The count fails if a change to Damage drops some of them.
        Assert.Equal(94, damage.Length);

        foreach ((int index, byte[] damaged) in damage.Index())
        {
            // Saving 2 pushes the good save with 1 into the backup, which the next run must fall
            // back on.
            Play(() => Saves.SetInt("coins", 2));
            File.WriteAllBytes(SavePath, damaged);

            // The index sits on both sides only so that a failure tells which damage caused it.
            Play(() => Assert.Equal((index, 1, SaveNotice.Restored), (index, Saves.GetInt("coins"), Notice())));
            Assert.Equal(damaged, File.ReadAllBytes(Path.Combine(folder, $"save.damaged-{index + 1}.json")));
        }
    }

    [Theory]
    [InlineData(""" "ints": {"coins": "2"}""")]
    [InlineData(""" "ints": {"coins": 2.5}""")]
    [InlineData(""" "ints": {"coins": 99999999999}""")]
    [InlineData(""" "ints": {"coins": -2147483649}""")]
    [InlineData(""" "ints": {"coins": {}}""")]
    [InlineData(""" "ints": {"coins": null}""")]
    [InlineData(""" "floats": {"coins": "many"}""")]
    [InlineData(""" "floats": {"coins": 1e39}""")]
    [InlineData(""" "floats": {"coins": [1]}""")]
    [InlineData(""" "strings": {"coins": 7}""")]
    [InlineData(""" "strings": {"coins": "\ud83d"}""")]
    [InlineData(""" "notes": {"coins": 2}""")]
    public void AValueOfTheWrongKindIsLeftOutAndTheRestKept(string bad)
    {
        // In most rows the bad part is a second section with a name already used, so the test also
        // shows that the first one's values survive it.
        string text =
            $$"""{"ints": {"level": 7}, "floats": {"volume": 0.5, "pitch": "NaN"}, "strings": {"name": "Ann"}, {{bad}}}""";
        File.WriteAllText(SavePath, text);
        var log = new List<string>();
        Log.Written += Listen;
        try
        {
            Play(() =>
            {
                // Pitch is asked with 1 as the fallback, so NaN proves that the text "NaN" was
                // read as a number and not left out.
                Assert.Equal(
                    (7, 0.5f, float.NaN, "Ann"),
                    (Saves.GetInt("level"), Saves.GetFloat("volume"), Saves.GetFloat("pitch", 1), Saves.GetString("name")));
                Assert.Equal((false, null), (Saves.Has("coins"), Notice()));
                Saves.Save();
            });
        }
        finally
        {
            // The event is static and would otherwise go on calling this test's listener in later
            // ones.
            Log.Written -= Listen;
        }

        Assert.Single(log, line => line.StartsWith(SavePath, StringComparison.Ordinal));
        // The file is kept word for word, since the save just written no longer holds the bad
        // value.
        Assert.Equal(text, File.ReadAllText(Path.Combine(folder, "save.damaged-1.json")));

        void Listen(LogEntry entry)
        {
            lock (log)
                log.Add(entry.Message);
        }
    }

    [Fact]
    public void AMissingSaveIsRestoredAndThePlayerIsToldOnce()
    {
        Play(() => Saves.SetInt("coins", 1));
        Play(() => Saves.SetInt("coins", 2));
        File.Delete(SavePath);
        Play(() => Assert.Equal((1, SaveNotice.Restored), (Saves.GetInt("coins"), Notice())));
        Play(() => Assert.Equal((1, null), (Saves.GetInt("coins"), Notice())));
    }

    /// <summary>A file that cannot be opened is not damaged: no game starts over it, and nothing is moved or written.</summary>
    [Theory]
    [InlineData("save.json", "save.json")]
    [InlineData("save.backup.json", "save.backup.json")]
    public void ASaveThatCannotBeOpenedStopsTheStartAndChangesNothing(string named, params string[] folders)
    {
        Play(() => Saves.SetInt("coins", 1));
        Play(() => Saves.SetInt("coins", 2));
        // Cut short on purpose: when the backup is the folder, the start has to find this file
        // damaged before it turns to the backup.
        File.WriteAllText(SavePath, "{\"ints\": {\"coins\": 3");
        foreach (string name in folders)
        {
            File.Delete(Path.Combine(folder, name));
            // With something inside, the folder cannot be removed as an empty one.
            Directory.CreateDirectory(Path.Combine(folder, name, "kept"));
        }

        Dictionary<string, byte[]> before = Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes);

        var exception = Assert.Throws<UnreadableFileException>(() => Play(() => { }));

        Assert.Equal((Path.Combine(folder, named), false), (exception.FilePath, Runtime.IsRunning));
        Assert.Contains("it is a folder", exception.Message, StringComparison.Ordinal);
        // GetFiles leaves folders out, so the obstacles are checked separately below.
        Assert.Equal(before, Directory.GetFiles(folder).ToDictionary(path => path, File.ReadAllBytes));
        Assert.All(folders, name => Assert.True(Directory.Exists(Path.Combine(folder, name, "kept"))));
    }

    /// <summary>It opens, so it is no fault of the disk: what it holds is damage, and the backup takes over.</summary>
    [Fact]
    public void ASaveTooLongToReadIsDamagedAndTheBackupTakesOver()
    {
        // 3 GiB, more than a single byte array can hold.
        const long TooLong = 3L << 30;
        Play(() => Saves.SetInt("coins", 1));
        Play(() => Saves.SetInt("coins", 2));

        // Sparse, so it takes no room on the disk.
        using (FileStream stream = File.OpenWrite(SavePath))
            stream.SetLength(TooLong);

        Play(() => Assert.Equal((1, SaveNotice.Restored), (Saves.GetInt("coins"), Notice())));
        Assert.Equal(TooLong, new FileInfo(Path.Combine(folder, "save.damaged-1.json")).Length);
    }

    [Fact]
    public void WithNoGoodCopyTheGameStartsAfreshAndKeepsBothFiles()
    {
        File.WriteAllText(SavePath, "{\"ints\": {\"coins\": 5");
        File.WriteAllText(Path.Combine(folder, "save.backup.json"), "");

        Play(() => Assert.Equal((false, SaveNotice.Lost), (Saves.Has("coins"), Notice())));

        // One for the truncated save and one for the empty backup.
        Assert.Equal(2, Directory.GetFiles(folder, "save.damaged-*").Length);
    }

    /// <summary>
    /// Taking a notice uses it up, so a second call for the same one gives null.
    /// </summary>
    private static SaveNotice? Notice() => Saves.TryTakeNotice(out SaveNotice notice) ? notice : null;

    private static IEnumerable<byte[]> Damage(byte[] good)
    {
        string[] wrongShapes =
        [
            "null", "[]", "{}", "7", "\"ints\"", new string('[', 10_000), """{"ints": null}""", """{"ints": []}""",
            """{"inus": {"coins": 2}}""", """{"ints": {}, "floats": 3}""",
        ];
        foreach (string text in wrongShapes)
            yield return Encoding.UTF8.GetBytes(text);
        yield return [.. good, .. good];
        yield return new byte[good.Length];
        // The same text in UTF-16, which is not valid as the UTF-8 expected.
        yield return Encoding.Unicode.GetBytes(Encoding.UTF8.GetString(good));
        yield return [.. good, 0];

        const int Places = 20;
        // The fixed seed gives the same bytes on each run, so a failure can be repeated.
        var chance = new Random(1);
        for (int place = 0; place < Places; place++)
        {
            // Runs from 0, which gives an empty file for the first cut, to 19/20 of the length, so
            // the slice from at + 1 stays in range.
            int at = place * good.Length / Places;
            yield return good[..at];
            yield return [.. good[..at], .. new byte[good.Length - at]];
            // The byte 0xFF never occurs in valid UTF-8.
            yield return [.. good[..at], 0xFF, .. good[(at + 1)..]];
            yield return [.. good[..at], .. Enumerable.Range(0, 64).Select(_ => (byte)chance.Next(256))];
        }
    }

    private void Play(Action session)
    {
        // Disposed when the session ends, even by a failed assertion, so the next Play can start
        // and finds this one's values on disk.
        using var runtime = new Runtime(new RuntimeOptions { DataFolder = folder, SynchronousSaves = true });
        session();
    }
}
