using System.Buffers;
using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Quorvane.Engine;

/// <summary>The text of a save: <c>{"ints": {}, "floats": {}, "strings": {}}</c>.</summary>
internal static class SaveFormat
{
    private const string Ints = "ints";
    private const string Floats = "floats";
    private const string Strings = "strings";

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

    /// <exception cref="InvalidDataException">The text is not a whole save.</exception>
    public static Dictionary<string, object> Read(byte[] contents)
    {
        try
        {
            int start = contents.AsSpan().StartsWith(Encoding.UTF8.Preamble) ? Encoding.UTF8.Preamble.Length : 0;
            using JsonDocument document = JsonDocument.Parse(contents.AsMemory(start));
            if (document.RootElement.GetPropertyCount() == 0)
                throw new InvalidDataException("It has no sections.");

            var values = new Dictionary<string, object>();
            foreach (JsonProperty section in document.RootElement.EnumerateObject())
            {
                if (section.Name is not (Ints or Floats or Strings))
                    throw new InvalidDataException($"\"{section.Name}\" is not a section.");

                foreach (JsonProperty entry in section.Value.EnumerateObject())
                    values[entry.Name] = ReadValue(section.Name, entry.Value);
            }

            return values;
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    private static object ReadValue(string section, JsonElement value) => (section, value.ValueKind) switch
    {
        (Ints, JsonValueKind.Number) => value.GetInt32(),
        (Floats, JsonValueKind.Number) => value.GetSingle(),
        (Floats, JsonValueKind.String) => float.Parse(value.GetString()!, CultureInfo.InvariantCulture),
        (Strings, JsonValueKind.String) => value.GetString()!,
        _ => throw new InvalidDataException($"A {value.ValueKind} does not belong under \"{section}\"."),
    };
}
