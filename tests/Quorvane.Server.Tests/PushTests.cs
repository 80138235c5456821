/*
 * Messages that the server sends unasked are tested here, from well-formed ones to packets that
 * break the protocol. The constructor starts watching the welcome stream before any login, so a
 * test can count the welcomes that got through. A valid welcome sent last shows that earlier
 * pushes did not stop the handling.
 */
using System.Text.Json;

namespace Quorvane.Server.Tests;

public sealed class PushTests : ClientTest
{
    private const string Welcome = """{"Name": "ON_USER_LOGIN", "Body": {"FirstLoginToDay": true}}""";

    private readonly Outcome<OnUserLogin> welcomes;

    public PushTests() => welcomes = Watch(KObservable.OnUserLogin);

    [Fact]
    public void KnownPushesAreHandledAndUnknownOnesIgnored()
    {
        LogIn();

        Server.Push("""{"Name": "REMOTECONFIG_RESPONSE", "Body": {"Data": {"reload_data_savedKey": "1"}}}""");
        Server.Push("""{"Name": "DATA_CHANGED_RESPONSE", "Body": {"DataVersion": 3, "Data": {"a": [1]}, "ListKey": ["a"]}}""");
        // Names are matched by case: were this one accepted, a third value would appear in
        // welcomes.
        Server.Push("""{"Name": "on_user_login", "Body": {}}""");
        Server.Push("{}");
        Server.Push(Welcome);
        // Here the whole push is a string, and so is its body. It must be unwrapped twice and
        // gives the false in the expected list.
        Server.Push(JsonSerializer.Serialize("""{"Name": "ON_USER_LOGIN", "Body": "{}"}"""));
        AssertNothingElseWasSent();

        Assert.Equal([true, false], welcomes.Values.Select(push => push.FirstLoginToDay));
        Assert.False(KRemoteConfig.ServerBoolConfig("reload_data_savedKey", false));
    }

    [Fact]
    public void MalformedPushesAreLoggedWithoutTheirContentAndLaterOnesArrive()
    {
        string[] malformed =
        [
            "", "null", "5", "\"token=s3cret\"",
            """{"Name": "ON_USER_LOGIN"}""",
            """{"Name": "REMOTECONFIG_RESPONSE", "Body": "token=s3cret"}""",
            """{"Name": "DATA_CHANGED_RESPONSE", "Body": {"DataVersion": "s3cret"}}""",
        ];
        Log.DebugEnabled = true;
        Game.AllowError("unreadable");
        LogIn();
        // With debug logging on, a request that carries the secret is sent too, so the last check
        // covers outgoing messages as well as pushes.
        Client.SendMessageAsync(new FBLinkRequest { AccessToken = "s3cret" });
        NextRequest();

        foreach (string push in malformed.Append(Welcome))
            Server.Push(push);
        AssertNothingElseWasSent();

        Assert.Single(welcomes.Values);
        Assert.Equal(malformed.Length, Game.LogLines.Count(line => line.Contains("unreadable")));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("s3cret"));
    }

    [Theory]
    [InlineData("""2["msgAsync",{oops""")]
    [InlineData("2[]")]
    [InlineData("2[5]")]
    [InlineData("""3999[{"Status":1}]""")]
    [InlineData("""31[{"Status":0}]""")]
    [InlineData("""2["msgAsync","\ud800"]""")]
    [InlineData("9")]
    public void APacketThatBreaksTheProtocolCostsAReconnectionAtWorst(string packet)
    {
        Game.AllowError("unreadable");
        LogIn();

        Server.WritePacket(packet);
        Server.Push(Welcome);
        // Either outcome is allowed: the client ignores the packet and receives the welcome, or it
        // drops the session. In the second case the welcome may be lost with the line, so it is
        // pushed again after a new login.
        Until(() => welcomes.Values.Count > 0 || !KSocket.IsLogined);
        if (!KSocket.IsLogined)
        {
            AwaitRetry();
            AcceptLogin();
            Server.Push(Welcome);
        }

        AssertNothingElseWasSent();
        Assert.NotEmpty(welcomes.Values);
    }
}
