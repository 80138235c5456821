namespace Quorvane.Playtest;

/// <summary>The loading overlay, the tap effect and the notice of a damaged save.</summary>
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
        gallery.Start(options: new DriverOptions { Files = files }).WaitFor<ConfirmBox>();
        gallery.Snap("start-damaged-save");
    }
}
