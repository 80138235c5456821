namespace Quorvane.Playtest;

/// <summary>The loading overlay and the tap effect.</summary>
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
}
