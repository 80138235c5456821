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

    public static string InDataFolder(string name) => Path.Combine(Runtime.Current.Options.DataFolder, name);

    /// <summary>Null when there is no such file.</summary>
    public static string? ReadText(string path) => new FileInfo(path) switch
    {
        { Exists: false } => null,
        { Length: > MaxBytes } => throw new IOException($"The file is larger than {MaxBytes} bytes."),
        _ => File.ReadAllText(path),
    };

    public static JsonObject ParseObject(string text) =>
        JsonNode.Parse(text, documentOptions: Lenient) as JsonObject ?? throw new JsonException("Expected a JSON object.");

    /// <summary>Text with a broken escape only fails once it is read, and then as an invalid operation.</summary>
    public static bool IsUnreadable(Exception exception) =>
        exception is JsonException or InvalidOperationException || Disk.Refused(exception);
}
