using System.Text.Json;

namespace Quorvane.Services;

/// <summary>
/// Reads the opening of a session: the greeting, with the heartbeat, and then the server's answer to the connect. The
/// library waits out its time-out on anything there that it cannot read, so such a message breaks the line instead.
/// </summary>
internal sealed class Handshake
{
    private Stage stage;

    private enum Stage
    {
        Greeting,
        Answer,
        Open,
    }

    /// <summary>How long a living server may say nothing: the heartbeat interval and the grace in its greeting.</summary>
    public TimeSpan LongestSilence { get; private set; } = TimeSpan.FromSeconds(45);

    /// <returns>What is wrong with this message from the server, or nothing.</returns>
    public string? Fault(bool binary, ReadOnlySpan<byte> message)
    {
        switch (stage)
        {
            case Stage.Greeting:
                stage = Stage.Answer;
                return binary ? "the server sent binary data in place of its greeting" : ReadGreeting(message);
            case Stage.Answer when binary:
                return "the server sent binary data before it answered the connect";
            case Stage.Answer when message is [(byte)'4', (byte)'1', ..]:
                return "the server sent the client away before it answered the connect";
            case Stage.Answer when message is [(byte)'4', (byte)'0', .. var answer]:
                stage = Stage.Open;
                return IsJsonOrNothing(AfterNamespace(answer)) ? null : "the server's answer to the connect is not JSON";
            default:
                return null;
        }
    }

    /// <summary>An answer for a namespace other than the main one starts with its name and a comma.</summary>
    private static ReadOnlySpan<byte> AfterNamespace(ReadOnlySpan<byte> answer)
    {
        if (answer is not [(byte)'/', ..])
            return answer;

        int comma = answer.IndexOf((byte)',');
        return comma < 0 ? [] : answer[(comma + 1)..];
    }

    private static bool IsJsonOrNothing(ReadOnlySpan<byte> text)
    {
        if (text.IsEmpty)
            return true;

        try
        {
            return JsonElement.Parse(text).ValueKind == JsonValueKind.Object;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private string? ReadGreeting(ReadOnlySpan<byte> message)
    {
        if (message is not [(byte)'0', .. var json])
            return "the server did not begin with its greeting";

        JsonElement greeting;
        try
        {
            greeting = JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return "the server's greeting is not JSON";
        }

        if (Milliseconds(greeting, "pingInterval") is not { } interval || Milliseconds(greeting, "pingTimeout") is not { } grace)
            return "the server's greeting lacks a usable heartbeat";

        LongestSilence = interval + grace;
        return null;
    }

    /// <summary>A positive whole number of milliseconds, or nothing.</summary>
    private static TimeSpan? Milliseconds(JsonElement greeting, string name) =>
        greeting.ValueKind == JsonValueKind.Object
        && greeting.TryGetProperty(name, out JsonElement value)
        && value.ValueKind == JsonValueKind.Number
        && value.TryGetInt32(out int milliseconds)
        && milliseconds > 0
            ? TimeSpan.FromMilliseconds(milliseconds)
            : null;
}
