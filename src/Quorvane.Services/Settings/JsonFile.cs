using System.Text.Json;
using System.Text.Json.Nodes;

namespace Quorvane.Services;

/// <summary>Reads the small, hand-edited JSON files that configure the services.</summary>
internal static class JsonFile
{
    /// <summary>Keeps a read short enough for the frame thread.</summary>
    private const int MaxBytes = 256 * 1024;

    private static readonly JsonDocumentOptions Lenient = new()
    {
        AllowTrailingCommas = true,
        CommentHandling = JsonCommentHandling.Skip,
        AllowDuplicateProperties = false,
    };

    /// <summary>For the outline of a file only: each of its values is then read with the usual limit.</summary>
    private static readonly JsonDocumentOptions LenientAtAnyDepth = Lenient with { MaxDepth = int.MaxValue };

    public static string InDataFolder(string name) => Path.Combine(Runtime.Current.Options.DataFolder, name);

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path) => new FileInfo(path) switch
    {
        { Exists: false } => null,
        { Length: > MaxBytes } => throw new IOException($"The file is larger than {MaxBytes} bytes."),
        _ => File.ReadAllText(path),
    };

    /// <summary>The text of the game's own file of that name, which must be there and be an object.</summary>
    /// <exception cref="DamagedInstallException">It is missing, or is not a JSON object.</exception>
    public static string ReadShipped(string name) => Assets.Read(name, text =>
    {
        _ = ParseObject(text);
        return text;
    });

    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Lenient) as JsonObject ?? throw new JsonException("Expected a JSON object.");

    /// <summary>
    /// The members of an object, each read on its own: one nested deeper than the reader goes is named in the log and
    /// left out, and the others are kept. A null member is kept as null.
    /// </summary>
    public static List<(string Key, JsonNode? Value)> ParseMembers(string text)
    {
        using JsonDocument document = JsonDocument.Parse(text, LenientAtAnyDepth);
        if (document.RootElement.ValueKind != JsonValueKind.Object)
            throw new JsonException("Expected a JSON object.");

        List<(string, JsonNode?)> members = [];
        foreach (JsonProperty member in document.RootElement.EnumerateObject())
        {
            try
            {
                members.Add((member.Name, JsonNode.Parse(member.Value.GetRawText(), documentOptions: Lenient)));
            }
            catch (JsonException exception)
            {
                Log.Warning($"Left out \"{member.Name}\": {exception.Message}");
            }
        }

        return members;
    }

    /// <summary>Text with a broken escape only fails once it is read, and then as an invalid operation.</summary>
    public static bool IsUnreadable(Exception exception) =>
        exception is JsonException or InvalidOperationException || Disk.Refused(exception);
}
