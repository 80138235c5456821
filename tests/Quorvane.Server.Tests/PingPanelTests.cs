/*
 * The ping panel is tested by letting the test class itself act as the ping provider, so a ping
 * ends only when a test sets its result. The other test leaves the system's provider in place and
 * accepts whatever a real ping to loopback gives.
 */
namespace Quorvane.Server.Tests;

public sealed class PingPanelTests : ClientTest, IPing
{
    /// <summary>
    /// One entry for each ping asked for, in order. The count therefore tells how many have begun,
    /// whether or not they were answered.
    /// </summary>
    private readonly List<TaskCompletionSource<int>> pings = [];

    public PingPanelTests() => Settings.Current.Web.PingAddress = "127.0.0.1";

    Task<int> IPing.SendAsync(string address)
    {
        pings.Add(new TaskCompletionSource<int>());
        return pings[^1].Task;
    }

    [Fact]
    public void ItPingsUntilOfflineAndAgainAfterALogin()
    {
        Providers.Current.Ping = this;
        PingPanel panel = Spawn();
        Game.WaitUntil(() => pings.Count == 1);
        pings[0].SetResult(35);
        Game.Step();
        Assert.Equal("35 ms-A.2023010601.-3", panel.infoText.Text);
        Assert.Equal(" 61&2&1&35", ErrorCodeSuffix.GetErrorCode(61, 2));

        Game.WaitUntil(() => pings.Count == 2);
        // The second ping is left unanswered. One offline frame is enough to show -1 and stop the
        // pinging, and being online again for three seconds does not resume it; the login does.
        Settings.Current.Offline = true;
        Game.Step();
        Settings.Current.Offline = false;
        Game.Wait(3);
        Assert.Equal(("-1 ms-A.2023010601.-3", 2), (panel.infoText.Text, pings.Count));

        LogIn();
        Game.WaitUntil(() => pings.Count == 3);
    }

    [Fact]
    public void TheFirstPanelOutlivesScenesAndShowsARealPing()
    {
        PingPanel panel = Spawn();
        Game.Step();
        Enter(Context.SceneName.PLAY_SCENE);
        Templates.Get(PingPanel.TemplatePath).Spawn();
        Assert.Same(panel, Assert.Single(Scenes.FindAll<PingPanel>()));

        Until(() =>
        {
            Game.Step();
            return panel.infoText.Text.Length > 0;
        });

        // Not every system lets an ordinary user ping.
        Assert.Matches(Environment.IsPrivilegedProcess ? @"^\d+ ms" : @"^-?\d+ ms", panel.infoText.Text);
    }

    private static PingPanel Spawn() => Templates.Get(PingPanel.TemplatePath).Spawn<PingPanel>();
}
