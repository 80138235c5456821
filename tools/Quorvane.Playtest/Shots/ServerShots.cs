/*
 * Photographs the two server notices. Each shot starts the driver offline with Launch off, builds
 * a bare scene of skyline and canvas, and spawns the ping panel into it before calling the code
 * that raises the notice.
 */
namespace Quorvane.Playtest;

/// <summary>What the game-server client would show if it were started.</summary>
internal static class ServerShots
{
    [Tour]
    private static void Notices(Gallery gallery)
    {
        Snap("server-offline", () => KServices.LoginSequence(showLoading: true));
        Snap("server-other-device", () => KSocket.Instance.OnMultipleDevice());

        void Snap(string name, Action show)
        {
            gallery.Start(() => Settings.Current.Offline = true, new DriverOptions { Launch = false });
            new Node("Scene", new Image("ui/skyline")).With(new Canvas()).SetParent(null);
            Templates.Get(PingPanel.TemplatePath).Spawn();
            show();
            gallery.Snap(name);
        }
    }
}
