/*
 * A scripted server plays a named fault against a connecting or connected client, which must
 * notice it, cut the line, log one reason and come back on a new line. Script turns the name into
 * the frames to play and tells whether the fault falls inside a session, and that decides which
 * socket event the test listens for. Faults pairs the same names with the text the log must hold,
 * so a new fault needs an entry in both. AssertLoggedOnce reads the log before the retry starts,
 * while it holds only the lines of the first attempt.
 */
using System.Diagnostics;
using Xunit.Abstractions;

namespace Quorvane.Server.Tests;

/// <summary>
/// A server that breaks the line or the protocol, played by a script of frames. The frame clock stands still while a test
/// waits, so no time-out can be what ends the attempt or the session: the client must see the fault itself.
/// </summary>
public sealed class LineFaultTests(ITestOutputHelper report) : ClientTest
{
    /// <summary>
    /// 256 &lt;&lt; 20 is 268,435,456 bytes. The push has to be larger than MostAllocated, or a
    /// client that read it whole could still pass the allocation check.
    /// </summary>
    private const int HugeBytes = 256 << 20;

    /// <summary>Bytes that reading the largest message may cost, and plenty more: a fault would cost the whole push.</summary>
    private const long MostAllocated = 4L * WatchedWebSocket.LargestIncomingMessage;

    /// <summary>
    /// Faults that the client need not tell apart share one expected text, so two rows may fail for
    /// different reasons and log the same words.
    /// </summary>
    private const string Unreadable = "the server's greeting holds a session id or upgrades that cannot be read";
    private const string UnreadableEvent = "the server sent an unreadable event before it answered the connect";
    private const string Unanswered = "the server's answer to the connect cannot be read";
    private const string Unrefused = "the server's refusal of the connect cannot be read";

    /// <summary>
    /// It begins with "Socket: " like the reason itself, so AssertLoggedOnce has to set such lines
    /// aside before it looks for the single reason.
    /// </summary>
    private const string DroppedSend = "Socket: a send was dropped with the broken line";

    private static readonly object Greet = new { greet = true };
    /// <summary>
    /// In Socket.IO's framing 4 marks a message and 0 a connect, so 40 is the client's request to
    /// join. With a session id after it, as in LetIn, it is the server's acceptance.
    /// </summary>
    private static readonly object AwaitConnect = new { expect = "40" };
    private static readonly object LetIn = new { send = """40{"sid":"x"}""" };

    /// <summary>
    /// The first text is a key into Script, which throws on a name it does not know. The second
    /// need only be part of the logged line.
    /// </summary>
    public static TheoryData<string, string> Faults => new()
    {
        { "line cut after the greeting", "" },
        { "line reset after the greeting", "" },
        { "greeting not JSON", "the server's greeting is not JSON" },
        { "greeting without a heartbeat", "the server's greeting lacks a usable heartbeat" },
        { "greeting with a text for a number", "the server's greeting lacks a usable heartbeat" },
        { "greeting with a number for its session id", Unreadable },
        { "greeting with a text for its upgrades", Unreadable },
        { "second greeting not JSON", "the server's greeting is not JSON" },
        { "unreadable event before the connect answer", UnreadableEvent },
        { "event without a name before the connect answer", UnreadableEvent },
        { "binary frame before the connect answer", "the server sent binary data before it answered the connect" },
        { "connect answer not JSON", Unanswered },
        { "bare connect answer", Unanswered },
        { "connect answer without a session id", Unanswered },
        { "connect refused", "Socket: no" },
        { "refusal not JSON", Unrefused },
        { "refusal without its message", Unrefused },
        { "refusal with a null message", Unrefused },
        { "goodbye before the connect answer", "the server sent the client away before it answered the connect" },
        { "huge push", $"the server sent a message of more than {WatchedWebSocket.LargestIncomingMessage} bytes" },
        { "endless push", $"the server sent a message of more than {WatchedWebSocket.LargestIncomingMessage} bytes" },
    };

    [Theory]
    [MemberData(nameof(Faults))]
    public void AFaultEndsTheAttemptOrTheSessionAtOnceAndCutsTheLine(string fault, string logged)
    {
        (object[] script, bool inSession) = Script(fault);
        using var server = new ScriptedServer(script);
        Game.AllowError("connect_error");
        StartClient(server.Address);
        // Zero means not noticed yet. The handler has to be attached before the fault is noticed,
        // since a missed event would leave this at zero and the wait below would fail.
        long noticedAt = 0;
        Action noticed = () => noticedAt = Stopwatch.GetTimestamp();
        if (inSession)
            KSocket.socket!.Disconnected += noticed;
        else
            KSocket.socket!.ConnectFailed += noticed;
        // Holds the starting count until the fault is noticed, then the difference. It counts
        // managed allocations on all threads of the process, so MostAllocated needs room for more
        // than the client's own reading.
        long allocated = GC.GetTotalAllocatedBytes(precise: true);

        Until(() => noticedAt != 0, $"the client to notice the {fault}");
        allocated = GC.GetTotalAllocatedBytes(precise: true) - allocated;
        Until(() => server.Left == 1, "the line to be cut");
        long cutAt = Stopwatch.GetTimestamp();

        string line = AssertLoggedOnce(logged, inSession);
        Assert.InRange(allocated, 0, MostAllocated);
        report.WriteLine($"{fault}: noticed after {Stopwatch.GetElapsedTime(server.FaultedAt, noticedAt).TotalMilliseconds:F1} ms, "
            + $"line cut after {Stopwatch.GetElapsedTime(server.FaultedAt, cutAt).TotalMilliseconds:F1} ms, "
            + $"{allocated / 1024} KiB allocated meanwhile, working set {Environment.WorkingSet >> 20} MiB; \"{line}\"");

        AwaitRetry();
        // The wait accepts more than two joins so that the assertion after it can report them. Two
        // joined and one open means that the client came back once and that its first line is
        // gone.
        Until(() => KSocket.socket!.IsOpen && server.Joined >= 2, "the client to be back on a new line");
        Assert.Equal((2, 1), (server.Joined, server.Open));
    }

    /// <summary>
    /// The one line that tells the fault. A send still waiting in a session when its line breaks is told as dropped as
    /// well, unless the session has already been ended by the time its report comes round: so it may be there or not.
    /// </summary>
    private string AssertLoggedOnce(string logged, bool inSession)
    {
        string[] lines = [.. Game.LogLines.Where(line => line.StartsWith("Socket: "))];
        string line = Assert.Single(lines, line => !line.StartsWith(DroppedSend));
        Assert.Contains(logged, line);
        // The dropped line quotes the reason without its prefix: for "Socket: no" it would be
        // "Socket: a send was dropped with the broken line (no)."
        string dropped = $"{DroppedSend} ({line["Socket: ".Length..]}).";
        // The comparison is exact, so a dropped send that quotes another reason fails, as does one
        // logged when no session had begun.
        Assert.All(lines, other => Assert.True(other == line || (inSession && other == dropped), $"Also logged: \"{other}\""));
        return line;
    }

    /// <summary>
    /// A script without AwaitConnect strikes before the client has asked to join, and one with it
    /// strikes in place of the answer. Only scripts that include LetIn get as far as a session, so
    /// they alone return true and are noticed through Disconnected instead of ConnectFailed.
    /// </summary>
    private static (object[] Script, bool InSession) Script(string fault) => fault switch
    {
        "line cut after the greeting" => ([Greet, Fault("cut")], false),
        "line reset after the greeting" => ([Greet, Fault("reset")], false),
        "greeting not JSON" => ([Send("0{oops")], false),
        "greeting without a heartbeat" => ([Send("""0{"sid":"x","upgrades":[]}""")], false),
        "greeting with a text for a number" => ([Send("""0{"sid":"x","pingInterval":"25000","pingTimeout":20000}""")], false),
        "greeting with a number for its session id" => ([Send("""0{"sid":5,"pingInterval":25000,"pingTimeout":20000}""")], false),
        "greeting with a text for its upgrades" =>
            ([Send("""0{"sid":"x","upgrades":"websocket","pingInterval":25000,"pingTimeout":20000}""")], false),
        "second greeting not JSON" => ([Greet, AwaitConnect, Send("0{oops")], false),
        "unreadable event before the connect answer" => ([Greet, AwaitConnect, Send("42")], false),
        "event without a name before the connect answer" => ([Greet, AwaitConnect, Send("42[5]")], false),
        "binary frame before the connect answer" => ([Greet, AwaitConnect, Fault("binary")], false),
        "connect answer not JSON" => ([Greet, AwaitConnect, Send("40{oops")], false),
        "bare connect answer" => ([Greet, AwaitConnect, Send("40")], false),
        "connect answer without a session id" => ([Greet, AwaitConnect, Send("40{}")], false),
        "refusal not JSON" => ([Greet, AwaitConnect, Send("44oops")], false),
        "refusal without its message" => ([Greet, AwaitConnect, Send("44{}")], false),
        "refusal with a null message" => ([Greet, AwaitConnect, Send("""44{"message":null}""")], false),
        "connect refused" => ([Greet, AwaitConnect, Send("""44{"message":"no"}""")], false),
        "goodbye before the connect answer" => ([Greet, AwaitConnect, Send("41")], false),
        "huge push" => ([Greet, AwaitConnect, LetIn, new { fault = "huge", bytes = HugeBytes }], true),
        "endless push" => ([Greet, AwaitConnect, LetIn, Fault("endless")], true),
        _ => throw new ArgumentOutOfRangeException(nameof(fault), fault, null),
    };

    private static object Fault(string name) => new { fault = name };

    /// <summary>A message that is itself the fault.</summary>
    private static object Send(string text) => new { fault = "send", text };
}
