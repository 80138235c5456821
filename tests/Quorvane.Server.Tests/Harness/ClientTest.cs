using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Quorvane.Server.Tests;

/// <summary>
/// A game with empty scenes, and a real server once one is asked for. The client's deadlines run on the frame clock, which
/// stands still while a test waits for the network, so a slow machine cannot make one pass.
/// </summary>
public abstract class ClientTest : IDisposable
{
    protected const string Accepted = """{"Status": 1, "Body": {"KId": "k1"}}""";

    private TestServer? server;

    protected ClientTest()
    {
        foreach (string scene in new[] { Context.SceneName.HOME_SCENE, Context.SceneName.PLAY_SCENE })
            Templates.Register(Scenes.PathOf(scene), () => new BaseScenes().Node);
        Enter(Context.SceneName.HOME_SCENE);
    }

    protected static KSocket Client => KSocket.Instance;

    /// <summary>The message of the dialog on the screen.</summary>
    protected static string? Notice => Scenes.Find<ConfirmBox>()?.messegerText.Text;

    protected static bool IsWaiting => Scenes.Find<WaitingBox>() is not null;

    protected GameDriver Game { get; } = GameDriver.Bare();

    /// <summary>Assigning one ends the one before.</summary>
    protected TestServer Server
    {
        get => server ??= new TestServer();
        set
        {
            StopServer();
            server = value;
        }
    }

    public void Dispose()
    {
        try
        {
            Game.Dispose();
        }
        finally
        {
            StopServer();
        }
    }

    protected static Outcome<T> Watch<T>(IObservable<T> stream) => new(stream);

    protected static void AssertJson(string expected, JsonNode? actual) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), actual), actual?.ToJsonString());

    protected void StopServer() => Interlocked.Exchange(ref server, null)?.Dispose();

    protected void Enter(string scene)
    {
        Scenes.Load(scene);
        Game.WaitForScene(scene);
    }

    protected void StartClient(string? address = null)
    {
        Client.ServerList[KSocket.Server.Publish] = address ?? Server.Address;
        Client.Init();
    }

    protected void LogIn(string? address = null)
    {
        StartClient(address);
        AcceptLogin();
    }

    protected void AcceptLogin()
    {
        Request login = NextRequest();
        Assert.Equal("MOBILE_LOGIN_REQUEST", login.MessageName);
        Server.Answer(login, Accepted);
        Until(() => KSocket.IsLogined);
    }

    protected Request NextRequest()
    {
        Request? request = null;
        Until(() => Server.Requests.TryDequeue(out request), "a request");
        return request!;
    }

    /// <summary>Answers the next request, and waits for the client to have dealt with the answer.</summary>
    protected Request Answer<T>(Outcome<T> outcome, string arguments)
    {
        Request request = NextRequest();
        Server.Answer(request, arguments);
        Until(() => outcome.HasEnded);
        return request;
    }

    /// <summary>Messages keep their order, so after one round trip everything earlier has arrived, both ways.</summary>
    protected void AssertNothingElseWasSent()
    {
        var marker = new Outcome<MessageResponse>();
        Client.SendMsg(new MessageData(new LogDongbo()), marker.Succeed, marker.Fail);
        Assert.Equal("LOG_DONG_BO", Answer(marker, Accepted).MessageName);
    }

    /// <summary>Lets frame time pass until the next attempt has begun, and no further.</summary>
    protected void AwaitRetry()
    {
        bool begun = false;
        KSocket.socket!.Reconnecting += () => begun = true;
        Game.WaitUntil(() => begun, SocketIoManager.LongestRetrySeconds + 1);
    }

    /// <summary>Steps only when the network has posted something.</summary>
    protected void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "") =>
        Until(condition, TestServer.Patience, what);

    /// <summary>Steps only when the network has posted something, for at most <paramref name="limit"/> of real time.</summary>
    protected void Until(Func<bool> condition, TimeSpan limit, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        var waited = Stopwatch.StartNew();
        while (!condition())
        {
            if (waited.Elapsed > limit)
                throw new TimeoutException($"Waited in vain for: {what}\n{string.Join('\n', Game.LogLines)}");

            if (Runtime.Current.HasPostedWork)
                Game.Step();
            else
                Thread.Sleep(1);
        }
    }
}
