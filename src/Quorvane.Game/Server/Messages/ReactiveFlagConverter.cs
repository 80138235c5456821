/*
 * Converts between JSON and a live subject by carrying only the current value, so subscribers are
 * not part of the round trip.
 */
using System.Reactive.Subjects;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quorvane.Game;

/// <summary>Writes a reactive flag as an object with a Value, and reads that or a bare boolean.</summary>
internal sealed class ReactiveFlagConverter : JsonConverter<BehaviorSubject<bool>>
{
    private const string ValueName = "Value";

    /// <summary>
    /// Sends JSON null through Read, which gives a false flag instead of a null subject.
    /// </summary>
    public override bool HandleNull => true;

    public override BehaviorSubject<bool> Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        JsonElement flag = JsonElement.ParseValue(ref reader);
        // Without a property of exactly this name, flag becomes an undefined element and reads as
        // false, so {"value":true} gives false.
        if (flag.ValueKind == JsonValueKind.Object)
            flag.TryGetProperty(ValueName, out flag);
        return new BehaviorSubject<bool>(flag.ValueKind == JsonValueKind.True);
    }

    public override void Write(Utf8JsonWriter writer, BehaviorSubject<bool> value, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteBoolean(ValueName, value.Value);
        writer.WriteEndObject();
    }
}
