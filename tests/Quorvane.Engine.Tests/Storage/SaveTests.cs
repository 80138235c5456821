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
        Saves.SetString("half a character", "\ud83d");
        Saves.SetString("retyped", "7");
        Saves.SetInt("retyped", int.MinValue);
        Saves.SetInt("deleted", 1);
        Saves.Delete("deleted");

        Game.Restart();

        Assert.Equal(floats, floats.Select(value => Saves.GetFloat($"float {value}")));
        Assert.Equal(Text, Saves.GetString(Text));
        Assert.Equal((int.MinValue, "none"), (Saves.GetInt("retyped"), Saves.GetString("retyped", "none")));
        Assert.False(Saves.Has("deleted"));
        Assert.False(Saves.TryTakeNotice(out _));
    }

    [Fact]
    public void ASaveIsOneSnapshotAtTheEndOfTheFrame()
    {
        Saves.SetInt("coins", 0);
        Saves.Save(onDisk: () => Seen.Add($"owned {OnDisk("owned")}"));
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
        Assert.Equal(2, OnDisk("a"));
    }

    [Fact]
    public void ADiskThatRefusesLeavesTheOldSaveSaysSoOnceAndConfirmsNothingUntilItRelents()
    {
        SaveValue(1);
        DirectoryInfo obstacle = Directory.CreateDirectory(Path.Combine(Game.DataFolder, "save.tmp"));
        Saves.Save(onDisk: () => Seen.Add("confirmed"));
        SaveValue(2);
        SaveValue(3);

        Assert.Equal((1, 0), (OnDisk("a"), Seen.Count));
        Assert.True(Saves.TryTakeNotice(out SaveNotice notice));
        Assert.Equal(SaveNotice.CannotWrite, notice);

        SaveValue(4);
        Assert.False(Saves.TryTakeNotice(out _));

        obstacle.Delete();
        Game.Wait(31);
        Assert.Equal((4, 1), (OnDisk("a"), Seen.Count));
    }

    [Fact]
    public void QuittingConfirmsASaveThatWasStillWaiting()
    {
        Saves.SetInt("a", 1);
        Saves.Save(onDisk: () => Seen.Add($"a {OnDisk("a")}"));

        Game.Restart();

        Assert.Equal(["a 1"], Seen);
    }

    private void SaveValue(int value)
    {
        Saves.SetInt("a", value);
        Saves.Save();
        Game.Step(2);
    }

    private int OnDisk(string key) => (int)SaveFormat.Read(File.ReadAllBytes(SavePath))[key];
}
