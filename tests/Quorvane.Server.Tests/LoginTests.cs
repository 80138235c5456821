/*
 * Login attempts are run against a test server and checked for what the player sees, what is sent
 * and what state is left behind. Most tests start the client, watch the stream from LoginSequence
 * and answer the request it sends. Refuse does this for one refused attempt and returns its error,
 * with Refusal building the reply. The time-limit tests move the game clock to just before and
 * just after the limit, so both sides of it are checked.
 */
using System.Text.Json;

namespace Quorvane.Server.Tests;

public sealed class LoginTests : ClientTest
{
    [Fact]
    public void ConnectingLogsInOnceAndTellsEveryone()
    {
        // This count must come back as DataVersion in the request below.
        UserDataServices.DataChangeCount = 7;
        var published = Watch(MessageRouter.Broker.Receive<ProfileModel>());
        var logins = Watch(KObservable.LoginSubject);
        IObservable<Unit> attempt = KServices.LoginSequence(showLoading: false);
        // While an attempt is running, a second call joins it and returns the same stream. Its
        // wish to show the overlay still counts, which is why IsWaiting is true although the first
        // call asked for none.
        Assert.Same(attempt, KServices.LoginSequence(showLoading: true));
        Assert.True(IsWaiting);
        var login = Watch(attempt);

        StartClient();
        Request request = Answer(login, """
            {"Status": 1, "New": 0, "Body":
                {"KId": "k1", "DisplayName": "Thảo", "AppleId": "a", "UserRole": 99, "Verified": {"Value": true}}}
            """);

        Assert.Equal("msg", request.Name);
        // The request is wrapped in an envelope that repeats its name and route. Log is false on
        // the envelope and true in the body, so the two must not be merged.
        AssertJson($$$"""
            [{"Name": "MOBILE_LOGIN_REQUEST", "Log": false, "Route": "msg", "Body": {
                "Name": "MOBILE_LOGIN_REQUEST", "Log": true, "Route": "msg", "DeviceId": null, "AppVersion": 2023010601,
                "OS": "{{{Device.OperatingSystem}}}", "DeviceModel": null, "Platform": 0, "AppsflyerId": null,
                "AdvertisingId": null, "FirstOpen": false, "AccessToken": null, "PackageName": "com.kivra.tolvane",
                "DataVersion": 7}}]
            """, request.Args);
        // The published profile must be the very object kept in Context, not an equal copy. Role
        // 99 reads as Admin, and the nested Verified value becomes a plain flag.
        ProfileModel profile = Assert.Single(published.Values);
        Assert.Same(Context.profile, profile);
        Assert.Equal(("Thảo", UserRole.Admin, true), (profile.DisplayName, profile.UserRole, profile.Verifed));
        Assert.True(KServices.IsVerified() && !KServices.IsFBLinked());
        Assert.Single(login.Values);
        Assert.Single(logins.Values);
        Assert.False(IsWaiting);

        // Once logged in, a new call yields its value at once, with no request and no overlay left
        // behind.
        Assert.Single(Watch(KServices.LoginSequence(showLoading: true)).Values);
        Assert.False(IsWaiting);
        AssertNothingElseWasSent();
    }

    /// <summary>
    /// Replies without a readable error give code 0 and no notice, even though Refuse asks for the
    /// overlay. An unknown code such as 4242 shows the server's own message, escaped.
    /// </summary>
    [Fact]
    public void ARefusalShowsItsNoticeAndTheNextAttemptStartsAfresh()
    {
        (string Reply, int Code, string? Notice)[] refusals =
        [
            ("""{"Status": 0}""", 0, null),
            ("""{"Status": 1, "Body": "not a profile"}""", 0, null),
            (Refusal(1008), 1008, Localization.Get("errorNeedUpdateNewerVersion")),
            (Refusal(-1), -1, Localization.Get("lb_feature_maintenance")),
            (Refusal(1005), 1005, Localization.Get("lb_check_internet_v2") + " 22&2&1&0"),
            (Refusal(4242), 4242, "Refused"),
            (Refusal(4242, message: "<b>Refused</b>"), 4242, Markup.Escape("<b>Refused</b>")), // shown, not read as tags
        ];
        StartClient();
        // All refusals share one connection. An attempt that did not end properly would be joined
        // by the next call, which would then send no request for Refuse to answer.
        foreach ((string reply, int code, string? notice) in refusals)
        {
            Assert.Equal(code, (int)Refuse(reply).Error);
            Assert.Equal(notice, Notice);
            Assert.False(IsWaiting || KSocket.IsLogined);
        }

        KServices.LoginSequence(showLoading: false);
        AcceptLogin();
    }

    [Fact]
    public void ALoginThatIsNeverAnsweredEndsAtTheTimeLimitAndTheNextStartsAfresh()
    {
        StartClient();
        var login = Watch(KServices.LoginSequence(showLoading: true));
        Request unanswered = NextRequest();

        // 29.8 and 0.3 seconds add up to 30.1, so the attempt must still run just before 30
        // seconds and have failed just after.
        Game.Wait(29.8);
        Assert.False(login.HasEnded);
        Game.Wait(0.3);

        Assert.Equal((KErrorCode.ServerDown, "ServerDown"), (login.Error.Error, login.Error.ErrorMessage));
        Assert.Equal(Localization.Get("lb_feature_maintenance"), Notice);
        Assert.False(Client.Logining || KSocket.IsLogined);

        var next = Watch(KServices.LoginSequence(showLoading: false));
        Request again = NextRequest();
        Assert.Equal("MOBILE_LOGIN_REQUEST", again.MessageName);

        // The late acceptance comes first, and must neither log in nor end the new attempt.
        Server.Answer(unanswered, Accepted);
        Server.Answer(again, Refusal(1008));
        Until(() => next.HasEnded);
        Assert.Equal(KErrorCode.UpdateRequire, next.Error.Error);
        Assert.False(KSocket.IsLogined);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABanWipesTheSaveOnlyWhenAskedAndLaterAttemptsSendNothing(bool wipe)
    {
        Saves.SetInt("progress", 12);
        StartClient();

        KError ban = Refuse(Refusal(1002, wipe));

        Assert.Equal((KSocket.ELoginState.BANNED, "Refused"), (KSocket.LoginState, Notice));
        // A later attempt gets the same error object back, which shows that the ban is remembered
        // and not asked for again.
        Assert.Same(ban, Watch(KServices.LoginSequence(showLoading: true)).Error);
        Assert.False(IsWaiting);
        AssertNothingElseWasSent();
        // The save is looked at after a restart, so the wipe must have reached what is stored and
        // not just what is in memory.
        Game.Restart();
        Assert.Equal(!wipe, Saves.Has("progress"));
    }

    [Theory]
    [InlineData(Context.SceneName.HOME_SCENE)]
    [InlineData(Context.SceneName.PLAY_SCENE)]
    public void AnotherDeviceEndsTheGameButNeverInterruptsALevel(string scene)
    {
        Enter(scene);
        StartClient();
        Refuse(Refusal(1003));
        // In a level the notice is held back until the player returns to the home scene. In the
        // home scene this block is skipped and the notice is due without it.
        if (KSocket.IsPlaying)
        {
            Assert.Null(Notice);
            Enter(Context.SceneName.HOME_SCENE);
        }

        Game.Wait(1);
        // The back key must not close this notice, as its button is what leads to quitting.
        Game.Back();
        Game.Wait(1);
        Assert.Equal(Localization.Get("lb_cant_play_multiple_device"), Notice);
        Game.Press(Scenes.Find<ConfirmBox>()!.yesBtn);
        Assert.True(Runtime.Current.QuitRequested);
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("http://", 0)]
    [InlineData("no address", 0)]
    [InlineData("/etc/passwd", 0)]
    [InlineData("http://127.0.0.1:1", 7)]
    public void WithNoUsableAddressTheServerCountsAsDown(string address, int storedIndex)
    {
        KSocket.CurrentServer = (KSocket.Server)storedIndex;
        StartClient(address);
        var login = Watch(KServices.LoginSequence(showLoading: true));

        // 9.9 and 0.2 seconds bracket a limit of 10 seconds, shorter than the 30 allowed to a
        // login that was sent but not answered.
        Game.Wait(9.9);
        Assert.False(login.HasEnded);
        Game.Wait(0.2);

        Assert.Equal((KErrorCode.ServerDown, "ServerDown"), (login.Error.Error, login.Error.ErrorMessage));
        Assert.Equal(Localization.Get("lb_feature_maintenance"), Notice);
        Assert.False(IsWaiting);
        Assert.Null(KSocket.socket);
    }

    [Fact]
    public void OfflineFailsAtOnceAndQuietlyUnlessAskedToShow()
    {
        Settings.Current.Offline = true;

        Assert.Equal(KErrorCode.CheckInternet, Watch(KServices.LoginSequence(showLoading: false)).Error.Error);
        Assert.Null(Notice);
        // The quiet attempt has already failed, so this call starts a new one instead of joining
        // it.
        KServices.LoginSequence(showLoading: true);
        Assert.EndsWith(" 22&2&0&0", Notice);
    }

    /// <summary>
    /// Refusal(1002, true) gives
    /// {"Status":0,"Error":{"Error":1002,"ErrorMessage":"Refused","ClearData":true}}.
    /// </summary>
    private static string Refusal(int code, bool wipe = false, string message = "Refused") =>
        JsonSerializer.Serialize(new { Status = 0, Error = new { Error = code, ErrorMessage = message, ClearData = wipe } });

    private KError Refuse(string reply)
    {
        var login = Watch(KServices.LoginSequence(showLoading: true));
        Answer(login, reply);
        return login.Error;
    }
}
