/*
 * The ways of sending a request are tested for what goes on the wire, how replies are read and how
 * failures and time-outs reach the caller. Most tests log in, send through Client, then take the
 * request from the server with NextRequest and answer it. Requests are taken in the order of
 * arrival, so one left untaken would be mistaken for the next. The tests on large messages go
 * beneath Client and write to the socket directly, to reach its queue.
 */
using System.Diagnostics;
using System.Text.Json;
using Xunit.Abstractions;

namespace Quorvane.Server.Tests;

public sealed class SendingTests(ITestOutputHelper report) : ClientTest
{
    private const string Keys = """{"ListKey": ["a"]}""";

    [Fact]
    public void EachFormPutsItsOwnShapeOnTheWireInOrder()
    {
        const string purchase = """{"Name": "BUY", "Log": true, "Route": "energy", "Type": 2}""";
        LogIn();

        Client.SendMessage(BuyEnergyRequest.CreateBuyByGemRequest(), null, null);
        Client.SendMessageC<LinkResponse>(BuyEnergyRequest.CreateBuyByGemRequest(), null, null);
        Client.SendMessageAsync(new UpdateCloudDataRequest("k", "v"));
        Client.SendMessageAsync(new DeviceDataRequest { Data = new() { ["coins"] = new DataField("coins", new[] { 1, 2 }) } });

        // SendMessage wraps the request in an envelope and SendMessageC sends it bare. Both use
        // the request's route as the event name and ask for an acknowledgement. SendMessageAsync
        // also wraps, but it goes out as msgAsync and expects no answer.
        Expect("energy", acknowledged: true, $$"""{"Name": "BUY", "Log": false, "Route": "energy", "Body": {{purchase}}}""");
        Expect("energy", acknowledged: true, purchase);
        Expect("msgAsync", acknowledged: false, """
            {"Name": "UPDATE_CLOUD_DATA_REQUEST", "Log": false, "Route": "msg", "Body":
                {"Name": "UPDATE_CLOUD_DATA_REQUEST", "Log": true, "Route": "msg", "Key": "k", "Value": "v", "UpdateType": 2}}
            """);
        AssertJson("""{"coins": {"Key": "coins", "Val": [1, 2]}}""", NextRequest().Args[0]!["Body"]!["Data"]);

        void Expect(string route, bool acknowledged, string json)
        {
            Request request = NextRequest();
            Assert.Equal((route, acknowledged), (request.Name, request.Ack is not null));
            AssertJson($"[{json}]", request.Args);
        }
    }

    [Fact]
    public void RepliesAndBodiesAreReadAsObjectsOrAsStrings()
    {
        LogIn();
        // Body and reply can each be an object or a string holding JSON, which makes four
        // combinations. SendMessageChat reads its fields from beside Status, with no Body, so it
        // has only two.
        foreach (string reply in BothForms(Keys).SelectMany(body => BothForms($$"""{"Status": 1, "Body": {{body}}}""")))
            Expect(Client.SendMessage<AllKeyResponse>(new SetNameRequest()), reply);
        foreach (string reply in BothForms("""{"Status": 1, "ListKey": ["a"]}"""))
            Expect(Client.SendMessageChat<AllKeyResponse>(new SetNameRequest()), reply);

        static string[] BothForms(string json) => [json, JsonSerializer.Serialize(json)];

        void Expect(IObservable<AllKeyResponse> stream, string reply)
        {
            var keys = Watch(stream);
            Answer(keys, reply);
            Assert.Equal(["a"], Assert.Single(keys.Values).ListKey);
        }
    }

    [Fact]
    public void AnUnreadableOrBareFailureBecomesAnEmptyError()
    {
        // These run from no JSON at all to a well-formed object whose status is neither success
        // nor a described failure. All must end the stream with an error instead of leaving the
        // caller waiting.
        string[] replies = ["", "null", "7", "[]", "\"{oops\"", """{"Status": "yes"}""", "{}", """{"Status": 2}"""];
        LogIn();
        foreach (string reply in replies)
        {
            Expect(Client.SendMessageP<AllKeyResponse>(new SetNameRequest()), reply);
            Expect(Client.SendMessageC<AllKeyResponse>(new SetNameRequest()), reply);
        }

        // A reply that reports success still fails the caller when its body does not fit the
        // expected type.
        Expect(Client.SendMessageP<AllKeyResponse>(new SetNameRequest()), """{"Status": 1, "Body": {"ListKey": 3}}""");
        AssertNothingElseWasSent();

        void Expect(IObservable<AllKeyResponse> stream, string reply)
        {
            var keys = Watch(stream);
            Answer(keys, reply);
            Assert.Equal((KErrorCode.Success, null), (keys.Error.Error, keys.Error.ErrorMessage));
        }
    }

    [Fact]
    public void RepliesFindTheirCallersInAnyOrder()
    {
        LogIn();
        var replies = Enumerable.Range(0, 30)
            .Select(index => Watch(Client.SendMessageP<ProfileModel>(new SetNameRequest { DisplayName = $"{index}" })))
            .ToArray();

        // Requests arrive in the order they were sent, so requests[i] belongs to replies[i]. They
        // are answered from last to first, and the index sent back as Title shows whether any
        // reply reached the wrong caller.
        Request[] requests = [.. replies.Select(_ => NextRequest())];
        for (int index = requests.Length - 1; index >= 0; index--)
            Server.Answer(requests[index], $$$"""{"Status": 1, "Body": {"Title": {{{index}}}}}""");
        Until(() => replies.All(reply => reply.HasEnded));

        Assert.Equal(Enumerable.Range(0, 30), replies.Select(reply => reply.Values.Single().Title));
    }

    [Fact]
    public void NothingIsSentWhileLoggedOutOrOffline()
    {
        StartClient();
        // The login request is taken but not answered yet, so the client is connected without
        // being logged in while the first three sends are tried.
        Request login = NextRequest();
        List<KErrorCode> errors = [];
        Action<KError> record = error => errors.Add(error.Error);

        Client.SendMessage(new SetNameRequest(), null, record);
        Client.SendMessageT(new SetNameRequest(), null, record, timeout: 1, () => Assert.Fail("It had already failed."));
        Client.SendMessageAsync(new SetNameRequest());
        Server.Answer(login, Accepted);
        Until(() => KSocket.IsLogined);
        Settings.Current.Offline = true;
        Client.SendMessage(new SetNameRequest(), null, record);
        // Outlasts the time limit of one second given above, whose callback would fail the test if
        // it ran after the error.
        Game.Wait(2);

        // Four sends give three errors, as SendMessageAsync has no callback to report to.
        Assert.Equal([KErrorCode.NotLogin, KErrorCode.NotLogin, KErrorCode.CheckInternet], errors);
        AssertNothingElseWasSent();
    }

    [Fact]
    public void TimeOutsRunInRealTimeAndOnlyForUnansweredRequests()
    {
        LogIn();
        // Game time stands still from here on, so limits that followed it would not run out.
        Time.Scale = 0;
        List<string> timedOut = [];
        var answered = new Outcome<MessageResponse>();
        Client.SendMessageT(new SetNameRequest(), answered.Succeed, answered.Fail, timeout: 5, () => timedOut.Add("answered"));
        Answer(answered, Accepted);
        Client.SendMessageT(new SetNameRequest(), null, null, timeout: 5, () => timedOut.Add("ignored"));
        var stream = Watch(Client.SendMessageP<AllKeyResponse>(new SetNameRequest(), timeout: 5, showLoading: true));

        // 4.9 and 0.2 seconds bracket the limit of 5. The answered request has the same limit and
        // must stay out of timedOut.
        Game.Wait(4.9);
        Assert.True(IsWaiting && timedOut.Count == 0);
        Game.Wait(0.2);

        Assert.Equal(["ignored"], timedOut);
        Assert.IsType<TimeoutException>(stream.Failure);
        Assert.False(IsWaiting);
    }

    [Fact]
    public void ACancelledStreamStillHidesItsOverlay()
    {
        LogIn();
        var stream = Watch(Client.SendMessageP<AllKeyResponse>(new SetNameRequest(), showLoading: true));
        stream.Subscription!.Dispose();
        // Disposing drops the caller's interest but not the request, so the overlay stays until
        // the reply comes. The reply must then hide it without delivering a value.
        Assert.True(IsWaiting);

        Server.Answer(NextRequest(), Accepted);
        Until(() => !IsWaiting);

        Assert.Empty(stream.Values);
    }

    [Fact]
    public void PastABoundSendsToAServerThatStopsReadingFailAtOnceAndNoneQueuedIsLost()
    {
        // Ends the loop if no send is refused. In that case refusal stays null and the first
        // assertion below fails.
        const int mostSends = 2_000;
        string padding = new('x', 100_000);
        LogIn();
        Server.Deafen();

        int queued = 0;
        InvalidOperationException? refusal = null;
        while (refusal is null && queued < mostSends)
        {
            try
            {
                KSocket.socket!.Emit("msgAsync", WireFormat.Write(new { Index = queued, Padding = padding }));
                // Counted only after Emit has returned, so the refused message is left out.
                // Indexes 0 to queued - 1 must then all arrive once the server reads again.
                queued++;
            }
            catch (InvalidOperationException exception)
            {
                refusal = exception;
            }
        }

        Assert.Contains("wait to be sent", refusal?.Message);
        Assert.True(KSocket.socket!.IsOpen);
        Server.Hear();
        for (int index = 0; index < queued; index++)
            Assert.Equal(index, (int)NextRequest().Args[0]!["Index"]!);
        AssertNothingElseWasSent();
    }

    /// <summary>A fast heartbeat puts a ping in the middle of nearly every large message that goes out.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void LargeMessagesLeaveWholeAndInOrderWhateverTheHeartbeat(bool fast)
    {
        const int messages = 200, together = 10;
        string padding = new('x', 200_000);
        // The server takes its heartbeat when it starts, so it is replaced before the login
        // connects to it. The fast one pings every 5 ms and allows 20 seconds for an answer.
        Server = new TestServer(heartbeat: fast ? new { pingInterval = 5, pingTimeout = 20_000 } : TestServer.DefaultHeartbeat);
        LogIn();
        var disconnects = Watch(KObservable.Disconnect);
        var took = Stopwatch.StartNew();

        // A few at a time, as the queue refuses more than a few of this size.
        for (int first = 0; first < messages; first += together)
        {
            for (int index = first; index < first + together; index++)
                KSocket.socket!.Emit("msgAsync", WireFormat.Write(new { Index = index, Padding = padding }));
            for (int index = first; index < first + together; index++)
            {
                JsonNode message = NextRequest().Args[0]!;
                Assert.Equal((index, padding.Length), ((int)message["Index"]!, ((string)message["Padding"]!).Length));
            }
        }

        report.WriteLine($"{messages} messages of {padding.Length} bytes arrived in {took.ElapsedMilliseconds} ms");
        AssertNothingElseWasSent();
        Assert.Empty(disconnects.Values);
        Assert.Equal(0, Server.Left);
    }

    [Fact]
    public void EmittingWithoutAConnectionIsLoggedAndCallsNobody()
    {
        Game.AllowError("Cannot emit");
        var reply = new Outcome<MessageResponse>();
        // The first send is made before there is a client connection at all, the second while
        // connecting. Unlike SendMessage when logged out, neither reports an error to its caller,
        // and the login that follows does not send them late.
        Client.SendMessageP(new SetNameRequest(), reply.Succeed, reply.Fail);
        StartClient();
        Client.SendMessageP(new SetNameRequest(), reply.Succeed, reply.Fail);

        AcceptLogin();
        Assert.Equal(2, Game.LogLines.Count(line => line.Contains("Cannot emit")));
        Assert.False(reply.HasEnded);
    }
}
