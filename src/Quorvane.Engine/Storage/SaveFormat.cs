using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Unicode;

namespace Quorvane.Engine;

/// <summary>The text of a save: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

    /// <summary>
    /// No limit: a section holds only flat values, so a nested one is of the wrong kind and left out like any other,
    /// and the reader walks it without recursion.
    /// </summary>
    private static readonly JsonDocumentOptions AnyDepth = new() { MaxDepth = int.MaxValue };

    public static ReadOnlySpan<byte> Write(KeyValuePair<string, object>[] values)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteSection<int>(Ints, json.WriteNumber);
            WriteSection<float>(Floats, WriteFloat);
            WriteSection<string>(Strings, json.WriteString);
            json.WriteEndObject();

            void WriteSection<T>(string name, Action<string, T> write)
            {
                json.WriteStartObject(name);
                foreach ((string key, object value) in values)
                {
                    if (value is T typed)
                        write(key, typed);
                }

                json.WriteEndObject();
            }

            // JSON has no number for NaN or infinity, and one such value must not block every save.
            void WriteFloat(string key, float value)
            {
                if (float.IsFinite(value))
                    json.WriteNumber(key, value);
                else
                    json.WriteString(key, value.ToString(CultureInfo.InvariantCulture));
            }
        }

        return buffer.WrittenSpan;
    }

    /// <summary>
    /// Reads value by value: one that is not of its section's kind is left out and named in <paramref name="dropped"/>, so
    /// that a hand-edited or half-damaged save loses only what is wrong in it.
    /// </summary>
    /// <exception cref="InvalidDataException">The text is not a save at all: not JSON, or not an object of sections.</exception>
    public static Dictionary<string, object> Read(byte[] contents, List<string>? dropped = null)
    {
        try
        {
            int start = contents.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            if (!Utf8.IsValid(contents.AsSpan(start)))
                throw new InvalidDataException("It is not UTF-8.");

            using JsonDocument document = JsonDocument.Parse(contents.AsMemory(start), AnyDepth);
            JsonElement root = document.RootElement;
            if (root.ValueKind != JsonValueKind.Object || !root.EnumerateObject().Any(member => IsSection(member.Name)))
                throw new InvalidDataException("It has no sections.");

            var values = new Dictionary<string, object>();
            foreach (JsonProperty member in root.EnumerateObject())
            {
                if (!IsSection(member.Name))
                {
                    dropped?.Add($"\"{member.Name}\", which is not a section");
                    continue;
                }

                if (member.Value.ValueKind != JsonValueKind.Object)
                    throw new InvalidDataException($"\"{member.Name}\" is a {member.Value.ValueKind}, not a section.");

                foreach (JsonProperty entry in member.Value.EnumerateObject())
                {
                    if (TryGetText(() => entry.Name) is not { } key)
                        dropped?.Add($"a key that no text can hold, under \"{member.Name}\"");
                    else if (TryReadValue(member.Name, entry.Value) is { } value)
                        values[key] = value;
                    else
                        dropped?.Add($"\"{key}\", a {entry.Value.ValueKind} under \"{member.Name}\"");
                }
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static bool IsSection(string name) => name is Ints or Floats or Strings;

    /// <summary>Null for a value that its section cannot hold, such as a fraction or a number beyond an int among ints.</summary>
    private static object? TryReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) => value.TryGetInt32(out int number) ? number : null,
        (Floats, JsonValueKind.Number) => value.TryGetSingle(out float number) && float.IsFinite(number) ? number : null,

        // How the writer keeps NaN and the infinities.
        (Floats, JsonValueKind.String) =>
            float.TryParse(TryGetText(value.GetString), CultureInfo.InvariantCulture, out float number) ? number : null,
        (Strings, JsonValueKind.String) => TryGetText(value.GetString),
        _ => null,
    };

    /// <summary>Null for a text that no string can hold, such as half of a surrogate pair.</summary>
    private static string? TryGetText(Func<string?> read)
    {
        try
        {
            return read();
        }
        catch (InvalidOperationException)
        {
            return null;
        }
    }
}
