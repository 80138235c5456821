namespace Quorvane.Playtest;

/// <summary>The loading overlay, the tap effect, and the notices of a damaged save and of a folder that takes no writes.</summary>
internal static class StartShots
{
    [Tour]
    private static void Loading(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.WaitFor<LoadingBox>();
        gallery.Snap("start-loading", settle: 0);

        game.WaitForGone<LoadingBox>();
        game.Press(new Vector2(120, -200));
        gallery.Snap("start-tap", settle: 0.1);
    }

    [Tour]
    private static void DamagedSave(Gallery gallery)
    {
        var files = new Dictionary<string, string> { ["save.json"] = "{" };
        gallery.Start(options: new DriverOptions { Files = files }).WaitFor<SaveNoticeSheet>();
        gallery.Snap("start-damaged-save");
    }

    /// <summary>A file in place of the data folder refuses every write, whoever runs the game.</summary>
    [Tour]
    private static void RefusedSave(Gallery gallery)
    {
        GameDriver game = gallery.Start();
        game.WaitForStartUp();
        string aside = game.DataFolder + ".aside";
        Directory.Move(game.DataFolder, aside);
        File.WriteAllText(game.DataFolder, "");
        Saves.Save();
        game.WaitFor<SaveNoticeSheet>();
        gallery.Snap("start-refused-save");
        File.Delete(game.DataFolder);
        Directory.Move(aside, game.DataFolder);
    }
}
