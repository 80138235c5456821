/*
 * Checks how the socket client ends, retries and gives up connections, against local servers that
 * drop, refuse, fall silent or never answer. Two clocks matter here: Until waits in real time for
 * network events while the frame clock stands still, and Game.Wait, Game.WaitUntil and Game.Step
 * move the frame time that time-outs and retry waits are measured in. Most tests reach a
 * connection through LogIn or StartClient, break it, and then use AwaitRetry and AcceptLogin to
 * prove that the client recovers. Counts such as Joined, Left and Open tell from the server's side
 * whether a connection was really closed.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Security.Cryptography;
using System.Security.Cryptography.X509Certificates;
using Xunit.Abstractions;

namespace Quorvane.Server.Tests;

public sealed class ConnectionTests(ITestOutputHelper report) : ClientTest
{
    /// <summary>Generous for a connection closed at once, and far short of the minute that one left behind stays open.</summary>
    private static readonly TimeSpan AtOnce = TimeSpan.FromSeconds(10);

    [Theory]
    [InlineData("drop")]
    [InlineData("close")]
    [InlineData("message too large")]
    public void AnEndedConnectionFailsTheLoginAtOnceAndTheClientComesBack(string ending)
    {
        // Uses the default heartbeat, because the limit below is its ping interval: a login that
        // fails within it cannot have been ended by a missed heartbeat.
        Server = new TestServer(heartbeat: TestServer.DefaultHeartbeat);
        StartClient();
        var login = Watch(KServices.LoginSequence(showLoading: true));
        var disconnects = Watch(KObservable.Disconnect);
        // Waits for the login request to reach the server and leaves it unanswered, so the
        // connection ends in the middle of the login.
        NextRequest();

        End(ending);

        // Well before the silence would tell: before the server's first heartbeat is even due.
        Until(() => login.HasEnded, TestServer.DefaultPingInterval);
        Assert.Equal(KErrorCode.CheckInternet, login.Error.Error);
        Assert.EndsWith(" 61&2&1&0", login.Error.ErrorMessage);
        Assert.False(IsWaiting);
        // Checked here and again after the new login, so coming back must not report a second
        // disconnect.
        Assert.Single(disconnects.Values);
        AwaitRetry();
        AcceptLogin();
        Assert.Single(disconnects.Values);
    }

    [Fact]
    public void AServerThatClosesDuringTheHandshakeIsTriedAgainWithoutWaitingForTheTimeOut()
    {
        // Refusing starts before the client does, so that its very first attempt meets it.
        Server.Refuse(on: true);
        Game.AllowError("connect_error");
        int failures = 0;
        StartClient();
        // The socket exists only once the client has been started, so the handler is attached
        // here, before Until lets the failure come in.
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
        // Takes the request off the server without answering it. The final check would otherwise
        // find this first copy and could not tell it from one sent again.
        NextRequest();

        Server.Drop();
        Until(() => !KSocket.IsLogined);
        AwaitRetry();
        AcceptLogin();
        // The whole time-out is waited for after the new login. The request must fail by its own
        // limit although the client is connected again.
        Game.Wait(20);

        Assert.IsType<TimeoutException>(reply.Failure);
        AssertNothingElseWasSent();
    }

    [Fact]
    public void TheClientOutwaitsALongRestart()
    {
        LogIn();
        // The port is kept so that the later server appears at the address that the client goes on
        // trying.
        int port = Server.Port, failures = 0;
        Game.AllowError("connect_error");
        KSocket.socket!.ConnectFailed += () => failures++;

        StopServer();
        Until(() => !KSocket.IsLogined);
        // Each round waits for a retry to start and then for its failure, so the count and the
        // attempt stay in step. After 15 failures the client must still be reconnecting and not
        // have given up.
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
    public void ClientsThatLoseTheServerTogetherComeBackAtScatteredTimes()
    {
        // Six clients make it very unlikely that all pick the same wait by chance, and seven
        // rounds show the waits growing up to their limit.
        const int clients = 6, rounds = 7;
        int port = Server.Port;
        var watched = Enumerable.Range(0, clients).Select(_ => new Retries(Server.Address)).ToArray();
        try
        {
            Until(() => watched.All(client => client.Manager.Socket.IsOpen));
            StopServer();
            StepWhileRetrying(() => watched.All(client => client.Waits.Count >= rounds));

            // A wait ends on a frame, so it may be off by one.
            for (int round = 1; round <= rounds; round++)
            {
                // The step grows by a second each round until the longest is reached. If the limit
                // were 5 and the shortest share 0.5, round 3 would allow 1.5 to 3 seconds and
                // round 7 would allow 2.5 to 5, each with a frame to spare at both ends.
                double step = Math.Min(round, SocketIoManager.LongestRetrySeconds), frame = 1.0 / Time.StepsPerSecond;
                double[] waits = [.. watched.Select(client => client.Waits[round - 1])];
                Assert.All(waits, wait => Assert.InRange(wait, (step * SocketIoManager.ShortestRetryShare) - frame, step + frame));
                // Waits that lie within one frame of each other count as simultaneous, which is
                // the crowding that the scatter has to prevent.
                Assert.True(waits.Max() - waits.Min() > frame, $"Round {round} came back as one: {string.Join(", ", waits)}");
            }

            Server = new TestServer(port);
            StepWhileRetrying(() => watched.All(client => client.Manager.Socket.IsOpen));
            // An equal count on the server's side shows that each client came back with one
            // connection, not several.
            Until(() => Server.Joined == clients);
        }
        finally
        {
            foreach (Retries client in watched)
                client.Manager.Dispose();
        }

        // Frame time passes only while no client is trying, so no attempt ever runs into its own time-out.
        void StepWhileRetrying(Func<bool> condition) => Until(() =>
        {
            // Posted work is left to run first, as it may hold the event that ends an attempt or
            // starts one.
            if (!Runtime.Current.HasPostedWork && !watched.Any(client => client.IsTrying))
                Game.Step();
            return condition();
        });
    }

    [Fact]
    public void HeartbeatsKeepTheConnectionAndSilenceEndsIt()
    {
        const int graceSeconds = 200;
        // Both values are in milliseconds: a heartbeat every 100 ms, and 200 seconds of grace.
        Server = new TestServer(heartbeat: new { pingInterval = 100, pingTimeout = graceSeconds * 1000 });
        LogIn();
        var disconnects = Watch(KObservable.Disconnect);
        // Three rounds of 100 seconds make 300, more than the 200.1 seconds of silence allowed.
        // The connection can last only if each heartbeat starts the count again.
        for (int round = 0; round < 3; round++)
        {
            // Waits in real time until something from the server is ready to be handled, so that
            // the frames that follow start with a heartbeat.
            Until(() => Runtime.Current.HasPostedWork);
            Game.Wait(graceSeconds / 2);
        }

        Assert.Empty(disconnects.Values);

        Server.Mute();
        // The long limit is just a ceiling for the wait. The log line below pins the actual time:
        // the grace of 200 seconds and the ping interval of 0.1.
        Game.WaitUntil(() => !KSocket.IsLogined, seconds: graceSeconds * 100);
        Assert.Single(disconnects.Values);
        Assert.Contains($"Socket: the server said nothing for {graceSeconds + 0.1} s", Game.LogLines);
        Until(() => Server.Left == 1);
        AwaitRetry();
        AcceptLogin();
    }

    [Fact]
    public void AHostThatNeverAnswersFailsTheLoginAndThenTheAttempt()
    {
        // Port 0 lets the system pick a free one. The listener never accepts, but the system
        // completes the TCP connection on its behalf, so the client connects and then waits for an
        // answer that does not come.
        using var mute = new TcpListener(IPAddress.Loopback, 0);
        mute.Start();
        Game.AllowError("connect_timeout");
        StartClient($"ws://{mute.LocalEndpoint}");
        var login = Watch(KServices.LoginSequence(showLoading: false));

        // After 59 seconds the login has already failed, but the attempt beneath it has not.
        // Another 1.5 seconds bring the total to 60.5, past the attempt's limit.
        Game.Wait(59);
        Assert.Equal(KErrorCode.ServerDown, login.Error.Error);
        Assert.DoesNotContain("connect_timeout", Game.LogLines);
        Game.Wait(1.5);
        Assert.Contains("connect_timeout", Game.LogLines);
        AwaitRetry();
    }

    [Fact]
    public void AnAttemptThatEndsForAnyReasonClosesItsConnectionAtOnce()
    {
        const int timeOuts = 3, quickAttempts = 200;
        using var host = new MuteHost();
        Game.AllowError("connect_timeout");
        StartClient(host.Address);
        for (int attempt = 1; attempt <= timeOuts; attempt++)
        {
            Until(() => host.Accepted == attempt);
            bool timedOut = false;
            // The variable is new in each round, so a handler left from an earlier attempt sets
            // its own copy and cannot end this wait.
            KSocket.socket!.ConnectTimedOut += () => timedOut = true;
            Game.WaitUntil(() => timedOut, seconds: 61);
            Closed($"time limit of attempt {attempt}");
            AwaitRetry();
        }

        Until(() => host.Accepted == timeOuts + 1);
        // Starts a new attempt while one is still under way. The host must see a fifth connection
        // and have just that one open, so the fourth has been closed.
        Client.ReconnectServer();
        Until(() => host.Accepted == timeOuts + 2);
        Closed("new attempt", stillOpen: 1);

        // Each given up while its connection is still being made, which the socket's own pool would go on making and then keep.
        for (int attempt = 0; attempt < quickAttempts; attempt++)
        {
            Client.ReconnectServer();
            // Pauses of 0, 1 and 2 milliseconds in turn cut the attempts off at different points
            // of making the connection.
            Thread.Sleep(attempt % 3);
        }

        // No exact count can be expected, as an attempt may be given up before the host accepts
        // it. More than the five so far shows that at least one of the quick ones arrived.
        Until(() => host.Accepted > timeOuts + 2, "the last attempt's connection");

        Closed($"{quickAttempts} new attempts in quick succession", stillOpen: 1);

        Client.Dispose();
        Closed("dispose");

        // Polls in real time, up to the limit of AtOnce. The elapsed time goes to the test output
        // for information and is not checked any further.
        void Closed(string ending, int stillOpen = 0)
        {
            var waited = Stopwatch.StartNew();
            Until(() => host.Open == stillOpen, AtOnce, $"the connection to close after the {ending}");
            report.WriteLine($"{ending}: closed after {waited.Elapsed.TotalMilliseconds:F1} ms, {host.Open} open of {host.Accepted}");
        }
    }

    [Fact]
    public void ADisposedClientSaysOnceThatItIsGoneAndSendsNothingMore()
    {
        LogIn();
        var disconnects = Watch(KObservable.Disconnect);
        Game.AllowError("Cannot emit");

        Client.Dispose();
        // The second call must do nothing more, which the single disconnect below proves.
        Client.Dispose();

        Assert.False(KSocket.IsLogined);
        Assert.Equal(KSocket.ConnectState.ACTION_DISCONNECTED, Client.connectState);
        Assert.Single(disconnects.Values);
        Until(() => Server.Left == 1);
        // Both ways of sending are tried and share one list. Between them they must give a single
        // NotLogin error and one kind of log line, and nothing may reach the server even after a
        // further second of frames.
        List<KErrorCode> errors = [];
        Client.SendMessage(new SetNameRequest(), null, error => errors.Add(error.Error));
        Client.SendMsg(new MessageData(new SetNameRequest()), null, error => errors.Add(error.Error));
        Assert.Equal([KErrorCode.NotLogin], errors);
        Assert.Contains(Game.LogLines, line => line.Contains("Cannot emit \"msg\": there is no socket"));
        Game.Wait(1);
        Assert.Empty(Server.Requests);
    }

    [Fact]
    public void DisposingDuringALoginEndsItAtOnce()
    {
        using var host = new MuteHost();
        StartClient(host.Address);
        var login = Watch(KServices.LoginSequence(showLoading: false));
        // The host has the connection but never answers it, so the login is certain to be pending
        // when the client is disposed.
        Until(() => host.Accepted == 1);

        Client.Dispose();

        // Nothing is waited for in between, so Dispose itself has to end the login before it
        // returns.
        Assert.True(login.HasEnded);
        Assert.IsType<KException>(login.Failure);
        Assert.False(Client.Logining);
    }

    [Fact]
    public void AClientThatIsSentAwayHearsWhyAndStaysAway()
    {
        StartClient();
        var login = Watch(KServices.LoginSequence(showLoading: false));

        // The refusal is sent before the connection is ended, so that the login fails with the
        // server's reason and not with a lost connection.
        Server.Answer(NextRequest(), """{"Error": {"Error": 1008}}""");
        Server.Dismiss();
        Until(() => Client.connectState == KSocket.ConnectState.ACTION_DISCONNECTED);
        // Thirty seconds of frames leave room for a retry, which must not come.
        Game.Wait(30);

        Assert.Equal(KErrorCode.UpdateRequire, login.Error.Error);
        Assert.Equal(KSocket.ConnectState.ACTION_DISCONNECTED, Client.connectState);
        // Staying away rules out retries by the client itself, but an explicit Connect has to work
        // again.
        Client.Connect(Server.Address);
        AcceptLogin();
    }

    [Fact]
    public void SwitchingServersAndQuittingLeaveNoConnectionBehind()
    {
        using var first = new TestServer();
        // Registers the second server under Test, the entry that the switch below leads to while
        // the client is connected to the first.
        Client.ServerList[KSocket.Server.Test] = Server.Address;
        StartClient(first.Address);
        Until(() => !first.Requests.IsEmpty);
        // Connecting again to the address already in use must not open a second connection; the
        // count of 1 on the first server checks this later.
        Client.Connect(first.Address);

        KSocket.ChangeServer(KSocket.CurrentServer);
        Client.ReconnectServer();

        AcceptLogin();
        Until(() => first.Left == 1);
        Assert.Equal(1, first.Joined);
        // A restart stands for quitting: the server must see the client leave, and the chosen
        // server must still be set afterwards.
        Game.Restart();
        Until(() => Server.Left == 1);
        Assert.Equal(KSocket.Server.Test, KSocket.CurrentServer);
    }

    [Fact]
    public void AnUntrustedCertificateIsRefusedAndTheAddressStaysOutOfTheLog()
    {
        // The certificate names the right host and is valid from yesterday to tomorrow, so what
        // remains to refuse is that it is signed by itself.
        using var key = ECDsa.Create(ECCurve.NamedCurves.nistP256);
        using X509Certificate2 certificate = new CertificateRequest("CN=127.0.0.1", key, HashAlgorithmName.SHA256)
            .CreateSelfSigned(DateTimeOffset.UtcNow.AddDays(-1), DateTimeOffset.UtcNow.AddDays(1));
        Server = new TestServer(tls: new { key = key.ExportPkcs8PrivateKeyPem(), cert = certificate.ExportCertificatePem() });
        Game.AllowError("connect_error");

        StartClient($"https://127.0.0.1:{Server.Port}/?token=s3cret");
        // Also stops if the client gets in, so that a wrongly accepted certificate fails at the
        // next check and not by running out of time.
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
                // The name alone is as long as the largest message allowed, so with the rest of
                // the message around it the limit is exceeded and the server ends the connection.
                var tooLarge = new SetNameRequest { DisplayName = new string('x', TestServer.LargestMessage) };
                Client.SendMsg(new MessageData(tooLarge), null, null);
                break;
        }
    }

    /// <summary>A client of its own, with the frame time that it waited before each new attempt, in seconds.</summary>
    private sealed class Retries
    {
        /// <summary>
        /// The frame time at which the last attempt or connection ended, from which the next wait
        /// is measured.
        /// </summary>
        private double lostAt;

        public Retries(string address)
        {
            Manager = new SocketIoManager(new Uri(address), TimeSpan.FromMinutes(1));
            ISocket socket = Manager.Socket;
            socket.Connected += () => IsTrying = false;
            socket.Disconnected += Lost;
            socket.ConnectFailed += Lost;
            socket.ConnectTimedOut += Lost;
            // The wait is taken at the moment the new attempt begins. A new list replaces the old
            // one at each step.
            socket.Reconnecting += () => (IsTrying, Waits) = (true, [.. Waits, Time.RealNow - lostAt]);
            // Opened last, when the handlers are in place, so that no event is missed. This starts
            // the first attempt, which is why IsTrying begins as true.
            Manager.Open();
        }

        public SocketIoManager Manager { get; }

        public List<double> Waits { get; private set; } = [];

        /// <summary>An attempt is under way.</summary>
        public bool IsTrying { get; private set; } = true;

        /// <summary>
        /// A lost connection, a failed attempt and a timed-out one are treated alike: each ends the
        /// attempt and starts a new wait.
        /// </summary>
        private void Lost() => (IsTrying, lostAt) = (false, Time.RealNow);
    }
}
