/*
 * Merges JSON documents into one table of text values and keeps such a table on disk between runs.
 * ParseValues takes its documents in order, so later ones win, and lets unreadable JSON throw to
 * the caller. Load and Store share one format, and log the failures they recognise, so the caller
 * goes on with Empty or with the copy in memory.
 */
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Services;

/// <summary>One fetched configuration, with when and where it was fetched.</summary>
internal sealed record ConfigSnapshot(DateTimeOffset FetchedAt, string Source, Dictionary<string, string> Values)
{
    private static readonly JsonSerializerOptions Format = new(JsonSerializerDefaults.Web)
    {
        WriteIndented = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    /// <summary>
    /// The earliest possible date makes its age exceed any ordinary cache time.
    /// </summary>
    public static ConfigSnapshot Empty => new(DateTimeOffset.MinValue, "", []);

    /// <summary>Every value becomes text, so a file may write numbers, flags and whole records as plain JSON.</summary>
    public static Dictionary<string, string> ParseValues(params IEnumerable<string?> documents)
    {
        Dictionary<string, string> values = [];
        foreach ((string key, JsonNode? value) in documents.OfType<string>().SelectMany(JsonFile.ParseMembers))
        {
            // A null member deletes what an earlier document set: {"a":1} followed by {"a":null}
            // leaves no "a".
            if (value is null)
                values.Remove(key);
            else
                values[key] = value.GetValueKind() == JsonValueKind.String ? (string)value! : value.ToJsonString();
        }

        return values;
    }

    public static ConfigSnapshot Load(string path)
    {
        try
        {
            // A missing file is read as JSON null, which deserializes to null and so gives Empty
            // without a warning.
            string text = File.Exists(path) ? File.ReadAllText(path) : "null";
            return JsonSerializer.Deserialize<ConfigSnapshot>(text, Format) ?? Empty;
        }
        catch (Exception exception) when (JsonFile.IsUnreadable(exception))
        {
            Log.Warning($"Ignoring {path}: {exception.Message}");
            return Empty;
        }
    }

    public void Store(string path)
    {
        string? aside = null;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            // The text goes to a draft first and is then moved into place, so a write that fails
            // halfway leaves the previous file whole.
            aside = Disk.FreeDraft(path + ".tmp");
            File.WriteAllText(aside, JsonSerializer.Serialize(this, Format));
            File.Move(aside, path, overwrite: true);
        }
        catch (Exception exception) when (Disk.Refused(exception))
        {
            if (aside is not null)
                Disk.Discard(aside);
            Log.Warning(
                $"The remote configuration will not survive a restart, as {path} cannot be written: {Disk.Describe(exception)}.");
        }
    }
}
