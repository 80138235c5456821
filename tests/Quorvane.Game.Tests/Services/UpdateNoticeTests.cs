/*
 * Feeds the game update replies, from a loopback server or straight through SetUpdate, and checks
 * when the update box appears, what it lets the player do and which links it opens. Start launches
 * the game with the server as its update host and Open as its link handler, so requests and opened
 * links end up in lists. A reply for the server must be set before Start, since the game may ask
 * as soon as it runs. The last test uses the same server to read a posted play log.
 */
using System.Net;

namespace Quorvane.Game.Tests;

public sealed class UpdateNoticeTests : IDisposable
{
    /// <summary>
    /// The smallest version that counts as newer; a reply with the app's own version shows nothing.
    /// </summary>
    private const int Newer = Config.VersionCodeAll + 1;

    private readonly LoopbackServer server = new();
    private readonly List<Uri> opened = [];
    /// <summary>
    /// Null until Start is called, which is why Dispose allows for a test that fails before then.
    /// </summary>
    private GameDriver game = null!;

    public void Dispose()
    {
        server.Dispose();
        game?.Dispose();
    }

    [Fact]
    public void A_forced_update_asks_with_escaped_values_and_cannot_be_dismissed()
    {
        // The status comes as text here and as a number in the cases below, where a newer version
        // with status 3 is ignored.
        server.Body = $$"""{ "update": { "status": "2", "version": {{Newer}}, "url_store": "market://x" } }""";
        Start();
        game.WaitForOutside(() => Scenes.Find<UpdateNewVersionBox>() is not null);
        UpdateNewVersionBox box = game.WaitFor<UpdateNewVersionBox>();

        // The lock is lifted so that the back key really reaches the box, which must outlast both
        // it and the button.
        BaseScenes.isLockEscape = false;
        game.Back();
        game.Press(box.updateNowBtn);
        game.Wait(1);

        Assert.Same(box.updateNowBtn, Assert.Single(Scenes.FindAll<Button>()));
        Assert.Equal("market", Assert.Single(opened).Scheme);
        // The app code 1&2 must arrive as 1%262, or its second half would be read as another
        // parameter.
        Assert.Equal(
            "/android/apps/control-new.php?code=1%262&date_install=03%2F10%2F2026%2012%3A00%3A00&version=20230106"
            + $"&deviceID={Device.Id}&country=English&id_partner=2&packageName=com.kivra.tolvane",
            Assert.Single(server.Requests).Target);
    }

    [Theory]
    [InlineData("<html>")]
    [InlineData("""{ "update": 2 }""")]
    [InlineData("""{ "update": { "status": 2, "status": 2 } }""")]
    [InlineData("""{ "update": { "status": 2, "version": 20230106 } }""")]
    [InlineData("""{ "update": { "status": 3, "version": 99999999 } }""")]
    public void Other_replies_show_nothing(string reply)
    {
        server.Body = reply;
        Start();

        // Waiting for the logged reply shows that it has arrived; without this the box would be
        // missing merely because nothing had been read yet.
        game.WaitForOutside(() => game.LogLines.Contains("POST " + reply));
        game.Wait(1);

        Assert.Null(Scenes.Find<UpdateNewVersionBox>());
    }

    [Fact]
    public void An_optional_update_returns_after_its_pause_until_it_is_refused_for_that_version()
    {
        Start(level: 3);

        // The pause of 86400 s is 24 hours. The offer shows at 0 h, not at 2 h, and again at 25 h,
        // where it is refused; at 73 h it stays away, but the next version shows at once.
        Assert.True(Offer(Newer, hoursLater: 0));
        Assert.False(Offer(Newer, hoursLater: 2));
        Assert.True(Offer(Newer, hoursLater: 23, refuse: true));
        Assert.False(Offer(Newer, hoursLater: 48));
        Assert.True(Offer(Newer + 1, hoursLater: 0));
        Assert.Empty(server.Requests);
    }

    [Theory]
    [InlineData("https://store.example/app", true)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("mailto:a@store.example", false)]
    [InlineData("; rm x", false)]
    public void Only_web_and_store_links_are_opened(string link, bool opens)
    {
        Start(level: 1);
        GameController.SetUpdate(new UpdateStatus { status = UpdateStatus.Optional, version = Newer, url_store = link });

        game.Press(game.WaitFor<UpdateNewVersionBox>().updateBtn);
        game.WaitForGone<UpdateNewVersionBox>();

        Assert.Equal(opens, opened.Count == 1);
    }

    [Fact]
    public void A_play_log_is_posted_as_one_form_field()
    {
        Start(level: 1);
        Settings.Current.Web.PostHost = server.Url;
        server.Body = "not JSON";
        var playLog = new DataPostModel { Data_Time_Play = [new() { feedback = "a&b=c" }] };

        Routine post = GameController.Instance.Run(API_PHP.PosDataEvent(playLog));
        game.WaitForOutside(() => !post.IsRunning);

        (string method, string target, string body) = Assert.Single(server.Requests);
        Assert.Equal(("POST", "/api/log_event.php"), (method, target));
        // Splitting at both separators must give exactly two pieces, so the & and = in the
        // feedback have to be escaped.
        Assert.Equal(["content", API_PHP.ExportJsonToPost(playLog)], body.Split('=', '&').Select(WebUtility.UrlDecode));
    }

    /// <summary>
    /// At the default level the game asks the server by itself; at level 3 it sends no request,
    /// which leaves the offers to the test.
    /// </summary>
    private void Start(int level = 4) => game = GameDriver.StartServices(
        () =>
        {
            DataManager.CurrentLevel = level;
            Outside.SetRemote("on_off_popup_update_version", true);
            (Settings.Current.Web.UpdateHost, Settings.Current.Web.UpdateAppCode) = (server.Url, "1&2");
        },
        new DriverOptions { Device = new DeviceProfile { OpenLink = Open } });

    private bool Open(Uri link)
    {
        opened.Add(link);
        return true;
    }

    /// <summary>
    /// Tells whether the box appeared. The hours add up over calls, and the box is closed before
    /// returning so that the next call cannot find the old one.
    /// </summary>
    private bool Offer(int version, int hoursLater, bool refuse = false)
    {
        game.Clock.Advance(TimeSpan.FromHours(hoursLater));
        GameController.SetUpdate(new UpdateStatus { status = UpdateStatus.Optional, version = version, offset_show = 86400 });
        if (Scenes.Find<UpdateNewVersionBox>() is not { } box)
            return false;

        if (refuse)
            game.Press(box.dontShowAgainToggle);
        game.Press(box.lateBtn);
        game.WaitForGone<UpdateNewVersionBox>();
        return true;
    }
}
