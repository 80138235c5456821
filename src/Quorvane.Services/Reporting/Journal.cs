using System.Text.Json.Nodes;

namespace Quorvane.Services;

/// <summary>What the local providers were told, as JSON lines in a size-capped file in the data folder.</summary>
public sealed class Journal : IDisposable
{
    public const string FileName = "events.jsonl";
    public const int MaxBytes = 512 * 1024;

    private readonly CappedFile file = new(JsonFile.InDataFolder(FileName), MaxBytes);

    public static void Record(string service, string name, params ReadOnlySpan<(string Key, string Value)> values)
    {
        var fields = new JsonObject();
        foreach ((string key, string value) in values)
            fields[key] = value;

        var line = new JsonObject { ["time"] = $"{Device.Now:s}", ["service"] = service, ["name"] = name, ["values"] = fields };
        Runtime.Local<Journal>().file.AppendLine(line.ToJsonString());
    }

    public void Dispose() => file.Dispose();
}
