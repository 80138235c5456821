/*
 * Checks when the game writes its save, what the file then holds, and what the player and the log
 * are told when writing fails. SaveValue sets one number and steps the game until it is written,
 * and OnDisk reads the file itself, past the values in memory. Failures are staged by putting a
 * file where the data folder was, or a folder where a file should go. A run of failures should
 * give one notice and one alert, with a further alert if the last save fails as the game ends.
 */
namespace Quorvane.Engine.Tests;

public sealed class SaveTests : EngineTest
{
    private string SavePath => Path.Combine(Game.DataFolder, "save.json");

    [Fact]
    public void ValuesSurviveARestartAndAKeyHoldsOneType()
    {
        float[] floats = [0.1f, 3, float.MaxValue, float.NaN, float.NegativeInfinity];
        const string Text = "\"Tiếng Việt\"\n\\ Привет 🗡";
        foreach (float value in floats)
            Saves.SetFloat($"float {value}", value);
        Saves.SetString(Text, Text);
        // Half of a surrogate pair must not spoil the file for the other keys.
        Saves.SetString("half a character", "\ud83d");
        Saves.SetString("retyped", "7");
        Saves.SetInt("retyped", int.MinValue);
        Saves.SetInt("deleted", 1);
        Saves.Delete("deleted");

        Game.Restart();

        Assert.Equal(floats, floats.Select(value => Saves.GetFloat($"float {value}")));
        Assert.Equal(Text, Saves.GetString(Text));
        // Setting the int replaced the string under the same key, so asking for a string gives the
        // fallback.
        Assert.Equal((int.MinValue, "none"), (Saves.GetInt("retyped"), Saves.GetString("retyped", "none")));
        Assert.False(Saves.Has("deleted"));
        Assert.False(Saves.TryTakeNotice(out _));
    }

    [Fact]
    public void ASaveIsOneSnapshotAtTheEndOfTheFrame()
    {
        Saves.SetInt("coins", 0);
        Saves.Save(onDisk: () => Seen.Add($"owned {OnDisk("owned")}"));
        // Set after Save was called and still part of the file, because the write takes the values
        // as they are at the end of the frame.
        Saves.SetInt("owned", 1);
        Assert.False(File.Exists(SavePath));

        Game.Step(5);

        Assert.Equal(["owned 1"], Seen);
    }

    [Fact]
    public void UnaskedItSavesEveryHalfMinuteAndOnLosingFocus()
    {
        Saves.SetInt("a", 1);
        Game.Wait(29);
        Assert.False(File.Exists(SavePath));
        Game.Wait(1);
        Assert.Equal(1, OnDisk("a"));

        Saves.SetInt("a", 2);
        Runtime.Current.SetFocused(false);
        // No step comes between, so losing focus has to write before it returns.
        Assert.Equal(2, OnDisk("a"));
    }

    [Theory]
    [InlineData(true, SaveNotice.CannotWrite)]
    [InlineData(false, SaveNotice.CannotWriteNoSave)]
    public void AFolderThatRefusesKeepsTheOldSaveSaysSoOnceAndConfirmsNothingUntilItRelents(bool saved, SaveNotice told)
    {
        if (saved)
            SaveValue(1);
        string aside = Game.DataFolder + ".aside";
        Directory.Move(Game.DataFolder, aside);
        File.WriteAllText(Game.DataFolder, "a file where the folder was");
        // This callback stays pending through each failed write and must run once, when a write at
        // last succeeds.
        Saves.Save(onDisk: () => Seen.Add("confirmed"));
        SaveValue(2);
        SaveValue(3);

        Assert.Empty(Seen);
        Assert.True(Saves.TryTakeNotice(out SaveNotice notice));
        Assert.Equal(told, notice);
        SaveValue(4);
        Assert.False(Saves.TryTakeNotice(out _));
        string alert = Assert.Single(Game.LogLines, line => line.StartsWith("Progress cannot be saved", StringComparison.Ordinal));
        Assert.Contains(Game.DataFolder, alert, StringComparison.Ordinal);
        Assert.EndsWith(saved ? "The last save is safe." : "Nothing has been saved yet.", alert, StringComparison.Ordinal);

        File.Delete(Game.DataFolder);
        Directory.Move(aside, Game.DataFolder);
        // Without an earlier save there must be no file at all, not even a partial one.
        Assert.Equal(saved, File.Exists(SavePath) && OnDisk("a") == 1);
        // Nobody asks for a save here: 31 seconds is enough for the half-minute save to come round
        // and write the 4 left in memory.
        Game.Wait(31);
        Assert.Equal((4, 1), (OnDisk("a"), Seen.Count));
    }

    /// <summary>Each row puts something that cannot be replaced or written in the way of one step of the write.</summary>
    [Theory]
    [InlineData("save.backup.json")]
    [InlineData("save.tmp")]
    [InlineData("save.tmp", "save.1.tmp", "save.backup.json")]
    public void AnAuxiliaryFileInTheWayCostsNothingOfTheSave(params string[] folders)
    {
        SaveValue(1);
        // The inner folder keeps the obstacle from being replaced or deleted as an empty one.
        foreach (string name in folders)
            Directory.CreateDirectory(Path.Combine(Game.DataFolder, name, "kept"));

        SaveValue(2);
        SaveValue(3);

        Assert.Equal(3, OnDisk("a"));
        Assert.False(Saves.TryTakeNotice(out _));
        Assert.All(folders, name => Assert.True(Directory.Exists(Path.Combine(Game.DataFolder, name, "kept"))));
        // Two saves meet the blocked backup, but it is logged once; blocked temporary files are
        // not counted here.
        int told = folders.Contains("save.backup.json") ? 1 : 0;
        Assert.Equal(told, Game.LogLines.Count(line => line.Contains("save.backup.json cannot be replaced (it is a folder")));
    }

    [Fact]
    public void QuittingConfirmsASaveThatWasStillWaiting()
    {
        Saves.SetInt("a", 1);
        Saves.Save(onDisk: () => Seen.Add($"a {OnDisk("a")}"));

        // No frame is stepped after Save, so the shutdown itself has to write the file and run the
        // callback.
        Game.Restart();

        Assert.Equal(["a 1"], Seen);
    }

    /// <summary>A bout is a run of failed writes after one that worked; each is told as the first was.</summary>
    [Fact]
    public void EachBoutOfRefusedWritesIsToldAgainAndALastSaveThatFailsSaysWhatIsLost()
    {
        SaveValue(1);
        for (int bout = 1; bout <= 2; bout++)
        {
            using (RefuseWrites())
            {
                SaveValue(2);
                SaveValue(3);
                Assert.True(Saves.TryTakeNotice(out SaveNotice notice));
                Assert.Equal(SaveNotice.CannotWrite, notice);
                Assert.False(Saves.TryTakeNotice(out _));
            }

            // A write that works ends the bout, which lets the next failure be told anew.
            SaveValue(4);
            Assert.Equal(4, OnDisk("a"));
        }

        Assert.Equal(2, Alerts().Length);
        using (RefuseWrites())
        {
            SaveValue(5);
            // Disposed while writes are still refused; once the block ends, the folder is back and
            // can be read.
            Runtime.Current.Dispose();
        }

        Assert.Equal(4, OnDisk("a"));
        // Two from the bouts, one for the failed 5 and one for the failure at the end.
        Assert.Equal(4, Alerts().Length);
        Assert.Equal(
            $"Progress cannot be saved in {Game.DataFolder} as the game ends: a file stands where a folder should be. "
                + "What was played since the last save that worked is lost.",
            Alerts()[^1]);
    }

    [Fact]
    public void ALastSaveThatFailsIsSaidOnceEvenWhenItsBoutWasNeverTold()
    {
        SaveValue(1);
        Saves.SetInt("a", 2);
        // The game is not stepped, so the first attempt to write is the one at shutdown, and its
        // message is the only one.
        Saves.Save(onDisk: () => Seen.Add("confirmed"));
        using (RefuseWrites())
            Runtime.Current.Dispose();

        Assert.Equal(1, OnDisk("a"));
        Assert.Empty(Seen);
        Assert.Contains("as the game ends", Assert.Single(Alerts()), StringComparison.Ordinal);
    }

    private string[] Alerts() =>
        [.. Game.LogLines.Where(line => line.StartsWith("Progress cannot be saved", StringComparison.Ordinal))];

    /// <summary>A file in place of the data folder, which even a user whom permissions do not stop cannot write into.</summary>
    private IDisposable RefuseWrites()
    {
        string aside = Game.DataFolder + ".aside";
        Directory.Move(Game.DataFolder, aside);
        File.WriteAllText(Game.DataFolder, "a file where the folder was");
        return System.Reactive.Disposables.Disposable.Create(() =>
        {
            // The file has to go first, since a folder cannot be moved to a path that is taken.
            File.Delete(Game.DataFolder);
            Directory.Move(aside, Game.DataFolder);
        });
    }

    private void SaveValue(int value)
    {
        Saves.SetInt("a", value);
        Saves.Save();
        // Save only asks for a write, so frames must pass before the disk is looked at.
        Game.Step(2);
    }

    /// <summary>
    /// Throws when there is no save, which is why a test that may have none checks File.Exists
    /// first.
    /// </summary>
    private int OnDisk(string key) => (int)SaveFormat.Read(File.ReadAllBytes(SavePath))[key];
}
