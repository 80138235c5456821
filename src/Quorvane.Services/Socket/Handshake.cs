using System.Text.Json;

namespace Quorvane.Services;

/// <summary>
/// Reads the opening of a session: the greeting, with the heartbeat, and then the server's answer to the connect. The
/// library waits out its time-out on anything there that it cannot read, so such a message breaks the line instead.
/// </summary>
internal sealed class Handshake
{
    private const string UnreadableEvent = "the server sent an unreadable event before it answered the connect";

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
            case Stage.Answer when message is [(byte)'0', ..]:
                return ReadGreeting(message);
            case Stage.Answer when message is [(byte)'4', (byte)'1', ..]:
                return "the server sent the client away before it answered the connect";
            case Stage.Answer when message is [(byte)'4', (byte)'4', .. var refusal]:
                // The library reports a refusal without a text only as an exception of its own kind.
                return KindOf(AfterNamespace(refusal), "message") == JsonValueKind.String
                    ? null
                    : "the server's refusal of the connect cannot be read";
            case Stage.Answer when message is [(byte)'4', (byte)'2' or (byte)'5', .. var packet]:
                return Arguments(packet) is { } named && named.GetArrayLength() > 0 && named[0].ValueKind == JsonValueKind.String
                    ? null
                    : UnreadableEvent;
            case Stage.Answer when message is [(byte)'4', (byte)'3' or (byte)'6', .. var packet]:
                return Arguments(packet) is null ? UnreadableEvent : null;
            case Stage.Answer when message is [(byte)'4', (byte)'0', .. var answer]:
                stage = Stage.Open;
                return KindOf(AfterNamespace(answer), "sid") is JsonValueKind.String or JsonValueKind.Null
                    ? null
                    : "the server's answer to the connect cannot be read";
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

    /// <summary>The kind of the field of this name in a JSON object; undefined when there is none. The library waits for it.</summary>
    private static JsonValueKind KindOf(ReadOnlySpan<byte> json, string name) =>
        Parse(json) is { ValueKind: JsonValueKind.Object } value ? Field(value, name).ValueKind : JsonValueKind.Undefined;

    /// <summary>
    /// The list of an event or an acknowledgement, after its namespace, attachments and number, or nothing. An event's
    /// list begins with its name.
    /// </summary>
    private static JsonElement? Arguments(ReadOnlySpan<byte> packet)
    {
        int start = packet.IndexOf((byte)'[');
        return start >= 0 && Parse(packet[start..]) is { ValueKind: JsonValueKind.Array } list ? list : null;
    }

    private static JsonElement? Parse(ReadOnlySpan<byte> json)
    {
        try
        {
            return JsonElement.Parse(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    private string? ReadGreeting(ReadOnlySpan<byte> message)
    {
        if (message is not [(byte)'0', .. var json])
            return "the server did not begin with its greeting";

        if (Parse(json) is not { } greeting)
            return "the server's greeting is not JSON";

        if (Milliseconds(greeting, "pingInterval") is not { } interval || Milliseconds(greeting, "pingTimeout") is not { } grace)
            return "the server's greeting lacks a usable heartbeat";

        // The library reads these into fields of their kind, and one of another kind ends its reading for good.
        if (!IsTextOrNothing(Field(greeting, "sid")) || !AreTextsOrNothing(Field(greeting, "upgrades")))
            return "the server's greeting holds a session id or upgrades that cannot be read";

        LongestSilence = interval + grace;
        return null;
    }

    /// <summary>The field of this name, or an undefined value when there is none.</summary>
    private static JsonElement Field(JsonElement json, string name) =>
        json.TryGetProperty(name, out JsonElement value) ? value : default;

    private static bool IsTextOrNothing(JsonElement value) =>
        value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null or JsonValueKind.String;

    private static bool AreTextsOrNothing(JsonElement value) =>
        value.ValueKind is JsonValueKind.Undefined or JsonValueKind.Null
        || (value.ValueKind == JsonValueKind.Array && value.EnumerateArray().All(IsTextOrNothing));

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
