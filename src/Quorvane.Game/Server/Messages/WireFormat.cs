using System.Text.Json;

namespace Quorvane.Game;

/// <summary>Messages to and from JSON.</summary>
public static class WireFormat
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static JsonElement Write(object message) => JsonSerializer.SerializeToElement(message, Options);

    /// <summary>Reads a JSON object, or a JSON string that holds one. Null for anything else.</summary>
    public static T? Read<T>(object? json)
        where T : class
    {
        try
        {
            return json?.ToString() is { } text ? JsonSerializer.Deserialize<T>(text, Options) : null;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            // Not logged: the parser quotes the text, which may hold a token.
            return null;
        }
    }

    /// <exception cref="InvalidDataException">It is not such a record.</exception>
    public static T Require<T>(object? json)
        where T : class => Read<T>(json) ?? throw new InvalidDataException($"The server sent an unreadable {typeof(T).Name}.");
}
