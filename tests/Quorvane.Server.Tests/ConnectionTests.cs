using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;

namespace Quorvane.Server.Tests;

public sealed class ConnectionTests : ClientTest
{
    [Theory]
    [InlineData("drop")]
    [InlineData("close")]
    [InlineData("message too large")]
    public void AnEndedConnectionFailsTheLoginAtOnceAndTheClientComesBack(string ending)
    {
        Server = new TestServer(heartbeat: TestServer.DefaultHeartbeat);
        StartClient();
        var login = Watch(KServices.LoginSequence(showLoading: true));
        var disconnects = Watch(KObservable.Disconnect);
        NextRequest();

        End(ending);

        // Well before the silence would tell: before the server's first heartbeat is even due.
        Until(() => login.HasEnded, TestServer.DefaultPingInterval);
        Assert.Equal(KErrorCode.CheckInternet, login.Error.Error);
        Assert.EndsWith(" 61&2&1&0", login.Error.ErrorMessage);
        Assert.False(IsWaiting);
        Assert.Single(disconnects.Values);
        AwaitRetry();
        AcceptLogin();
        Assert.Single(disconnects.Values);
    }

    [Fact]
    public void AServerThatClosesDuringTheHandshakeIsTriedAgainWithoutWaitingForTheTimeOut()
    {
        Server.Refuse(on: true);
        Game.AllowError("connect_error");
        int failures = 0;
        StartClient();
        KSocket.socket!.ConnectFailed += () => failures++;

        // The frame clock stands still meanwhile, so the attempt's time-out cannot be what ends it.
        Until(() => failures == 1);
        Assert.Contains(Game.LogLines, line => line.Contains("the server closed the connection"));
        Server.Refuse(on: false);
        AwaitRetry();
        AcceptLogin();
    }

    [Fact]
    public void ARequestLostInADropTimesOutAndIsNotSentAgain()
    {
        LogIn();
        var reply = Watch(Client.SendMessageP<AllKeyResponse>(new SetNameRequest(), timeout: 20));
        NextRequest();

        Server.Drop();
        Until(() => !KSocket.IsLogined);
        AwaitRetry();
        AcceptLogin();
        Game.Wait(20);

        Assert.IsType<TimeoutException>(reply.Failure);
        AssertNothingElseWasSent();
    }

    [Fact]
    public void TheClientOutwaitsALongRestart()
    {
        LogIn();
        int port = Server.Port, failures = 0;
        Game.AllowError("connect_error");
        KSocket.socket!.ConnectFailed += () => failures++;

        StopServer();
        Until(() => !KSocket.IsLogined);
        for (int attempt = 1; attempt <= 15; attempt++)
        {
            AwaitRetry();
            Until(() => failures == attempt);
        }

        Assert.Equal(KSocket.ConnectState.ACTION_RESCONNECTING, Client.connectState);
        Server = new TestServer(port);
        AwaitRetry();
        AcceptLogin();
    }

    [Fact]
    public void HeartbeatsKeepTheConnectionAndSilenceEndsIt()
    {
        const int graceSeconds = 200;
        Server = new TestServer(heartbeat: new { pingInterval = 100, pingTimeout = graceSeconds * 1000 });
        LogIn();
        var disconnects = Watch(KObservable.Disconnect);
        for (int round = 0; round < 3; round++)
        {
            Until(() => Runtime.Current.HasPostedWork);
            Game.Wait(graceSeconds / 2);
        }

        Assert.Empty(disconnects.Values);

        Server.Mute();
        Game.WaitUntil(() => !KSocket.IsLogined, seconds: graceSeconds * 100);
        Assert.Single(disconnects.Values);
        Until(() => Server.Left == 1);
        AwaitRetry();
        AcceptLogin();
    }

    [Fact]
    public void AHostThatNeverAnswersFailsTheLoginAndThenTheAttempt()
    {
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        Game.AllowError("connect_timeout");
        StartClient($"ws://{mute.LocalEndpoint}");
        var login = Watch(KServices.LoginSequence(showLoading: false));

        Game.Wait(59);
        Assert.Equal(KErrorCode.ServerDown, login.Error.Error);
        Assert.DoesNotContain("connect_timeout", Game.LogLines);
        Game.Wait(1.5);
        Assert.Contains("connect_timeout", Game.LogLines);
        AwaitRetry();
    }

    [Fact]
    public void AClientThatIsSentAwayHearsWhyAndStaysAway()
    {
        StartClient();
        var login = Watch(KServices.LoginSequence(showLoading: false));

        Server.Answer(NextRequest(), """{"Error": {"Error": 1008}}""");
        Server.Dismiss();
        Until(() => Client.connectState == KSocket.ConnectState.ACTION_DISCONNECTED);
        Game.Wait(30);

        Assert.Equal(KErrorCode.UpdateRequire, login.Error.Error);
        Assert.Equal(KSocket.ConnectState.ACTION_DISCONNECTED, Client.connectState);
        Client.Connect(Server.Address);
        AcceptLogin();
    }

    [Fact]
    public void SwitchingServersAndQuittingLeaveNoConnectionBehind()
    {
        using var first = new TestServer();
        Client.ServerList[KSocket.Server.Test] = Server.Address;
        StartClient(first.Address);
        Until(() => !first.Requests.IsEmpty);
        Client.Connect(first.Address);

        KSocket.ChangeServer(KSocket.CurrentServer);
        Client.ReconnectServer();

        AcceptLogin();
        Until(() => first.Left == 1);
        Assert.Equal(1, first.Joined);
        Game.Restart();
        Until(() => Server.Left == 1);
        Assert.Equal(KSocket.Server.Test, KSocket.CurrentServer);
    }

    [Fact]
    public void AnUntrustedCertificateIsRefusedAndTheAddressStaysOutOfTheLog()
    {
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using X509Certificate2 certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        Server = new TestServer(tls: new { key = key.ExportPkcs8PrivateKeyPem(), cert = certificate.ExportCertificatePem() });
        Game.AllowError("connect_error");

        StartClient($"https://127.0.0.1:{Server.Port}/?token=s3cret");
        Until(() => Game.LogLines.Contains("connect_error") || Server.Joined > 0);

        Assert.Equal(0, Server.Joined);
        Assert.Contains(Game.LogLines, line => line.Contains("certificate"));
        Assert.DoesNotContain(Game.LogLines, line => line.Contains("s3cret"));
    }

    private void End(string ending)
    {
        switch (ending)
        {
            case "drop":
                Server.Drop();
                break;
            case "close":
                Server.CloseConnections();
                break;
            default:
                var tooLarge = new SetNameRequest { DisplayName = new string('x', TestServer.LargestMessage) };
                Client.SendMsg(new MessageData(tooLarge), null, null);
                break;
        }
    }
}
